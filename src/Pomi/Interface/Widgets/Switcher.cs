namespace Pomi.Interface;

/// <summary>A switch whose knob slides between off and on.</summary>
public sealed class Switcher : Component
{
    private Vector2? offPosition;

    /// <summary>The knob. It starts at its off position, and on is one width to the right.</summary>
    public Image Trigger { get; set; } = null!;

    public Label TextOff { get; set; } = null!;

    public Label TextOn { get; set; } = null!;

    public Sprite? SprOff { get; set; }

    public Sprite? SprOn { get; set; }

    /// <summary>0 is off, anything else on.</summary>
    public int CurrentState { get; private set; }

    /// <summary>Told the new state after a click, and only then.</summary>
    public Action<int>? ActionHandler { get; set; }

    public void Init(int state) => ChangeState(state);

    public void ChangeState(int state)
    {
        CurrentState = state;
        offPosition ??= Trigger.Transform.LocalPosition;
        Trigger.Transform.LocalPosition = offPosition.Value + new Vector2(state == 0 ? 0 : Trigger.UiRect.Width - 1, 0);
        Trigger.Sprite = state == 0 ? SprOff : SprOn;
        TextOff.Text = GameTexts.Get("off");
        TextOn.Text = GameTexts.Get("on");
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked.Add(OnClick);
        ChangeState(CurrentState);
    }

    private void OnClick()
    {
        ChangeState(CurrentState == 0 ? 1 : 0);
        ActionHandler?.Invoke(CurrentState);
    }
}
