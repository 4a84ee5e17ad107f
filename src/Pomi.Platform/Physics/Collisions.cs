namespace Pomi.Platform.Physics;

/// <summary>
/// Which colliders pass through each other, without contact or trigger callbacks. A change also applies to those
/// that touch already. Queries are not affected.
/// </summary>
public static class Collisions
{
    /// <summary>Sets the rule for two layers, for the rest of the run.</summary>
    public static void IgnoreLayers(int layerA, int layerB, bool ignore = true) =>
        PhysicsWorld.Current.IgnoreLayers(layerA, layerB, ignore);

    public static bool AreLayersIgnored(int layerA, int layerB) =>
        PhysicsWorld.Current.AreLayersIgnored(layerA, layerB);

    /// <summary>Sets the rule for two colliders, for as long as they exist.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        if (AreIgnored(a, b) == ignore) return;
        Note(a, b, ignore);
        Note(b, a, ignore);
        b.Rebuild();
    }

    public static bool AreIgnored(Collider a, Collider b) => a.Ignored?.Contains(b) == true;

    private static void Note(Collider collider, Collider other, bool ignore)
    {
        // A dispenser ignores everything it ever made: forget what is gone.
        (collider.Ignored ??= []).RemoveAll(static known => !known.Exists());
        if (ignore) collider.Ignored.Add(other);
        else collider.Ignored.Remove(other);
    }
}
