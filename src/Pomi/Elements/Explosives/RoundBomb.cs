namespace Pomi.Elements;

/// <summary>A bomb that rolls away when the heroine pushes it.</summary>
public sealed class RoundBomb : ExplosiveElement
{
    public override void InitElement()
    {
        base.InitElement();
        IsRound = true;
    }

    protected override void OnPhysicsStep() => TryRollRound();
}
