/*
 * Turns a death into a rescue when a booster allows it. Each TryRescue method returns false, with
 * her state untouched, if its booster is off or busy; otherwise it prepares her, hands the booster
 * a callback and returns true. InThisLife wraps that callback, so one that comes too late does
 * nothing. The callbacks go through Revive, which thaws and unlocks her, before they push or place
 * her.
 */
using static Pomi.Data.GameGlobalData;

namespace Pomi.Level;

public sealed partial class Player
{
    private const float PushRadius = 5;
    private const float FireSearchRadius = 2;
    private const float PushFromFire = 550;
    private const float PushFromCrusher = 1000;
    /// <summary>
    /// Shared by two questions: whether a blast left her over nothing, and what kind of ground a
    /// fall rescue has put her above.
    /// </summary>
    private const float GroundSearchDepth = 4;
    private const float LeapOverNothing = 15;
    private const float JetPackShockGravity = 5;
    private const float JetPackShockDrag = 6;
    private const float JetPackShockSeconds = 0.2f;
    private const float RescueHeight = 2;
    private const float RescueInset = 0.4f;
    private const float HangOverFragileSeconds = 2;

    private static readonly Vector2 HitterRebound = new(8, 40);

    /// <summary>How far the rescue boots look for other ground when her last is gone.</summary>
    public float DistSearchBlock { get; set; } = 25;

    /// <summary>The width in degrees of the cones, left and right, in which they look.</summary>
    public float AngleSearchBlock { get; set; } = 90;

    /// <summary>The nearest ground with room to land on, to either side of <paramref name="currTransform"/>.</summary>
    public Transform? GetClosestElement(Transform currTransform, float radius, LayerMask mask)
    {
        var from = currTransform.Position;
        // The cosine of half the cone, which a candidate must beat. At 90 degrees that is cos 45,
        // about 0.71: from level ground, a block 10 across and 5 up scores 0.89 and passes, while
        // one 5 across and 10 up scores 0.45 and fails.
        var leastAlignment = Maths.Direction(AngleSearchBlock / 2).X;
        return Query.Circle(from, radius, mask)
            .Where(found => !found.IsTrigger && HasRoomAbove(found.Transform))
            .Select(found => found.Transform)
            .Where(found => IsSideways((from - found.Position).Normalized()))
            .MinBy(found => Vector2.Distance(from, found.Position));

        // The absolute value lets one test serve both sides. The axis is the starting ground's own
        // right, so the cones tilt with it.
        bool IsSideways(Vector2 way) => Math.Abs(Vector2.Dot(currTransform.Right, way)) > leastAlignment;
    }

    /// <summary>The boosters manager, when that booster is on and free to act.</summary>
    private static BoostersManager? ReadyProtection(int booster) =>
        BoostersManager.Instance is { } all && all.IsActiveBooster(booster) && !all.IsBoosterBusy(booster) ? all : null;

    private bool TryRescueFromFire(Action revive)
    {
        if (ReadyProtection(BOOSTER_FIRE_PROTECTION) is not { } boosters) return false;

        // Holds her in place until the callback thaws her through Revive.
        FrezeeHero(true);
        CantDie = false;
        DestroyLevelElement();
        boosters.StartBoosterAction(
            BOOSTER_FIRE_PROTECTION, timeBusy: 2, delayUpdateBooster: 1.25f, delayAction: 0.75f, delayEffects: 0,
            showEffectOnActivate: false, InThisLife(revive), callbackUnbusy: null);
        return true;
    }

    private bool TryRescueFromBlow(SceneObject? hitter)
    {
        if (ReadyProtection(BOOSTER_SHOCK_PROTECTION) is not { } boosters) return false;

        // Cleared by the unbusy callback, not by ShakeOff, so it can outlast the rescue itself.
        CantDie = true;
        boosters.StartBoosterAction(
            BOOSTER_SHOCK_PROTECTION, timeBusy: 1.5f, delayUpdateBooster: 0, delayAction: 0, delayEffects: 0,
            showEffectOnActivate: true, InThisLife(() => ShakeOff(hitter)), callbackUnbusy: () => CantDie = false);
        return true;
    }

    private bool TryRescueFromFall(bool fromAbyss)
    {
        if (ReadyProtection(BOOSTER_RESCUE_BOOTS) is not { } boosters) return false;
        if (fromAbyss) Log.Debug($">>> 111 IsBoosterDelayUse: {boosters.IsBoosterDelayUse}");
        // A further refusal that only the boots have. It must come before the freeze, since no
        // callback would follow to thaw her.
        if (boosters.IsBoosterDelayUse) return false;

        FrezeeHero(true);
        boosters.StartBoosterAction(
            BOOSTER_RESCUE_BOOTS, timeBusy: 0, delayUpdateBooster: 0.25f, delayAction: 1.25f, delayEffects: 0.45f,
            showEffectOnActivate: false, InThisLife(ReviveOnLastGround), callbackUnbusy: null);
        return true;
    }

    /// <summary>
    /// A rescue comes late. By then she may be gone with her scene, back at a checkpoint, or past saving.
    /// </summary>
    private Action InThisLife(Action rescue)
    {
        // Copied now and compared when the callback runs. PlayerReload raises the counter, so a
        // rescue begun at 3 finds 4 after a respawn and is dropped.
        var life = respawns;
        return () =>
        {
            if (this.Exists() && life == respawns && GameManager.Instance is not { IsLevelFinished: true }) rescue();
        };
    }

    /// <summary>
    /// Callers push, move or recolour her afterwards: stopping the body here would undo an earlier
    /// push, and State ignores changes until IsDead is cleared. Clearing IsCantMove also makes the
    /// body dynamic again.
    /// </summary>
    private void Revive()
    {
        FrezeeHero(false);
        body.Stop();
        IsCantMove = IsDead = false;
    }

    private void ReviveAfterBurning()
    {
        Revive();
        sprite.Color = Color.White;
        var fire = Query.Circle(Transform.Position, FireSearchRadius).Find(found => found.Get<FireWood>() is not null);
        // With no fire found the side is 0, which puts the centre of the push straight below her,
        // so she goes up and not sideways.
        PushAwayFrom(fire is null ? 0 : SideOf(fire.Transform), PushFromFire);
        fireTrigger?.CatchFireAgain();
    }

    private void ReviveAfterBlast()
    {
        Revive();
        // With ground in reach she simply drops onto it, and a jet pack holds her up without help.
        if (!IsJetPackExists && Below(GroundSearchDepth, LayerMaskGroundDetect) is null)
        {
            body.AddImpulse(new Vector2(0, LeapOverNothing));
        }
    }

    private void ShakeOff(SceneObject? hitter)
    {
        // Something else has killed her in the meantime, and its own rescue is on the way.
        if (IsDead) return;

        Revive();
        // The hitter may have been destroyed before the callback ran.
        if (hitter.Exists())
        {
            // The rebound points away from her: a hitter on her left gets (-8, 40), one on her
            // right (8, 40). A hitter that is not dynamic would not yield to an impulse, so she is
            // pushed instead.
            var side = SideOf(hitter.Transform);
            var rebound = HitterRebound * new Vector2(side, 1);
            if (hitter.Get<Body>() is { Type: BodyType.Dynamic } loose) loose.AddImpulse(rebound);
            else PushAwayFrom(side, PushFromCrusher);
        }

        if (!IsJetPackExists) return;
        (body.GravityScale, body.LinearDrag) = (JetPackShockGravity, JetPackShockDrag);
        ActionsUtil.StartActionCoroutine(ReturnZeroGravity, JetPackShockSeconds, nameof(ReturnZeroGravity));
    }

    private void ReturnZeroGravity()
    {
        if (!this.Exists() || IsDead) return;
        // The pack may have come off during the 0.2 seconds, so the gravity is chosen from what
        // she wears now.
        body.GravityScale = IsJetPackExists ? 0 : defaultGravityScale;
        body.LinearDrag = 0;
    }

    /// <summary>
    /// She is moved before the ground is looked up, so the search starts from the new place. The
    /// timed freeze must follow Revive, which would otherwise undo it at once.
    /// </summary>
    private void ReviveOnLastGround()
    {
        Revive();
        Transform.Position = RescuePlace();
        var ground = Below(GroundSearchDepth, LayerMaskGroundDetect)?.Object.Get<Block>();
        if (!IsJetPackExists && ground is { Fragile: true }) FrezeeHeroTimer(HangOverFragileSeconds);
    }

    private Vector2 RescuePlace()
    {
        if (lastHittransform is { } ground)
        {
            if (ground.Object.IsActive)
            {
                // Moves her in from the edge she stood near. On a block centred at X 10, a last
                // footing at 10.8 gives 10.4, and one at 9.2 gives 9.6; dead centre gives no
                // shift.
                var outwards = Math.Sign(lastGroundposition.X - ground.Position.X);
                return lastGroundposition + new Vector2(-RescueInset * outwards, RescueHeight);
            }

            // The last ground is gone, but its transform still serves as the centre of the search.
            if (GetClosestElement(ground, DistSearchBlock, LayerMaskDetectLastPos) is { } other)
            {
                return other.Position + new Vector2(0, RescueHeight);
            }
        }

        // Reached when she has no last ground, or it is gone and no other qualifies.
        return GameManager.Instance?.RespawnPlace ?? OrigPosition;
    }

    /// <summary>Most ground lies under other ground, and a rescue there would wall her in.</summary>
    private bool HasRoomAbove(Transform ground) =>
        Query.Point(ground.Position + new Vector2(0, RescueHeight), LayerMaskGroundDetect) is not { IsTrigger: false };

    private int SideOf(Transform other) => other.Position.X < Transform.Position.X ? -1 : 1;

    /// <summary>
    /// The centre lies one unit below her and to the given side, so side 1 drives her up and to the
    /// left.
    /// </summary>
    private void PushAwayFrom(int side, float force) =>
        ExplosionForce2D.AddExplosionForce(body, force, Transform.Position + new Vector2(side, -1), PushRadius);
}
