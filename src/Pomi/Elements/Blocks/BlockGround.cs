namespace Pomi.Elements;

/// <summary>A block that a blast or a trigger removes.</summary>
public sealed class BlockGround : Block
{
    public override void StartAction()
    {
        base.StartAction();
        this.DestroyWithJolt(ElementActions.BlockJolt);
    }
}
