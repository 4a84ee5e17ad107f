/*
 * Names the entries of an element's snapshot, so that LevelElement's save and load methods and
 * SaveParamsManager agree on them. Lookups match the exact text, upper and lower case included.
 * Some entries are written only when they apply: the body, collider and parent keys need an
 * element that has those, and the velocities need a body that is not static.
 */
namespace Pomi.Level;

/// <summary>The keys that every element writes into its <see cref="ElementParams"/>.</summary>
public static class ParamKeys
{
    public const string LevelElement = "levelElement";
    public const string Position = "position";
    /// <summary>
    /// Holds a single angle as a float, despite its text, and must be read back as one.
    /// </summary>
    public const string Rotation = "quaternion";
    public const string LocalScale = "localScale";
    public const string IsHidden = "isHidden";
    public const string ActiveSelf = "activeSelf";
    public const string IsDestroyed = "IsDestroyed";
    public const string IsCompletedAction = "IsCompletedAction";
    public const string Undestroyable = "Undestroyable";
    public const string DontActivateOnLoad = "DontActivateOnLoad";
    public const string IsOnBarrow = "IsOnBarrow";
    public const string BodyType = "bodyType";
    public const string Constraints = "constraints";
    public const string Mass = "mass";
    public const string Velocity = "velocity";
    public const string AngularVelocity = "angularVelocity";
    public const string ParentName = "parentName";
    public const string IsTrigger = "isTrigger";
    public const string ColliderOffset = "colliderOffSet";
    public const string BoxColliderSize = "boxColliderSize";
    public const string CircleColliderRadius = "circleColliderRadius";
    public const string SpriteColor = "spriteColor";
}
