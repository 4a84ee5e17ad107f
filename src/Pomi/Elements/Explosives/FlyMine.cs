namespace Pomi.Elements;

/// <summary>A falling mine: it explodes on the first element that is not of its own kind, or soon vanishes.</summary>
public sealed class FlyMine : ExplosiveElement
{
    public float RemoveTime { get; set; } = 2.5f;

    public override void InitElement()
    {
        base.InitElement();
        CallAfter(RemoveTime, DestroyOutOfTime);
        AudioControllerGame.Instance.PlaySound("fall_bomb");
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Get<LevelElement>() is not (null or FlyMine)) Explode();
    }

    private void DestroyOutOfTime() => Object.Remove();
}
