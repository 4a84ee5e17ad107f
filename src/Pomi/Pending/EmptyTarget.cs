/*
 * A level element known by its type alone, with inherited members only.
 */
namespace Pomi.Elements;

public sealed class EmptyTarget : LevelElement;
