namespace Pomi.Level;

public sealed partial class Player
{
    private const float RespawnLockSeconds = 0.25f;
    private const float WinDelayAfterFade = 0.75f;

    private int respawns;
    private Routine? fadeCoroutine;
    private Routine? returnPlayerMoveCor;
    private Routine? corFrezee;

    /// <summary>She ignores the controls; physics still moves her. Releasing her makes her body dynamic.</summary>
    public bool IsCantMove
    {
        get;
        set
        {
            field = value;
            if (!value) body.Type = BodyType.Dynamic;
        }
    }

    /// <summary>Physics cannot move her.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Holds her body still against physics, or lets it go.</summary>
    public void FrezeeHero(bool frezee)
    {
        IsFrozen = frezee;
        body.Constraints = frezee ? BodyConstraints.FreezeAll : BodyConstraints.FreezeRotation;
        if (frezee && IsJetPackExists) JetPack?.Fly(false);
        if (!frezee && !IsJetPackExists) body.GravityScale = defaultGravityScale;
    }

    /// <summary>Freezes and locks her for a while.</summary>
    public void FrezeeHeroTimer(float frezeeTime)
    {
        FrezeeHero(true);
        IsCantMove = true;
        Restart(ref corFrezee, ThawLater(frezeeTime));
    }

    /// <summary>Brings her back to life for a respawn. The caller places her and restores her jet pack.</summary>
    public void PlayerReload()
    {
        CantDie = IsDead = JustTeleported = isWallBefore = CantWalk = false;
        respawns++;
        dicActionState.EndAll();
        Transform.SetParent(null);
        Transform.Rotation = 0;
        fireTrigger?.AfterFire = false;
        body.Velocity = Vector2.Zero;
        sprite.Transform.LocalPosition = posDefSprite;
        sprite.Color = Color.White;
        SetSpriteRenderer();
        ResumeAnimation();
        State = CharState.Idle;

        // Off and on again ends all her routines.
        Object.SetActive(false);
        Object.SetActive(true);
        Restart(ref returnPlayerMoveCor, ReturnControl());
        SwitchJetPackOff();
        FallTime = 0;
    }

    /// <summary>She has entered the exit: she fades away, and then the level is won.</summary>
    public void FadePlayer()
    {
        IsCantMove = true;
        CancelCalls(DelayThrowStar);
        CancelCalls(DelayThrowBomb);
        body.Type = BodyType.Static;
        fireTrigger?.StopFireCoroutines();
        DropJetPack();
        Restart(ref fadeCoroutine, FadeAway());
    }

    /// <summary>Wins the level without a fade; its window comes after <paramref name="delay"/> seconds.</summary>
    public void FinishGameSpecial(float delay)
    {
        Stop(ref stepSoundDelayCor);
        Stop(ref returnPlayerMoveCor);
        IsCantMove = true;
        GameManager.Instance?.FinishLevel(true, delay);
    }

    private IEnumerator<Wait> ThawLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FrezeeHero(false);
        IsCantMove = IsDead = false;
    }

    private IEnumerator<Wait> ReturnControl()
    {
        yield return Wait.Seconds(RespawnLockSeconds);
        if (!IsFrozen && !IsDead) IsCantMove = false;
    }

    private IEnumerator<Wait> FadeAway()
    {
        sprite.Color = Color.White;
        IsDead = true;
        StopAnimation();
        while (sprite.Alpha > 0)
        {
            sprite.Alpha = Math.Max(0, sprite.Alpha - Clock.Delta);
            yield return Wait.NextFrame;
        }

        Object.SetActive(false);
        GameManager.Instance?.FinishLevel(true, WinDelayAfterFade);
        DestroyLevelElement();
    }
}
