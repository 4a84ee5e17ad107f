namespace Pomi.Elements;

/// <summary>A crate that is nailed in place. A trigger smashes it.</summary>
public sealed class WoodBoxFixed : WoodElement
{
    public override void StartAction()
    {
        base.StartAction();
        this.DestroyWithJolt();
    }
}
