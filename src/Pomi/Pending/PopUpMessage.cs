/*
 * Describes one pop-up as a value: text and type are required, the rest optional and fixed after
 * creation.
 */
namespace Pomi.Interface;

public sealed record PopUpMessage(string Text, int Type)
{
    public bool IgnorePopUpExists { get; init; }
    public int CrystalsShow { get; init; }
    /// <summary>
    /// Actions left out are null, so check before invoking.
    /// </summary>
    public Action? ActionYes { get; init; }
    public Action? ActionNo { get; init; }
    public Action? ActionClose { get; init; }
    public bool NeedPause { get; init; }
    public bool SwapButtons { get; init; }
    public TextAnchor TextAnchor { get; init; }
    public bool SetBScreenIndex { get; init; }
    public Sprite? IconSprite { get; init; }
    public Action? ActionOpen { get; init; }
}
