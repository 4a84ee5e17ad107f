namespace Pomi.Elements;

/// <summary>An explosive that a trigger can show and let fall.</summary>
public sealed class Barrel : ExplosiveElement
{
    public override void StartAction()
    {
        base.StartAction();
        this.Release();
    }
}
