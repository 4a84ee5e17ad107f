/*
 * Keeps the 2x flag and lets its button be activated at any time.
 */
namespace Pomi.Elements;

public sealed class CheckPoint : LevelElement
{
    public bool IsBooster2x { get; set; }
    public bool IsCanActivateButton() => true;
    public void SetState(bool enabled) { }
    public void SetTitleText(string text) { }
    /// <summary>
    /// Leaves `IsBooster2x` as it is.
    /// </summary>
    public void Set2xBoosterCheckpoint(bool state) { }
}
