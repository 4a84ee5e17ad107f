/*
 * Common base of the level's objects; its flags start false and its coins at 0.
 */
namespace Pomi.Level;

public class LevelElement : Component
{
    public bool IsHidden { get; set; }
    public bool FreezeIfHidden { get; set; }
    public bool Undestroyable { get; set; }
    public bool NeedToSaveParams { get; set; }
    public int CoinsCount { get; set; }
}
