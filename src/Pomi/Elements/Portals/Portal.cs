namespace Pomi.Elements;

/// <summary>Sends any element that enters it, but for thrown stars and bombs, to its partner.</summary>
public sealed class Portal : LevelElement
{
    /// <summary>The animator's integer that tells the three kinds apart.</summary>
    public const string TypeParameter = "portalType";

    private const float TravelTime = 0.75f;
    private const float ArrivalTime = 0.35f;
    private const float ClosingTime = 0.1f;

    private static readonly Vector2 ArrivalOffset = new(0, -1);
    private static readonly string[] EnterSounds = ["portal_enter1", "portal_enter2"];
    private static readonly string[] ExitSounds = ["portal_exit1", "portal_exit2"];

    private readonly List<LevelElement> listLevelElements = [];
    private int passagesUnderWay;

    public enum PortalType
    {
        /// <summary>Stays open.</summary>
        TwoWay,

        /// <summary>Closes behind the first thing that enters.</summary>
        Enter,

        /// <summary>Is destroyed once something has come out of it.</summary>
        Exit,
    }

    /// <summary>Without a partner a portal sends nothing.</summary>
    public Portal? NextPortal { get; set; }

    /// <summary>Shown at both ends of each passage.</summary>
    public Template? ParticleEffect { get; set; }

    /// <summary>The opacity that a traveller through a two-way portal loses and gains each second.</summary>
    public float FadeSpeed { get; set; } = 6;

    public PortalType CurrentState { get; set; }

    /// <summary>It has closed.</summary>
    public bool IsHide { get; private set; }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("currentState", CurrentState);
        DicParams.Set("isHide", IsHide);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        StopRoutines();
        listLevelElements.Clear();
        passagesUnderWay = 0;
        CurrentState = saved.Get<PortalType>("currentState");
        if (saved.Get<bool>("isHide"))
        {
            HideCurrentPortal();
            Dissolve(counts: false);
        }
        else
        {
            ShowCurrentPortal();
            SetAnimation();
        }

        Undestroyable = true;
    }

    protected override void OnEnable()
    {
        if (!IsHide) SetAnimation();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!NextPortal.Exists() || other.Object.Tag is Tags.PlayerBombs or Tags.Projectile) return;
        if (other.Get<LevelElement>() is not { JustTeleported: false } element) return;
        if (listLevelElements.Contains(element)) return;

        listLevelElements.Add(element);
        if (CurrentState == PortalType.TwoWay) FadeOutLevelElement(element);
        else element.Object.SetActive(false);
        StartRoutine(Teleporting(element, NextPortal));
        if (CurrentState == PortalType.Enter) HideCurrentPortal();
        else CreateParticleEffect(Transform.Position);
        AudioControllerGame.Instance.PlaySound(EnterSounds);
    }

    private void SetAnimation() => Get<Animator>()?.SetInt(TypeParameter, CurrentState switch
    {
        PortalType.Enter => 1,
        PortalType.Exit => 2,
        _ => 3,
    });

    private IEnumerator<Wait> Teleporting(LevelElement element, Portal partner)
    {
        passagesUnderWay++;
        partner.Object.SetActive(true);
        IsCompletedAction = true;
        yield return Wait.Seconds(TravelTime);

        // What was destroyed on the way stays behind. Brought out, it would be back without a return, and a spent
        // explosive, which no blast sets off again, would stand in the partner's mouth for good.
        listLevelElements.Remove(element);
        if (element.IsInPlay) element.Transform.Position = partner.Transform.Position + ArrivalOffset;
        yield return Wait.Seconds(ArrivalTime);

        if (CurrentState == PortalType.TwoWay) IsCompletedAction = false;
        if (element.IsInPlay) Arrive(element, partner);
        yield return Wait.Seconds(ClosingTime);

        // Closing ends this portal's routines, which would lose whatever followed the first traveller in.
        if (--passagesUnderWay > 0) yield break;
        if (partner.CurrentState == PortalType.Exit) partner.Dissolve();
        if (CurrentState == PortalType.Enter) Object.SetActive(false);
    }

    private void Arrive(LevelElement element, Portal partner)
    {
        element.Object.SetActive(true);
        if (CurrentState == PortalType.TwoWay) FadeInLevelElement(element);
        element.JustTeleported = true;
        CreateParticleEffect(partner.Transform.Position);
        AudioControllerGame.Instance.PlaySound(ExitSounds);
        GameManager.Instance?.CheckAchievementType(this);
    }

    // Each traveller has a fade of its own: one that was cut short by the next would stay half invisible.
    private void FadeOutLevelElement(LevelElement element) => StartRoutine(FadeOut(element));

    private void FadeInLevelElement(LevelElement element) => StartRoutine(FadeIn(element));

    private IEnumerator<Wait> FadeOut(LevelElement element)
    {
        if (element.LeSpriteRenderer is not { } sprite) yield break;
        for (sprite.Color = Color.White; sprite.Alpha > 0;)
        {
            sprite.Alpha = Maths.MoveTowards(sprite.Alpha, 0, FadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        element.Object.SetActive(false);
    }

    private IEnumerator<Wait> FadeIn(LevelElement element)
    {
        while (element.LeSpriteRenderer is { Alpha: < 1 } sprite)
        {
            sprite.Alpha = Maths.MoveTowards(sprite.Alpha, 1, FadeSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void HideCurrentPortal()
    {
        DestroyPrefab?.Spawn(Transform.Position, Transform.Rotation);
        AudioControllerGame.Instance.PlaySound("portal_close");
        listLevelElements.Clear();
        LeSpriteRenderer?.Alpha = 0;
        IsHide = true;
    }

    private void ShowCurrentPortal()
    {
        if (!IsHidden) LeSpriteRenderer?.Alpha = 1;
        IsHide = false;
    }

    /// <param name="counts">Its achievement counts; not when a return closes it again, as the passage was counted.</param>
    private void Dissolve(bool counts = true)
    {
        var achievement = AchievementType;
        if (!counts) AchievementType = AchievementName.None;
        Undestroyable = false;
        DestroyLevelElement();
        AchievementType = achievement;
    }

    private void CreateParticleEffect(Vector2 position) => ParticleEffect?.Spawn(position, Transform.Rotation);
}
