/*
 * Sets blocks apart as an open type of level element, without members.
 */
namespace Pomi.Elements;

public class Block : LevelElement;
