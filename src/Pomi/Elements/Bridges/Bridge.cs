namespace Pomi.Elements;

/// <summary>Groups the planks of a hanging bridge. Its action makes them all collapse.</summary>
public sealed class Bridge : ElementGroup
{
    public override void SetSizeByMaxElement() => StartSize = new Vector2(Members.Sum(plank => plank.StartSize.X), 1);

    public override void StartAction()
    {
        base.StartAction();
        foreach (var member in Members)
        {
            // A plank that a blast has taken already does not break, or pay, a second time.
            if (!member.IsDestroyed) member.DestroyLevelElement();
        }

        this.DestroyWithJolt(ElementActions.BlockJolt);
    }
}
