namespace Pomi.Elements;

/// <summary>A block that a trigger removes even though no blast can.</summary>
public sealed class BlockSteel : Block
{
    public override void StartAction()
    {
        base.StartAction();
        Undestroyable = false;
        this.DestroyWithJolt(ElementActions.BlockJolt);
    }
}
