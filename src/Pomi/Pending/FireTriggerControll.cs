namespace Pomi.Elements;

public sealed class FireTriggerControll : Component
{
    public bool AfterFire { get; set; }
    public void StopFireCoroutines() { }
}
