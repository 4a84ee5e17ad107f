/*
 * Turns the element's action into its destruction, so a subclass that overrides
 * DestroyLevelElement has its own clean-up run too.
 */
namespace Pomi.Elements;

/// <summary>A sign-post. Its action removes it.</summary>
public class Pointer : LevelElement
{
    public override void InitElement()
    {
        base.InitElement();
        IgnoreStarNinja = true;
    }

    public override void StartAction()
    {
        base.StartAction();
        DestroyLevelElement();
    }
}
