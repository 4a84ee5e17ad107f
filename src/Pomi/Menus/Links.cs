namespace Pomi.Menus;

/// <summary>The way from a menu to the pages that the settings name.</summary>
internal static class Links
{
    public static void Open(Func<LinkSettings, string> page) =>
        GameManager.Instance?.NavigateUrl(page(Engine.Current.Service<GameSettings>().Links));
}
