namespace Pomi.Data;

/// <summary>A hint that has been shown.</summary>
public sealed class WatchedHelp
{
    public int helpId;

    public override string ToString() => $"WatchedHelp Id : {helpId}";
}
