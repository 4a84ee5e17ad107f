/*
 * Takes state, direction and speed from `ExplosiveElement` and adds nothing.
 */
namespace Pomi.Elements;

public class Bomb : ExplosiveElement;
