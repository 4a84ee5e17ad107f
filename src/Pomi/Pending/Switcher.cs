/*
 * Takes a state as a number, without storing or checking it.
 */
namespace Pomi.Interface;

public sealed class Switcher : Component
{
    public void ChangeState(int state) { }
}
