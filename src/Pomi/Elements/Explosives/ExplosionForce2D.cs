namespace Pomi.Elements;

/// <summary>The radial push of a blast.</summary>
public static class ExplosionForce2D
{
    /// <summary>Pushes a body away from a point for one step, less and less out to the radius.</summary>
    public static void AddExplosionForce(Body body, float expForce, Vector2 expPosition, float expRadius)
    {
        var away = body.Transform.Position - expPosition;
        var share = Math.Max(0, 1 - away.Length() / expRadius);
        body.AddForce(away.Normalized() * expForce * share);
    }
}
