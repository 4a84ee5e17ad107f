namespace Pomi.Elements;

/// <summary>Bombs. The game controller gives it the picture of the kind that the player has chosen.</summary>
public sealed class BombPickUp : ItemPickUp;
