namespace Pomi.Elements;

/// <summary>Throwing stars. The game controller gives it the picture of the kind that the player has chosen.</summary>
public sealed class StarNinjaPickUp : ItemPickUp;
