namespace Pomi.Aids;

public sealed class HelpManager : Component
{
    public static HelpManager? Instance => Single<HelpManager>.Find();
    public void ShowHiddenUIElements() { }
}
