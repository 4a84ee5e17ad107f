namespace Pomi.Tests;

/// <summary>Works the game's screens as a player does: by clicking what shows.</summary>
public static class ScreenExtensions
{
    /// <summary>Long enough for a window to finish opening or closing.</summary>
    public const float WindowSeconds = 0.45f;

    /// <summary>Clicks the middle of something, and fails if anything else is in the way.</summary>
    public static void Click(this HeadlessGame game, Component part)
    {
        var point = part.Require<UiRect>().ScreenRect.Center;
        var hit = game.Engine.Ui.HitTest(point);
        Assert.True(hit?.Transform.IsWithin(part.Transform), $"A click on {part.Name} meets {hit?.Name ?? "nothing"}.");
        game.Click(point);
    }

    public static void Click(this HeadlessGame game, string name) =>
        game.Click(Scene.Find(name)?.Get<UiRect>() ?? throw new InvalidOperationException($"No {name} shows."));

    /// <summary>Clicks, and waits for the window that this opens or closes.</summary>
    public static void Answer(this HeadlessGame game, Component button)
    {
        game.Click(button);
        game.Wait(WindowSeconds);
    }

    /// <summary>The texts on screen that do not fit their boxes, or have a letter that the font lacks.</summary>
    public static IEnumerable<string> BadTexts(this HeadlessGame game) => Scene.FindAll<Label>()
        .Where(label => label.Overflows || label.Text.Any(letter => letter != '\n' && !Font.Main.Has(letter)))
        .Select(label => $"{label.Object.Parent}: {label.Text}");
}
