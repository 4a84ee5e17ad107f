using Aether = nkast.Aether.Physics2D.Dynamics;
using Box = nkast.Aether.Physics2D.Collision.AABB;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pomi.Platform.Physics;

/// <summary>Conversions to and from the physics library's types, and what its bodies lack.</summary>
internal static class LibraryExtensions
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToGame(this LibraryVector vector) => new(vector.X, vector.Y);

    public static Box ToLibrary(this Rect bounds) => new(bounds.Min.ToLibrary(), bounds.Max.ToLibrary());

    /// <summary>Puts a body somewhere else. Asleep, it and its neighbours would go on believing they touch.</summary>
    public static void MoveTo(this Aether.Body body, Vector2 position, float radians)
    {
        var target = position.ToLibrary();
        body.SetTransform(ref target, radians);
        body.Awake = true;
        body.WakeNeighbours();
    }

    public static void WakeNeighbours(this Aether.Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
        for (var edge = body.JointList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
    }
}
