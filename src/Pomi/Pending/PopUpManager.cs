/*
 * Holds the pop-up flags and the options pop-up, which callers read and set directly. The methods
 * that create or close one leave these untouched.
 */
namespace Pomi.Interface;

public sealed class PopUpManager : Component
{
    public static PopUpManager? Instance => Single<PopUpManager>.Find();
    public void CreateSimplePopUp(string text, int type, bool ignorePopUpExists, bool setBScreenIndex = false) { }
    public void CreateSimplePopUp(PopUpMessage message) { }
    /// <summary>
    /// Starts false, and changes only when a caller sets it.
    /// </summary>
    public bool IsPopUpExists { get; set; }
    public bool DontChangeBlackScreen { get; set; }
    public PopUpOptions? PopUpOptions { get; set; }
    public void CloseCurrentPopUp() { }
    /// <summary>
    /// `callbackCancel` is not invoked.
    /// </summary>
    public void CreateBoostersPopUp(bool dontChangeBS, Action? callbackCancel) { }
    public void CreateRateUsPopUp(Action? actionYes, Action? actionNo) { }
    public void CreateLevelFinishPopUp(string text, int bonuses, int onLevel, int coins, int crystals, int stars, bool isWin, Action[] onClose, bool booster) { }
}
