namespace Pomi.Aids;

/// <summary>The card of one help zone, and whether it has been shown in this attempt.</summary>
public sealed class HeldData(int id, bool shown)
{
    public int Id => id;

    public bool Shown { get; set; } = shown;
}
