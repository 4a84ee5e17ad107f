/*
 * Puts one OffScreenIndicator into the level, with an arrow style for each kind of target, and
 * leaves the rest to a step that is handed to Later. That step gives the indicator the player and,
 * if the file has goals, adds a TargetsArrowController whose targets ReadGoal makes from the
 * fields. PointerKinds draws on the same styles, border and sizes, so a change here shows there
 * too.
 */
namespace Pomi.Content;

/// <summary>A level's off-screen arrows, and the navigator over the "goals" of its file.</summary>
public static class Navigation
{
    /// <summary>
    /// These three numbers are positions in the Indicators list that Build makes, so the two must
    /// keep the same order.
    /// </summary>
    public const int GoalStyle = 0;
    public const int DestinationStyle = 1;
    public const int DangerStyle = 2;

    public const float ArrowSize = 60;

    /// <summary>Under the HUD, so that an arrow never hides a counter or a button.</summary>
    private const int CanvasOrder = -1;

    /// <summary>
    /// How near counts as reached when a goal leaves out "within".
    /// </summary>
    private const float UsualReach = 1.5f;

    /// <summary>Clear of the counters along the top and of the buttons along the bottom.</summary>
    public static readonly Vector2 Border = new(14, 134);

    public static readonly TextDist Distance = new()
    {
        DistOffset = 25.5f,
        FontSize = 24,
        Edge = new TextEdge(Color.Hex(0x4a2c24), 0.12f),
    };

    public static void Build(LevelBuild level)
    {
        var arrows = new SceneObject("Indicators").Add(new OffScreenIndicator
        {
            Canvas = Canvas.Create("Arrows", CanvasOrder).Object,
            CanvasBorder = Border,
            CanvasIndicatorSize = new Vector2(ArrowSize),
            Indicators =
            [
                Style("Icons/arrow_navigator", "Icons/marker_navigator"),
                Style("Icons/arrow_destination", null),
                Style("Icons/arrow_danger", null) with { TargetOffset = Vector2.Zero },
            ],
        });
        // Put off because the player and the goals' targets are looked up, and must be in the
        // level by then.
        level.Later(() =>
        {
            arrows.ActivateObject.Target = Scene.Find<Player>()?.Transform;
            if (level.Fields["goals"] is not { } goals) return;

            var navigator = arrows.Object.Add<TargetsArrowController>();
            navigator.Targets.AddRange(goals.Items.Select(goal => ReadGoal(level, goal.Fields())));
        });
    }

    private static Indicator Style(string offScreen, string? onScreen) => new()
    {
        OffScreenSprite = Sprite.Load(offScreen),
        OffScreenRotates = true,
        OnScreenSprite = onScreen is null ? null : Sprite.Load(onScreen),
        ShowDistance = true,
        TextDist = Distance,
        TargetOffset = new Vector2(0, 1.2f),
        IndicatorSize = Vector2.Zero,
        LookChange = Indicator.Transition.Scaling,
        TransitionDuration = 0.15f,
    };

    private static TargetLevelElement ReadGoal(LevelBuild level, Fields fields)
    {
        // The first element gives the goal its title and main target, and the others become
        // additional ones; with a single element that list is empty.
        var elements = level.All<LevelElement>(fields.Require("target"));
        var condition = fields["until"]?.Choice(
            ("near", CompleteTargetCondition.DistToHero),
            ("gone", CompleteTargetCondition.Removed),
            ("done", CompleteTargetCondition.Completed),
            ("placed", CompleteTargetCondition.DistToPlace)) ?? CompleteTargetCondition.DistToHero;
        var goal = new TargetLevelElement
        {
            Title = elements[0].Name,
            Target = elements[0],
            AdditionalTargets = elements[1..],
            AdditinalType = fields["any"]?.Flag == true ? AdditinalType.One : AdditinalType.All,
            CompleteTargetCondition = condition,
            Distance = fields["within"]?.Number ?? UsualReach,
            IndicatorID = GoalStyle,
            TDistindicatorID = DestinationStyle,
            TargetDist = condition == CompleteTargetCondition.DistToPlace
                ? Destination(level, level.One(fields.Require("at")))
                : null,
        };
        // Must follow the last read. "at" is read only for "placed", so beside another condition
        // it counts as unread.
        fields.RejectUnread();
        return goal;
    }

    /// <summary>
    /// The tween sits on the child arrow, so the transform that is returned stays at the centre of
    /// the cell.
    /// </summary>
    private static Transform Destination(LevelBuild level, Placement place)
    {
        var destination = level.Other.Child(level.UniqueName("Destination"), place.Cell.Center);
        var arrow = destination.Child("Arrow", new Vector2(0, 1.3f));
        arrow.Add(new SpriteRenderer("Icons/arrow_destination", SortingOrders.Text) { FlipY = true });
        destination.Add(new TargetArrowHelp
        {
            Arrow = arrow.Add(new UIElementMoveTween { Distance = 0.4f, Speed = 1 }),
            HideArrowOnStart = true,
        });
        return destination.Transform;
    }
}
