/*
 * Takes a language index and leaves the language as it was.
 */
namespace Pomi.Menus;

public sealed class MainMenu : Component
{
    public void ChangeLanguage(int language) { }
}
