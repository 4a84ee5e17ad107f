/*
 * A sealed level element with no state beyond what it inherits.
 */
namespace Pomi.Elements;

public sealed class FireWood : LevelElement;
