/*
 * A sealed level element of its own, not derived from `Block`.
 */
namespace Pomi.Elements;

public sealed class BlockMulti : LevelElement;
