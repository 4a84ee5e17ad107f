/*
 * Accepts a blast's force, centre and radius, and leaves the body unmoved.
 */
namespace Pomi.Elements;

public static class ExplosionForce2D
{
    public static void AddExplosionForce(Body body, float expForce, Vector2 expPosition, float expRadius) { }
}
