namespace Pomi.Content;

/// <summary>What something is made of, as far as that shows when it breaks.</summary>
/// <param name="Burst">The dust and chips.</param>
/// <param name="Debris">One of the larger pieces, which blasts and geysers can still throw about.</param>
/// <param name="Sounds">One of these is heard.</param>
public sealed record Material(Template Burst, Template<Peaces> Debris, string[] Sounds)
{
    public static Material Sand { get; } = Of("sand", 0xf3d98f, "destroy_sand1", "destroy_sand2");

    public static Material Brick { get; } = Of("brick", 0xe9ad8e, "destroy_brick1", "destroy_brick2");

    public static Material Rock { get; } = Of("rock", 0xcfcac4, "destroy_rock1", "destroy_rock2");

    public static Material Clay { get; } = Of("clay", 0xdcc5a5, "crumble");

    public static Material Ice { get; } = Of("ice", 0xe4f9ff, "destroy_ice1", "destroy_ice2");

    public static Material Wood { get; } = Of("wood", 0xecd0a0, "destroy_wood1", "destroy_wood2");

    public static Material Steel { get; } = Of("steel", 0xd3deea, "destroy_steel");

    public static Material Rubber { get; } = Of("balloon", 0xffffff, "balloon_pop");

    /// <summary>Gives an element the burst, debris and sounds of this material.</summary>
    public T Makes<T>(T element) where T : LevelElement
    {
        element.DestroyPrefab = Burst;
        element.PeacesPrefab = Debris;
        element.SoundsDestroy = Sounds;

        // A blast breaks many blocks at once, and the scene has only ten voices.
        element.CheckSameSound = true;
        return element;
    }

    private static Material Of(string name, uint dust, params string[] sounds) => new(
        Effects.OneShot($"Burst of {name}", Effects.Dust(6, Color.Hex(dust)), Effects.Chips(name, 9)),
        new Template<Peaces>($"Piece of {name}", piece => BuildPiece(piece, name)),
        sounds);

    private static void BuildPiece(SceneObject piece, string name)
    {
        const float FastestSpin = 400;
        piece.Layer = Layers.Debris;
        piece.Add(new SpriteRenderer { SortingOrder = SortingOrders.Foreground });
        piece.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true });
        piece.Add(new Body
        {
            Mass = 0.12f,
            GravityScale = 2,
            LinearDrag = 0.6f,

            // A piece's own impulse is always to the right: this evens it out.
            Velocity = new Vector2(-2, 2),
            AngularVelocity = Chance.Cosmetic.Range(-FastestSpin, FastestSpin),
        });
        piece.Add(new Peaces { Sprites = Sprite.Frames($"Effects/debris_{name}") });
    }
}
