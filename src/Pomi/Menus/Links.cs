namespace Pomi.Menus;

/// <summary>The way from a menu to the pages that the settings name.</summary>
internal static class Links
{
    public static void Open(Func<LinkSettings, string> page) => GameManager.Instance?.NavigateUrl(Address(page));

    /// <summary>Whether the page would open. An address that is only a placeholder, or no browser, says no.</summary>
    public static bool CanOpen(Func<LinkSettings, string> page) => Opener.Current.CanOpen(Address(page));

    private static string Address(Func<LinkSettings, string> page) =>
        page(Engine.Current.Service<GameSettings>().Links);
}
