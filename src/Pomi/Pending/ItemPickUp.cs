/*
 * Common base of the pick-ups, such as `BombPickUp` and `StarNinjaPickUp`.
 */
namespace Pomi.Elements;

public class ItemPickUp : LevelElement;
