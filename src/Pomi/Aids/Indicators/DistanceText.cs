using System.Globalization;

namespace Pomi.Aids;

/// <summary>Distances as their labels show them, made once each, since a label is rewritten every frame.</summary>
public sealed class DistanceText
{
    private readonly Dictionary<int, string> byTenths = [];

    public static string Of(float distance)
    {
        // A float times ten is exact as a double, so this rounds as the label's format does: the exact value, and a
        // half to the even neighbour.
        var tenths = (int)Math.Round(distance * 10.0, MidpointRounding.ToEven);
        var known = PerRun<DistanceText>.Value.byTenths;
        return known.TryGetValue(tenths, out var text)
            ? text
            : known[tenths] = (tenths / 10.0).ToString("F1", CultureInfo.InvariantCulture);
    }
}
