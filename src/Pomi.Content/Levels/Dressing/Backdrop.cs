namespace Pomi.Content;

/// <summary>Builds the sky and the three layers of landscape behind a level. Both travel with the camera.</summary>
internal static class Backdrop
{
    /// <summary>More than the binoculars see below a layer.</summary>
    private const float FootDepth = 20;

    private static readonly LayerPlan[] Layers =
    [
        new("far", Drift: 0.08f, Height: -0.1f, Sink: 0.06f),
        new("middle", Drift: 0.18f, Height: -0.6f, Sink: 0.1f),
        new("near", Drift: 0.34f, Height: -1.8f, Sink: 0.18f),
    ];

    public static void Build(LevelBuild level, WorldArt art)
    {
        // The playground has every world's sky, of which the game controller switches one on.
        if (Scene.Find<GameManager>() is { IsPolygonLevel: true } game)
        {
            game.CameraBackgrounds = [.. Enum.GetValues<World>().Select(world => AddSky(WorldArt.Of(world), false))];
        }
        else
        {
            AddSky(art, isShown: true);
        }

        var groundLevel = level.Things.FirstOrDefault(thing => thing.Letter == 'P')?.Position.Y ?? 0;
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add<MoveWithCamera>();
        backdrop.Add(new Parallaxing { Backgrounds = [.. Layers.Select(BuildLayer)] });

        Transform BuildLayer(LayerPlan plan, int index)
        {
            var layer = backdrop.Child(plan.Picture + ParallaxLayer.NotATile);
            layer.Transform.Depth = plan.Drift;
            layer.Add(new BackdropLayer(groundLevel, plan.Height, plan.Sink));
            AddTile(layer.Child("TileA"), art, plan.Picture, SortingOrders.Backdrop + index);
            AddTile(layer.Child("TileB"), art, plan.Picture, SortingOrders.Backdrop + index);
            return layer.Transform;
        }
    }

    private static CameraBackGround AddSky(WorldArt art, bool isShown)
    {
        var sky = new SceneObject("Sky", active: isShown);
        SkyVeil[] veils =
        [
            .. art.Veils.Select(plan =>
                new SkyVeil(art[plan.Picture], plan.Bottom, plan.Top, plan.Drift, plan.Pulse, plan.Faintest)),
        ];
        sky.Add(new Sky(art["sky"]) { SortingOrder = SortingOrders.Sky, Veils = veils });
        return sky.Add<CameraBackGround>();
    }

    private static void AddTile(SceneObject tile, WorldArt art, string name, int order)
    {
        var picture = art[name];
        var width = ParallaxLayer.WidthBeforeLayout(picture.Size.X);
        tile.Add(new SpriteRenderer(picture.Name, order) { Size = picture.Size with { X = width } });

        var foot = new Rect(-width / 2, 0.1f - FootDepth, width, FootDepth);
        tile.Add(new Mosaic { SortingOrder = order }).Cover(art[$"{name}_foot"], foot);
    }

    /// <param name="Drift">How far it slides across the view for each unit that the camera moves sideways.</param>
    /// <param name="Height">Where its picture's lower edge rests.</param>
    /// <param name="Sink">How far it sinks in the view for each unit that the camera climbs.</param>
    private sealed record LayerPlan(string Picture, float Drift, float Height, float Sink);
}
