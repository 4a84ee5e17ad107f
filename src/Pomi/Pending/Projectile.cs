/*
 * Adds a direction to a level element, starting as the zero vector.
 */
namespace Pomi.Elements;

public class Projectile : LevelElement
{
    public Vector2 Direction { get; set; }
}
