namespace Pomi.Content;

/// <summary>The one table of everything that a level file can place.</summary>
public static class Kinds
{
    /// <summary>A place with a name, for paths, ends and goals to refer to. Every digit is one.</summary>
    public static readonly Kind Mark = new("mark", new Template("Mark", mark =>
        mark.Add(new EmptyTarget { Undestroyable = true })));

    public static IReadOnlyList<Kind> All { get; } =
    [
        Mark,
        AdPickUp.Kind,
        HelpKind.Kind,
        Heroine.Kind,
        Scenery.Kind,
        .. PointerKinds.All,
        .. BlockKinds.All,
        .. LooseKinds.All,
        .. ExplosiveKinds.All,
        .. PickUpKinds.All,
        .. ExitKinds.All,
        .. HazardKinds.All,
        .. PortalKinds.All,
        .. TriggerKinds.All,
        .. DeviceKinds.All,
        .. SignKinds.All,
        .. PlatformKinds.All,
        .. CartKinds.All,
        .. RopeKinds.All,
        BridgeKind.Kind,
    ];

    public static Kind Named(Field name) =>
        All.FirstOrDefault(kind => kind.Name == name.Text)
        ?? throw name.MustBe("one of " + string.Join(", ", All.Select(kind => kind.Name).Order(StringComparer.Ordinal)));

    /// <summary>What a letter means where the legend says nothing.</summary>
    public static Kind? OfLetter(char letter) =>
        char.IsAsciiDigit(letter) ? Mark : All.FirstOrDefault(kind => kind.Letter == letter);
}
