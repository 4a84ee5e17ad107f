/*
 * Takes calls to show and hide a notice, and changes nothing on any.
 */
namespace Pomi.Interface;

public sealed class Attention : Component
{
    public void Show() { }
    public void Hide() { }
    public void QuickHide() { }
}
