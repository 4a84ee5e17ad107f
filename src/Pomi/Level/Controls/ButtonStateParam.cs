namespace Pomi.Level;

/// <summary>The two ways of switching a button off.</summary>
public enum ButtonStateChange { Interactable, Hide }

/// <summary>A button that is switched on and off with the rest of the level's controls.</summary>
/// <param name="change">How it is switched.</param>
/// <param name="button">The button.</param>
/// <param name="checkOnStart">If the level starts with it off, it stays off.</param>
public sealed class ButtonStateParam(ButtonStateChange change, Button button, bool checkOnStart = false)
{
    private bool ignore;

    internal void NoteStartState()
    {
        var isOn = change == ButtonStateChange.Hide ? button.Object.IsActiveSelf : button.Interactable;
        ignore = checkOnStart && !isOn;
    }

    internal void Switch(bool state)
    {
        if (ignore) return;
        if (change == ButtonStateChange.Hide) button.Object.SetActive(state);
        else button.Interactable = state;
    }
}
