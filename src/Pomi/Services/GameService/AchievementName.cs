/*
 * Each member's number becomes part of its service id, so the order must stay.
 */
namespace Pomi.Services;

/// <summary>The game's achievements.</summary>
public enum AchievementName
{
    None,
    FirstDoorExplode,
    IceDestroyer,
    SandDestroyer,
    BricksDestroyer,
    RopeCutter,
    BalloonsDestroyer,
    RocketMan,
    Exploder,
    TeleportMan,
    RabbitRescuer,
}
