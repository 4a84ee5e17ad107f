/*
 * Entering the zone sets IsActivated, which picks the sprite and keeps later contacts from
 * lighting the fuse anew; the inherited StartExplode then burns the fuse down to the blast.
 */
namespace Pomi.Elements;

/// <summary>Lights its fuse when another element comes into its zone.</summary>
public sealed class Mine : ExplosiveElement
{
    public Sprite? StateNormal { get; set; }

    public Sprite? StateActivated { get; set; }

    public bool IsActivated { get; private set; }

    public override void InitElement()
    {
        base.InitElement();
        SetActivated(false);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        // The base call has just put the fuse out; with the flag still set, the restored mine
        // would ignore every contact.
        SetActivated(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsActivated || other.Get<LevelElement>() is not { IgnoreMineDetection: false } element) return;
        if (element == this) return;
        SetActivated(true);
        StartExplode();
        AudioControllerGame.Instance.PlaySound("activation_mine");
    }

    private void SetActivated(bool activated)
    {
        IsActivated = activated;
        LeSpriteRenderer?.Sprite = activated ? StateActivated : StateNormal;
    }
}
