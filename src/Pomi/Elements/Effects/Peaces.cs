namespace Pomi.Elements;

/// <summary>One fragment of a broken element. It flies off through everything and is soon gone.</summary>
public sealed class Peaces : Component
{
    private const float StrongestImpulse = 0.5f;

    /// <summary>It shows one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public float RemoveTime { get; set; } = 2;

    public void ExplosionForce() =>
        Get<Body>()?.AddImpulse(new Vector2(Chance.Cosmetic.Value(), Chance.Cosmetic.Value()) * StrongestImpulse);

    protected override void OnCreate()
    {
        Get<Collider>()?.IsTrigger = true;
        if (Sprites.Count > 0) Get<SpriteRenderer>()?.Sprite = Chance.Cosmetic.Pick(Sprites);
        ExplosionForce();
        Object.RemoveAfter(RemoveTime);
    }
}
