namespace Pomi.Elements;

public class Projectile : LevelElement;
