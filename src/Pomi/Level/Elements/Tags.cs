namespace Pomi.Level;

/// <summary>The tags by which the rules tell scene objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>Removed at a respawn unless the checkpoint knew it.</summary>
    public const string Trash = "Trash";

    /// <summary>A wall: the heroine stops in front of it instead of pushing it along.</summary>
    public const string Blocks = "blocks";

    /// <summary>A trigger that the heroine leans on as if it were solid.</summary>
    public const string PushTrigger = "pushTrigger";

    public const string Balloon = "balloon";
    public const string MovingPlatform = "MovingPlatform";
    public const string PickUpItems = "pickUpItems";
    public const string Fire = "fire";
    public const string PlayerBombs = "PlayerBombs";
    public const string Projectile = "projectile";
}
