namespace Pomi.Interface;

/// <summary>Everything that the message window can be asked to show and do.</summary>
/// <param name="Type">One of the <c>POP_UP_</c> constants of <see cref="GameGlobalData"/>.</param>
public sealed record PopUpMessage(string Text, int Type)
{
    /// <summary>Shows the message even while another window is open.</summary>
    public bool IgnorePopUpExists { get; init; }

    public int CoinsShow { get; init; }

    public int CrystalsShow { get; init; }

    /// <summary>Runs when the window has closed after OK.</summary>
    public Action? ActionYes { get; init; }

    /// <summary>Runs when the window has closed after Cancel.</summary>
    public Action? ActionNo { get; init; }

    public Action? ActionOpen { get; init; }

    /// <summary>Runs when the window has closed, whatever closed it.</summary>
    public Action? ActionClose { get; init; }

    /// <summary>Stops game time while the window is open.</summary>
    public bool NeedPause { get; init; }

    /// <summary>The name of a picture under "Icons/". <see cref="IconSprite"/> goes before it.</summary>
    public string? ImageName { get; init; }

    public Sprite? IconSprite { get; init; }

    /// <summary>Puts Cancel before OK.</summary>
    public bool SwapButtons { get; init; }

    /// <summary>Holds only in a message window that has no place for an icon.</summary>
    public TextAnchor TextAnchor { get; init; } = TextAnchor.MiddleCenter;

    /// <summary>Moves the dimmer behind the message, over the window below, instead of switching it on.</summary>
    public bool SetBScreenIndex { get; init; }
}
