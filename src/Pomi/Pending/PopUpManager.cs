namespace Pomi.Interface;

public sealed class PopUpManager : Component
{
    public static PopUpManager? Instance => Single<PopUpManager>.Find();
    public void CreateSimplePopUp(string text, int type, bool ignorePopUpExists, bool setBScreenIndex = false) { }
    public void CreateSimplePopUp(PopUpMessage message) { }
}
