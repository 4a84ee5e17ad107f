namespace Pomi.Menus;

public sealed class LevelsMapController : Component
{
    public void ClearData() { }
}
