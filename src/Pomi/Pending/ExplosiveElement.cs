/*
 * Adds explosion state, direction and speed to a level element; `Bomb` inherits them.
 */
namespace Pomi.Elements;

public class ExplosiveElement : LevelElement
{
    public enum ExplosionState { sleep, activated, exlosing }
    /// <summary>
    /// Starts as `sleep`, the enum's zero value.
    /// </summary>
    public ExplosionState ExplosionCurrentState { get; set; }
    public Vector2 Direction { get; set; }
    public float Speed { get; set; }
}
