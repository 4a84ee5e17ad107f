/*
 * Takes the map's calls to clear data and reveal hidden objects, without acting.
 */
namespace Pomi.Menus;

public sealed class LevelsMapController : Component
{
    public void ClearData() { }
    public void SetHiddenUIObjectsState(bool active) { }
    public void OpenHiddenUIObject(int elem, bool immediately) { }
}
