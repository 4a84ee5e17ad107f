/*
 * Tells ninja star pick-ups from other `ItemPickUp` objects by type alone.
 */
namespace Pomi.Elements;

public sealed class StarNinjaPickUp : ItemPickUp;
