namespace Pomi.Elements;

/// <summary>A wooden piece that a trigger can show and let fall.</summary>
public class WoodElement : LevelElement
{
    private const float HitVolume = 0.25f;

    /// <summary>Played when it hits something hard; empty for silence.</summary>
    public string SoundHitName { get; set; } = "";

    public override void StartAction()
    {
        base.StartAction();
        this.Release();
    }

    protected override void OnContactEnter(Contact contact) => Impacts.PlaySound(contact, SoundHitName, HitVolume);
}
