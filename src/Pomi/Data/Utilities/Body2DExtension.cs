namespace Pomi.Data;

/// <summary>Pushes bodies away from a point.</summary>
public static class Body2DExtension
{
    /// <summary>The push fades to nothing at the radius, and beyond it pulls.</summary>
    public static void AddExplosionForce(
        this Body body, float explosionForce, Vector2 explosionPosition, float explosionRadius)
    {
        var away = body.Transform.Position - explosionPosition;
        body.AddForce(away.Normalized() * explosionForce * (1 - away.Length() / explosionRadius));
    }

    /// <summary>
    /// Adds a lift, which is the weaker the nearer <paramref name="upliftModifier"/> is to the radius.
    /// </summary>
    public static void AddExplosionForce(
        this Body body, float explosionForce, Vector2 explosionPosition, float explosionRadius, float upliftModifier)
    {
        body.AddExplosionForce(explosionForce, explosionPosition, explosionRadius);
        body.AddForce(Vector2.UnitY * explosionForce * (1 - upliftModifier / explosionRadius));
    }
}
