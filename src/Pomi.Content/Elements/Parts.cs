namespace Pomi.Content;

/// <summary>The few steps from which the templates of level elements are put together.</summary>
public static class Parts
{
    private const string Folder = "Elements/";

    public static Sprite Art(string picture) => Sprite.Load(Folder + picture);

    public static SpriteRenderer Show(this SceneObject thing, string picture, int order = SortingOrders.Things) =>
        thing.Add(new SpriteRenderer(Folder + picture, order));

    /// <summary>Shows the numbered pictures of that stem round and round.</summary>
    public static Animator Loop(this SceneObject thing, string frames, float framesPerSecond, int order)
    {
        thing.Add(new SpriteRenderer { SortingOrder = order });
        return thing.Add(new Animator(AnimationState.Of(Folder + frames, framesPerSecond)));
    }

    /// <summary>Makes it something that stays put, that she stands on and that stops her.</summary>
    public static BoxCollider Wall(this SceneObject thing, Vector2 size, Vector2 offset = default)
    {
        thing.Layer = Layers.Blocks;
        thing.Tag = Tags.Blocks;
        return thing.Add(new BoxCollider { Size = size, Offset = offset });
    }

    /// <summary>Makes it something that falls and can be pushed.</summary>
    public static Body Loose(this SceneObject thing, Collider shape, float mass)
    {
        thing.Layer = Layers.Items;
        thing.Add(shape);
        thing.Rides();

        // Without drag a round thing would roll for ever on level ground.
        return thing.Add(new Body { Mass = mass, AngularDrag = shape is CircleCollider ? 1.5f : 0.3f });
    }

    /// <summary>Lets platforms and moving blocks carry it, anywhere on the widest deck.</summary>
    public static CheckCollisionFlyPlatform Rides(this SceneObject thing) =>
        thing.Add(new CheckCollisionFlyPlatform { CheckDist = 2 });

    /// <summary>
    /// Adds a countdown's label. It turns about the thing's middle, so its text stays on top however that rolls.
    /// </summary>
    public static void CountsDown(this SceneObject thing, float height)
    {
        var label = thing.Child("Countdown", active: false);
        var box = new Vector2(2, 2 * height);
        label.Add(new WorldText
        {
            Size = 0.8f,
            Box = box,
            Alignment = TextAnchor.UpperCenter,
            Edge = new(Color.White, 0.12f),
        });
        label.Add(new GameTextMesh { KeepRotation = true });
    }

    /// <summary>Makes it an area that things pass through.</summary>
    public static BoxCollider Zone(this SceneObject thing, Vector2 size, Vector2 offset = default)
    {
        thing.Layer = Layers.Zones;
        return thing.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });
    }

    /// <summary>A <see cref="Zone"/> that stands on the object's position.</summary>
    public static BoxCollider StandingZone(this SceneObject thing, float width, float height) =>
        thing.Zone(new Vector2(width, height), new Vector2(0, height / 2));

    /// <summary>Lets a fire destroy it after some seconds.</summary>
    public static void Burns(this SceneObject thing, float seconds) =>
        thing.Add(new FireTriggerControll { MaxTimeInFire = seconds });

    /// <summary>Adds an element that stars, bombs, blasts and mines take no notice of.</summary>
    public static T AddIntangible<T>(this SceneObject thing, T element) where T : LevelElement
    {
        element.Undestroyable = true;
        element.IgnoreExplosion = true;
        element.IgnoreStarNinja = true;
        element.IgnoreConnectBomb = true;
        element.IgnoreMineDetection = true;
        return thing.Add(element);
    }
}
