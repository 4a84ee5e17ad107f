/*
 * Ties each booster's name to its number in the game data, so that a cast to int gives the id that
 * the manager, the emblem picture and the sound share.
 */
namespace Pomi.Content;

/// <summary>The boosters by the names that level files use.</summary>
public enum Booster
{
    Crystals = GameGlobalData.BOOSTER_CRYSTALS_MULTIPLIER,
    Boots = GameGlobalData.BOOSTER_RESCUE_BOOTS,
    BlastShield = GameGlobalData.BOOSTER_FIRE_PROTECTION,
    Helmet = GameGlobalData.BOOSTER_SHOCK_PROTECTION,
    Speed = GameGlobalData.BOOSTER_ACCELERATION,
    Ammunition = GameGlobalData.BOOSTER_AMMUNITION,
    Returns = GameGlobalData.BOOSTER_RESERVE_CHECKPOINTS,
    Checkpoints = GameGlobalData.BOOSTER_X2_CHECKPOINTS,
    Fuel = GameGlobalData.BOOSTER_X2_JETPACK_FUEL,
    Navigator = GameGlobalData.BOOSTER_NAVIGATOR,
}
