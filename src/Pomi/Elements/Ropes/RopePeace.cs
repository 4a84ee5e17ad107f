namespace Pomi.Elements;

/// <summary>One drawn piece of a <see cref="Rope"/>. It swallows the star that hits it.</summary>
public sealed class RopePeace : Component
{
    private const float FadePerFrame = 0.1f;

    private Routine? fadeCoroutine;

    /// <summary>A star has touched it, or its rope has been cut.</summary>
    public bool IsHit { get; set; }

    /// <summary>Shows it, fades it out and removes it.</summary>
    public void RemoveRopePeace()
    {
        Object.SetActive(true);
        Restart(ref fadeCoroutine, FadeAlpha());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHit || other.Get<Projectile>() is null) return;
        other.Object.Remove();
        IsHit = true;
    }

    private IEnumerator<Wait> FadeAlpha()
    {
        var spriteRenderer = Require<SpriteRenderer>();
        while (spriteRenderer.Alpha > 0)
        {
            spriteRenderer.Alpha = Math.Max(0, spriteRenderer.Alpha - FadePerFrame);
            yield return Wait.NextFrame;
        }

        Object.Remove();
    }
}
