namespace Pomi.Content;

/// <summary>Scenery that a level places by hand: <c>{ is: scenery, picture: tree, size: 1.2 }</c>.</summary>
public static class Scenery
{
    public static readonly Kind Kind = new("scenery", Build) { Stands = true, Container = Container.Other };

    /// <summary>It is drawn from its pivot downwards, and belongs on a ceiling.</summary>
    internal static bool Hangs(Sprite sprite) => sprite.Pivot.Y > 0.5f;

    private static SceneObject Build(Placement placement)
    {
        var (picture, world) = (placement.Require("picture"), placement.Level.World);
        var sprite = Sprite.TryLoad($"{world}/{picture.Text}")
            ?? throw picture.MustBe($"the name of a picture in assets/art/{world}, which '{picture.Text}' is not");

        return placement.Spawn(new Template("Scenery", scenery =>
        {
            var look = scenery.Child("Picture", Hangs(sprite) ? Vector2.UnitY : Vector2.Zero);
            look.Transform.LocalScale = new Vector2(placement["size"]?.Number ?? 1);
            look.Add(new SpriteRenderer(sprite.Name, SortingOrders.Scenery)).FlipX = placement["flip"]?.Flag ?? false;
        }));
    }
}
