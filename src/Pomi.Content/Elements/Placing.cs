namespace Pomi.Content;

/// <summary>Ways of putting a template on the map, with the fields that several kinds share.</summary>
public static class Placing
{
    /// <summary>Spawns it some way above its place.</summary>
    public static SceneObject SpawnAbove(this Placement at, Template template, float height)
    {
        var thing = at.Spawn(template);
        thing.Transform.Position += new Vector2(0, height);
        return thing;
    }

    /// <summary>Moves it up or down so that its collider, however it is turned, rests on its place.</summary>
    public static SceneObject Rest(this Placement at, SceneObject thing)
    {
        thing.Transform.Position += new Vector2(0, at.Position.Y - thing.Require<Collider>().Bounds.Min.Y);
        return thing;
    }

    /// <summary>A kind that falls and can be pushed. <paramref name="read"/> takes its own fields.</summary>
    public static Kind Loose(string name, Template template, Action<Placement, SceneObject>? read = null) =>
        new(name, at => PlaceLoose(at, template, read)) { Stands = true };

    /// <summary>A number field that must be above 0, or null.</summary>
    public static float? Positive(this Placement at, string name) => at[name] switch
    {
        null => null,
        { Number: > 0 and var number } => number,
        var field => throw field.MustBe("above 0"),
    };

    /// <summary>Gives it a box of its "size" in cells, around its own cell.</summary>
    public static BoxCollider Cover(this Placement at, BoxCollider box)
    {
        var size = at["size"]?.Pair ?? Vector2.One;
        if (size.X <= 0 || size.Y <= 0) throw at.Require("size").MustBe("above 0 both ways");
        box.Size = size;
        return box;
    }

    /// <summary>A field that names a direction, as degrees from the right, or null.</summary>
    public static float? Direction(this Placement at, string name) =>
        at[name]?.Choice(("right", 0f), ("up", 90f), ("left", 180f), ("down", -90f));

    private static SceneObject PlaceLoose(Placement at, Template template, Action<Placement, SceneObject>? read)
    {
        var thing = at.Spawn(template);
        var body = thing.Require<Body>();
        body.Mass = at.Positive("mass") ?? body.Mass;
        if (at["held"]?.Flag == true) body.Type = BodyType.Static;
        if (at["kick"]?.Number is { } kick) thing.Add(new PhysicsObjectActions { Value = kick * body.Mass });
        if (at["drive"]?.Number is { } drive)
        {
            thing.Add(new PhysicsObjectActions { Value = drive * body.Mass, ForceMode = ForceMode.Force });
        }

        read?.Invoke(at, thing);
        return at.Rest(thing);
    }
}
