namespace Pomi.Level;

/// <summary>Logs how far apart two objects are along x, every frame.</summary>
public sealed class TestDist(Transform t1, Transform t2) : Component
{
    protected override void OnFrame() => Log.Debug($"dist : {AppUtils.GetXDistance(t1.Position.X, t2.Position.X)}");
}
