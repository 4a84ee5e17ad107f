namespace Pomi.Content;

/// <summary>
/// Gives a scene its hints: the help cards in a level, the one-time hints and the rate-us question on the map.
/// </summary>
public static class Hints
{
    public static HelpManager Build() => new SceneObject("HelpManager").Add<HelpManager>();
}
