/*
 * Keeps the `ShowTips` switch, which starts off; its methods change nothing.
 */
namespace Pomi.Aids;

public sealed class HelpManager : Component
{
    public static HelpManager? Instance => Single<HelpManager>.Find();
    public void ShowHiddenUIElements() { }
    public bool ShowTips { get; set; }
    public void Init() { }
}
