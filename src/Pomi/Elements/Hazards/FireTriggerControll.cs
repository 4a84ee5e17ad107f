namespace Pomi.Elements;

/// <summary>Lets the element on its object burn: it reddens in a fire, and is destroyed if it stays too long.</summary>
public class FireTriggerControll : Component
{
    /// <summary>The share of the way to its goal that the tint goes each second.</summary>
    private const float TintSpeed = 1.5f;

    private readonly List<Collider> touching = [];
    private LevelElement? levelElement;
    private FireWood? fire;
    private Routine? fireInCor;
    private Routine? fireOutCor;
    private float inFireTime;

    /// <summary>The seconds in one fire that the element survives.</summary>
    public float MaxTimeInFire { get; set; }

    /// <summary>The element is in a fire, or still cooling down.</summary>
    public bool AfterFire { get; set; }

    public virtual void DestroyAfterFire()
    {
        levelElement?.DestroyAfterFire();
        StopFireCoroutines();
        fire = null;
    }

    public void StopFireCoroutines()
    {
        StopBoth();
        AfterFire = false;
        inFireTime = 0;
    }

    protected override void OnCreate() => levelElement = Get<LevelElement>();

    /// <summary>
    /// Switched off in a fire, it never cools down: it must not come back with that time on its count.
    /// </summary>
    protected override void OnDisable() => inFireTime = 0;

    /// <summary>
    /// Catches fire again from a fire that it is still in. Burning leaves it cold, and a fire that it never left
    /// would otherwise not touch it again: the heroine, saved from burning, would stand in the flames unharmed.
    /// </summary>
    public void CatchFireAgain()
    {
        touching.RemoveAll(static flames => !flames.Exists() || !flames.Enabled);
        if (touching.Count > 0) Catch(touching[^1]);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Fire) return;
        touching.Add(other);
        Catch(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Fire) return;
        touching.Remove(other);
        fire = null;
        inFireTime = 0;
        StopBoth();
        if (AfterFire) fireOutCor = StartRoutine(FireOut());
    }

    private void Catch(Collider flames)
    {
        fire = flames.Get<FireWood>();
        AfterFire = true;
        StopBoth();
        fireInCor = StartRoutine(FireIn());
    }

    private void StopBoth()
    {
        Stop(ref fireInCor);
        Stop(ref fireOutCor);
    }

    private void ChangeColor(Color target)
    {
        if (levelElement?.LeSpriteRenderer is not { } sprite) return;
        sprite.Color = Color.Lerp(sprite.Color, target, TintSpeed * Clock.Delta);
    }

    private IEnumerator<Wait> FireIn()
    {
        do
        {
            yield return Wait.EndOfFrame;
            if (!fire.Exists()) yield break;
            inFireTime += Clock.Delta;
            ChangeColor(Color.Red);
        }
        while (inFireTime < MaxTimeInFire);

        DestroyAfterFire();
    }

    private IEnumerator<Wait> FireOut()
    {
        while (AfterFire && levelElement?.LeSpriteRenderer?.Color.IsNear(Color.White) == false)
        {
            ChangeColor(Color.White);
            yield return Wait.EndOfFrame;
        }

        AfterFire = false;
    }
}
