namespace Pomi.Level;

/// <summary>A log on the screen that stays across scenes.</summary>
public sealed class DebugMessage : Component
{
    public static DebugMessage? Instance => Single<DebugMessage>.Known;

    public required Label ReadOut { get; init; }

    public required Button ButtonClear { get; init; }

    private static ref string TextDebug => ref PerRun<Shown>.Value.Text;

    /// <summary>Shows a message, on a line after the others or in their place.</summary>
    public static void Log(string message, bool add) => TextDebug = add ? $"{TextDebug}\n{message}" : message;

    public static void Clear() => TextDebug = "";

    protected override void OnCreate()
    {
        if (Single<DebugMessage>.Keep(this)) ButtonClear.Clicked.Add(Clear);
    }

    protected override void OnLateFrame() => ReadOut.Text = TextDebug;

    private sealed class Shown
    {
        public string Text = "";
    }
}
