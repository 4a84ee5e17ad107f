/*
 * Works through Targets in list order: DetectCurrentTarget picks the first open goal, OnFrame
 * tests it with Check, and once it is completed its arrow goes and the next is picked. Goals are
 * followed while isActive is false too; Arrows and Tell then do nothing, so the booster's first
 * arrow is for the goal she has reached. Check, CheckAdditional and PassOverRemoved change goals
 * in place, so SaveTargets and LoadTargets deal in copies.
 */
namespace Pomi.Aids;

/// <summary>
/// The navigator. It follows a level's goals from the first frame, and shows the way to the current one once the
/// navigator booster has been used.
/// </summary>
public sealed class TargetsArrowController : Component
{
    private const string LogPrefix = "[TargetsArrowController]: ";
    private const int DefaultStyle = 4;

    /// <summary>This near to what she has to move, the heroine is shown where to.</summary>
    private const float DestinationHintDistance = 3;

    private readonly List<TargetLevelElement> savedTargets = [];
    /// <summary>
    /// DetectCurrentTarget only ORs into this, so a loaded checkpoint, which passes false, leaves
    /// the arrows on.
    /// </summary>
    private bool isActive;

    public static TargetsArrowController? Instance => Single<TargetsArrowController>.Find();

    public List<TargetLevelElement> Targets { get; } = [];

    public TargetLevelElement? CurrentTarget { get; private set; }

    public string CurrentTargetName => CurrentTarget?.Title ?? "";

    private static Vector2 HeroinePosition => GameManager.Instance!.Player!.Transform.Position;

    /// <summary>Where arrows go; nowhere while the navigator is silent.</summary>
    private OffScreenIndicator? Arrows => isActive ? GameManager.Instance!.OffScreenIndicator : null;

    /// <summary>Takes up the first goal that is not done. With true, also switches the arrows on for good.</summary>
    public void DetectCurrentTarget(bool setActiveState)
    {
        isActive |= setActiveState;
        Targets.ForEach(PassOverRemoved);
        // An open goal without a Target is not skipped: it becomes CurrentTarget, gets no arrow,
        // and OnFrame leaves it alone until a Target is set.
        CurrentTarget = Targets.Find(goal => !goal.IsCompleted);
        if (CurrentTarget is not { } current || !current.Target.Exists())
        {
            Log.Debug($"{LogPrefix}No available targets!");
            return;
        }

        Log.Debug(
            $"{LogPrefix}new currentTarget: {current.Title} IsCompleted: {current.IsCompleted} "
            + $"additionalTargets: {current.AdditionalTargets.Count}");
        Arrows?.AddIndicator(current.Target.Transform, current.IndicatorID);
        Tell(current, nameof(TargetArrowHelp.Activate));
    }

    public void SaveTargets()
    {
        savedTargets.Clear();
        savedTargets.AddRange(CopiesOf(Targets));
        Log.Debug($"{LogPrefix}SaveTargets:  {savedTargets.Count}");
    }

    public void LoadTargets()
    {
        // This needs the old CurrentTarget, and the loop below the old Targets, so both come
        // before these are replaced.
        if (CurrentTarget is { } abandoned) HideDestination(abandoned);
        // A goal's Target can move on to a further element, so the saved and the live goal may
        // name different ones; both lists are searched.
        var elements = savedTargets.Concat(Targets).SelectMany(goal => goal.AdditionalTargets.Append(goal.Target));
        foreach (var element in elements)
        {
            if (element.Exists() && Arrows?.Shows(element.Transform) == true) Arrows.RemoveIndicator(element.Transform);
        }

        Targets.Clear();
        // Copied once more, so that Check does not alter savedTargets and the same checkpoint can
        // be loaded again.
        Targets.AddRange(CopiesOf(savedTargets));
        Log.Debug($"{LogPrefix}LoadTargets:  {Targets.Count}");
        DetectCurrentTarget(false);
    }

    public void AddNewTarget() =>
        Targets.Add(new TargetLevelElement { Title = $"target_{Targets.Count}", IndicatorID = DefaultStyle });

    public void RemoveLastTarget()
    {
        if (Targets.Count > 0) Targets.RemoveAt(Targets.Count - 1);
    }

    protected override void OnCreate() => Single<TargetsArrowController>.Set(this);

    protected override void OnStart() => DetectCurrentTarget(false);

    protected override void OnFrame()
    {
        if (CurrentTarget is not { IsCompleted: false, Target: not null } goal) return;
        // The element is gone altogether, so there is no transform to take an arrow from;
        // DetectCurrentTarget completes the goal or gives it another element.
        if (!goal.Target.Exists())
        {
            HideDestination(goal);
            DetectCurrentTarget(false);
            return;
        }

        Check(goal, goal.Target);
        if (!goal.IsCompleted) return;

        Log.Debug($"{LogPrefix}completed target: {goal.Title}");
        // The arrow goes before the next goal is taken up, as that goal may point at the same
        // element.
        Arrows?.RemoveIndicator(goal.Target.Transform);
        DetectCurrentTarget(false);
    }

    // A copy's destination arrow is off, whatever the original's was: arrows are not part of a checkpoint.
    private static IEnumerable<TargetLevelElement> CopiesOf(List<TargetLevelElement> goals)
    {
        goals.ForEach(PassOverRemoved);
        return goals.Where(goal => goal.Target.Exists()).Select(goal => goal with { TargetDistIndicated = false });
    }

    /// <summary>
    /// A checkpoint removes what she has destroyed, also out of turn. The navigator must not wait for that.
    /// </summary>
    private static void PassOverRemoved(TargetLevelElement goal)
    {
        if (goal.IsCompleted || goal.Target is null || goal.Target.Exists()) return;

        // Under One a removed element is as good as done, so the goal ends. Otherwise the first
        // further element still there takes over, and with none left the goal ends too.
        var left = goal.AdditinalType == AdditinalType.One
            ? null
            : goal.AdditionalTargets.FirstOrDefault(other => other.Exists());
        if (left is null) goal.IsCompleted = true;
        else goal.Target = left;
    }

    /// <summary>
    /// Both tests are false for an element that no longer exists; CheckAdditional counts such an
    /// element as neither done nor open.
    /// </summary>
    private static bool IsDestroyed(LevelElement? element) => element.Exists() && element.IsDestroyed;

    private static bool HasActed(LevelElement? element) =>
        element.Exists() && (element.IsDestroyed || element.IsCompletedAction);

    private void Check(TargetLevelElement goal, LevelElement element)
    {
        switch (goal.CompleteTargetCondition)
        {
            case CompleteTargetCondition.Removed:
                goal.IsCompleted = element.IsDestroyed && goal.AdditionalTargets.Count == 0;
                CheckAdditional(goal, IsDestroyed);
                break;
            case CompleteTargetCondition.DistToHero:
                goal.IsCompleted = element.IsDestroyed
                    || Vector2.Distance(HeroinePosition, element.Transform.Position) <= goal.Distance;
                if (goal.IsCompleted) Tell(goal, nameof(TargetArrowHelp.Diactivate));
                break;
            case CompleteTargetCondition.Completed:
                goal.IsCompleted = HasActed(element);
                CheckAdditional(goal, HasActed);
                break;
            case CompleteTargetCondition.DistToPlace:
                CheckAdditional(goal, HasActed);
                // CheckAdditional may have given the goal another Target, so that is passed here
                // and not element.
                CheckPlaced(goal, goal.Target!);
                break;
        }
    }

    private void CheckPlaced(TargetLevelElement goal, LevelElement element)
    {
        // What was to be brought there is gone: its place is no longer worth an arrow or a marker.
        if (element.IsDestroyed)
        {
            goal.IsCompleted = true;
            HideDestination(goal);
            return;
        }

        if (!goal.TargetDist.Exists()) return;

        var isNear = Vector2.Distance(HeroinePosition, element.Transform.Position) <= DestinationHintDistance;
        if (isNear && !goal.TargetDistIndicated) Arrows?.AddIndicator(goal.TargetDist, goal.TDistindicatorID);
        if (!isNear && goal.TargetDistIndicated) Arrows?.RemoveIndicator(goal.TargetDist);

        // While silent it has put up no arrow, and must do so if the booster is used with her standing here.
        goal.TargetDistIndicated = isNear && isActive;

        // CheckAdditional may already have completed the goal, and |= keeps that. A Distance of 2
        // is met at exactly 2 as well.
        goal.IsCompleted |= Vector2.Distance(element.Transform.Position, goal.TargetDist.Position) <= goal.Distance;
        if (goal.IsCompleted) HideDestination(goal);
    }

    private void CheckAdditional(TargetLevelElement goal, Func<LevelElement?, bool> isDone)
    {
        var others = goal.AdditionalTargets;
        if (goal.IsCompleted || others.Count == 0) return;

        var (firstOpen, isAnyDone) = ((LevelElement?)null, false);
        // Going backwards leaves the lowest open index in firstOpen: with done, open, open it ends
        // on index 1.
        for (var i = others.Count - 1; i >= 0; i--)
        {
            if (isDone(others[i])) isAnyDone = true;
            else if (others[i].Exists()) firstOpen = others[i];
        }

        // For a Removed goal under All, with Target T and others A and B, T's destruction moves
        // Target to A, A's to B, and B's completes the goal. AdditionalOnly ignores the state of
        // Target.
        goal.IsCompleted = goal.AdditinalType switch
        {
            AdditinalType.One => isAnyDone || isDone(goal.Target),
            AdditinalType.All => firstOpen is null && isDone(goal.Target),
            _ => firstOpen is null,
        };
        if (goal.AdditinalType != AdditinalType.All || firstOpen is null || !isDone(goal.Target)) return;

        Log.Debug($"{LogPrefix}*** New target: {firstOpen}");
        // The old arrow is found by Target's transform, so it goes before Target is replaced.
        Arrows?.RemoveIndicator(goal.Target!.Transform);
        goal.Target = firstOpen;
        Arrows?.AddIndicator(firstOpen.Transform, goal.IndicatorID);
    }

    private void HideDestination(TargetLevelElement goal)
    {
        // Also reached when the destination has no arrow up, hence the test with Shows.
        if (goal.TargetDist.Exists() && Arrows?.Shows(goal.TargetDist) == true) Arrows.RemoveIndicator(goal.TargetDist);
        Tell(goal, nameof(TargetArrowHelp.Diactivate));
    }

    private void Tell(TargetLevelElement goal, string message)
    {
        if (isActive && goal.TargetDist.Exists()) goal.TargetDist.Object.Send(message);
    }
}
