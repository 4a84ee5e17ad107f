namespace Pomi.Level;

/// <summary>Knows all of a level's on-screen controls: whether any is held, and how to switch them together.</summary>
public sealed class ButtonControlsManager : Component
{
    public ButtonControll[] ButtonControlls { get; set; } = [];

    public ButtonStateParam[] ButtonsGameplay { get; set; } = [];

    public bool IsAnyPressed => Array.Exists(ButtonControlls, static button => button.IsPressed);

    public void SetGameplayButtonsState(bool state)
    {
        foreach (var button in ButtonsGameplay)
        {
            button.Switch(state);
        }
    }

    protected override void OnStart() => Array.ForEach(ButtonsGameplay, button => button.NoteStartState());
}
