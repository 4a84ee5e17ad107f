namespace Pomi.Level;

/// <summary>
/// Makes an on-screen button one that is held: it reports each finger that comes, presses, lifts or goes.
/// </summary>
public sealed class ButtonControll : Component, IPointerHandler
{
    private Routine? corAction;

    public event AvailableEventHandler? OnAvailableAction;

    public string ButtonName { get; set; } = "";

    /// <summary>Seconds that a press waits, so that a finger sliding over has left the last button first.</summary>
    public float DelayAction { get; set; } = 0.01f;

    public bool IsPressed { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => CallEvent(true, DelayAction);

    public void OnPointerExit(PointerEvent pointer) => CallEvent(false, 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        CallEvent(true, DelayAction);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        CallEvent(false, 0);
    }

    /// <summary>Drops the event that is still waiting, if any.</summary>
    public void StopActionCoroutine() => Stop(ref corAction);

    public void SendEvent(AvailableEventArgs e) => OnAvailableAction?.Invoke(e);

    private void CallEvent(bool state, float delay)
    {
        StopActionCoroutine();
        var e = new AvailableEventArgs(ButtonName, state, IsPressed);
        if (delay <= 0) SendEvent(e);
        else corAction = StartRoutine(SendLater(e, delay));
    }

    private IEnumerator<Wait> SendLater(AvailableEventArgs e, float delay)
    {
        yield return Wait.Seconds(delay);
        SendEvent(e);
    }
}
