/*
 * Takes calls to save, load and detect targets, but keeps none; `Instance` may be null.
 */
namespace Pomi.Aids;

public sealed class TargetsArrowController : Component
{
    public static TargetsArrowController? Instance => Single<TargetsArrowController>.Find();
    public void SaveTargets() { }
    public void LoadTargets() { }
    public void DetectCurrentTarget(bool setActiveState) { }
}
