/*
 * Holds a time limit and an after-fire flag, without timing anything itself.
 */
namespace Pomi.Elements;

public sealed class FireTriggerControll : Component
{
    public float MaxTimeInFire { get; set; }
    public bool AfterFire { get; set; }
    public void StopFireCoroutines() { }
}
