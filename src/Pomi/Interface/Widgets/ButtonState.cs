namespace Pomi.Interface;

/// <summary>A button with one picture for on and one for off.</summary>
public sealed class ButtonState : Component
{
    public Sprite? StateOn { get; set; }

    public Sprite? StateOff { get; set; }

    public bool StartState { get; set; }

    public bool ChangeStateOnClick { get; set; }

    public bool State { get; private set; }

    /// <summary>Raised by each click, with the state after it.</summary>
    public Signal<bool> OnChangeStateEvent { get; } = new();

    public void Init()
    {
        Require<Button>().Clicked.Add(OnClick);
        ChangeState(StartState);
    }

    public void ChangeState(bool state)
    {
        State = state;
        Require<Image>().Sprite = state ? StateOn : StateOff;
    }

    private void OnClick()
    {
        if (ChangeStateOnClick) ChangeState(!State);
        OnChangeStateEvent.Raise(State);
    }
}
