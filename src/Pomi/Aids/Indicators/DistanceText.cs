using System.Globalization;

namespace Pomi.Aids;

/// <summary>Distances as their labels show them, made once each, since a label is rewritten every frame.</summary>
public sealed class DistanceText
{
    private readonly Dictionary<int, string> byTenths = [];

    public static string Of(float distance)
    {
        var (known, tenths) = (PerRun<DistanceText>.Value.byTenths, (int)MathF.Round(distance * 10));
        return known.TryGetValue(tenths, out var text)
            ? text
            : known[tenths] = (tenths / 10f).ToString("F1", CultureInfo.InvariantCulture);
    }
}
