/*
 * Lets a touch by a level element or the after-step call start one delayed destruction, with
 * isTouched barring a second start and carrying the state through save and load.
 */
namespace Pomi.Elements;

/// <summary>Gives way shortly after the first thing touches it.</summary>
public sealed class FragileBlock : Block
{
    private const float CrumbleDelay = 0.2f;

    private bool isTouched;
    private Routine? destroyCor;

    public override void DoAfterStep() => StartFragile();

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("isTouched", isTouched);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        // A crumble still pending from before the load would otherwise destroy the restored block.
        Stop(ref destroyCor);
        isTouched = saved.Get<bool>("isTouched");
        // A block saved as touched goes at once, without the delay.
        if (isTouched) DestroyLevelElement();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Get<LevelElement>() is not null) StartFragile();
    }

    private void StartFragile()
    {
        if (isTouched) return;
        isTouched = true;
        Restart(ref destroyCor, DestroyWithDelay(CrumbleDelay));
    }

    private IEnumerator<Wait> DestroyWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        DestroyLevelElement();
    }
}
