using static Pomi.Data.GameGlobalData;

namespace Pomi.Level;

public sealed partial class Player
{
    // Seconds from a death to the lost window.
    private const float LossDelay = 1.2f;
    private const float BlastLossDelay = 1;
    private const float FallLossDelay = 0.75f;

    private const string FallSound = "pomi_fall";

    private static readonly string[] DeathSounds = ["die_1", "die_2", "die_3"];

    public bool IsDead { get; set; }

    /// <summary>The shock protection shields her from heavy things just now.</summary>
    public bool CantDie { get; set; }

    /// <summary>Kills her, unless a booster saves her.</summary>
    /// <param name="state">How she dies: one of the DEAD_TYPE constants.</param>
    /// <param name="slowTime">Not consulted: the kind of death decides on slow motion.</param>
    /// <param name="hitObject">What struck her, if anything did.</param>
    /// <param name="specialStateInSimple">The pose of a plain death; idle keeps the one she has.</param>
    public void KillPlayer(
        int state,
        bool slowTime = false,
        SceneObject? hitObject = null,
        CharState specialStateInSimple = CharState.Idle)
    {
        if (IsDead || GameManager.Instance is { IsLevelFinished: true }) return;

        switch (state)
        {
            case DEAD_TYPE_SIMPLE: DiePlainly(specialStateInSimple); break;
            case DEAD_TYPE_EXPLODED: DieInBlast(); break;
            case DEAD_TYPE_FALL_DOWN: DieOfFall(intoAbyss: false); break;
            case DEAD_TYPE_BY_BIG_OBJECT: DieOfBlow(hitObject); break;
            case DEAD_TYPE_FALL_DOWN_ABYSS: DieOfFall(intoAbyss: true); break;
            case DEAD_TYPE_IN_FIRE: DieInFire(); break;
            default: throw new ArgumentOutOfRangeException(nameof(state), state, "There is no such death.");
        }
    }

    public override void DestroyAfterFire() => KillPlayer(DEAD_TYPE_IN_FIRE);

    /// <summary>She is never taken out of the scene: she stays where she is, dead.</summary>
    public override void DestroyLevelElement()
    {
        Log.Debug($"DestroyLevelElement {Object}");
        Transform.SetParent(null);
        IsCantMove = IsDead = true;
        body.Velocity = Vector2.Zero;
        FallTime = 0;
    }

    /// <summary>Loses the level; its window comes after <paramref name="delay"/> seconds.</summary>
    public void FinishGame(float delay, bool slowTime)
    {
        if (slowTime) GameManager.Instance?.StartSlowMotion();
        GameManager.Instance?.FinishLevel(false, delay);
    }

    private static void StartFallSound()
    {
        if (!Audio.IsSoundPlayNow(FallSound)) Audio.PlaySound(FallSound);
    }

    private void LandFatally()
    {
        Log.Debug($" >>> fallSpeed {FallSpeed}");
        KillPlayer(DEAD_TYPE_FALL_DOWN);
        Audio.StopSound(FallSound);
        Audio.PlaySound("ground_hit");
        FallTime = 0;
    }

    private void DiePlainly(CharState pose)
    {
        FinishGame(LossDelay, slowTime: false);
        StopAnimation();
        CantDie = false;
        if (pose != CharState.Idle) State = pose;
        Die(withCry: true);
    }

    private void DieInBlast()
    {
        if (IsOnBarrow) return;

        State = CharState.InFire;
        CantDie = false;
        if (TryRescueFromFire(ReviveAfterBlast)) return;

        FinishGame(BlastLossDelay, slowTime: true);
        Die(withCry: true);
    }

    private void DieInFire()
    {
        if (TryRescueFromFire(ReviveAfterBurning)) return;

        FinishGame(LossDelay, slowTime: true);
        StopAnimation();
        Die(withCry: true);
    }

    private void DieOfBlow(SceneObject? hitter)
    {
        if (CantDie || TryRescueFromBlow(hitter)) return;

        body.Type = BodyType.Static;
        State = CharState.DieHead;
        FinishGame(LossDelay, slowTime: false);
        Die(withCry: true);
    }

    private void DieOfFall(bool intoAbyss)
    {
        StartFallSound();
        CantDie = false;
        var isRescued = TryRescueFromFall(intoAbyss);
        State = isRescued && intoAbyss ? CharState.JumpIdle : CharState.FallDown;
        if (isRescued)
        {
            DestroyLevelElement();
            return;
        }

        FinishGame(FallLossDelay, slowTime: false);
        Die(withCry: false);
    }

    private void Die(bool withCry)
    {
        if (CantDie) return;

        if (withCry) Audio.PlaySound(DeathSounds);
        if (IsJetPackShown)
        {
            SwitchJetPackOff();
            body.GravityScale = defaultGravityScale;
        }

        DestroyLevelElement();
    }
}
