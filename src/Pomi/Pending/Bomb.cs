namespace Pomi.Elements;

public class Bomb : LevelElement;
