/*
 * Turns four entries of a level file into scene objects: a ring that marks something, and three
 * kinds of area. The areas start in Area, which insists on a size. ArrowZone finishes at once,
 * while TargetArrow and DistancePointer wait for Later, because Watch looks up the heroine and the
 * thing to point at. ArrowZone and TargetArrow also lean on the indicator that Navigation.Build
 * makes.
 */
namespace Pomi.Content;

/// <summary>What draws the player's eye: marks for the binoculars, and areas that point at something.</summary>
public static class PointerKinds
{
    public const string RingName = "attention";

    public static IEnumerable<Kind> All =>
    [
        new(RingName, AttentionMark) { Container = Container.Other },
        new("arrowZone", ArrowZone) { Container = Container.Other },
        new("targetArrow", TargetArrow) { Container = Container.Other },
        new("distancePointer", DistancePointer) { Container = Container.Other },
    ];

    private static SceneObject AttentionMark(Placement placement) => placement.Spawn(new Template("Attention", mark =>
    {
        var size = placement["size"]?.Pair ?? new Vector2(4);
        mark.Add(new SpriteRenderer("Effects/ring", SortingOrders.Effects) { Size = size });
        mark.Add(new Attention
        {
            CurrentType = placement["of"]?.Choice<Attention.Type>() ?? Attention.Type.important,
            MaxAlpha = 0.9f,
            Speed = 3,
        });
    }));

    private static SceneObject ArrowZone(Placement placement)
    {
        var area = Area(placement, "ArrowZone");
        // One rule serves as the pattern: each class under "points" gets a copy that differs in
        // SearchScript alone, so two classes give two ZoneParams with the same time and zone.
        var rule = new ZoneParam
        {
            TimeShow = placement["for"]?.Number ?? 0,
            DontShowAgainAfterTimer = placement["once"]?.Flag ?? false,
            IndicatorID = Navigation.DangerStyle,
            ZoneID = area.Id,
        };
        var classes = placement.Require("points").Items.Select(ElementClass);
        area.Add(new DetectZoneIndicator
        {
            LayerMask = LayerMask.Of(Layers.Player),
            ZoneParams = [.. classes.Select(name => rule with { SearchScript = name })],
        });
        return area;
    }

    private static SceneObject TargetArrow(Placement placement)
    {
        var area = Area(placement, "TargetArrow");
        placement.Later(() =>
        {
            // Requires an OffScreenIndicator with a canvas in the scene by now; without one this
            // line throws.
            var holder = Scene.Find<OffScreenIndicator>()!.Canvas!.Child("TargetArrow");
            holder.Add<UiRect>().Fill();
            var arrow = holder.Child("Arrow");
            arrow.Add<UiRect>().Place(Anchors.Center, Vector2.Zero, new Vector2(Navigation.ArrowSize));
            arrow.Add(new Image { Sprite = Sprite.Load("Icons/arrow_target") });
            var (label, style) = (arrow.Child("Distance"), Navigation.Distance);
            // The label is a child of the arrow and so moves with it, 60 + 4 = 64 below its
            // middle.
            label.Add<UiRect>().Place(Anchors.Center, new Vector2(0, -Navigation.ArrowSize - 4), new Vector2(120, 40));

            // RealBorder comes to 134 + 60 / 2 = 164: half an arrow is added so that its edge, not
            // its middle, keeps to the border.
            area.Add(new ShowTargetIndicator
            {
                Watch = Watch(placement),
                RealBorder = Navigation.Border.Y + Navigation.ArrowSize / 2,
                ArrowIndicator = holder.Add(new ArrowIndicator
                {
                    Arrow = arrow.Transform,
                    TextPro = label.Add(new Label { FontSize = style.FontSize, Edge = style.Edge }),
                    OffScreenRotates = true,
                    TargetOffset = new Vector2(0, -1.2f),
                }),
            });
        });
        return area;
    }

    private static SceneObject DistancePointer(Placement placement)
    {
        var area = Area(placement, "DistancePointer");
        // Starts inactive and apart from the area, so that the area can stay at work while the
        // pointer is hidden.
        var pointer = placement.Level.Other.Child(placement.Level.UniqueName("Pointer"), active: false);
        var arrow = pointer.Child("arrowPointer").Child("Picture");
        arrow.Transform.LocalRotation = -90;
        arrow.Add(new SpriteRenderer("Icons/arrow_target", SortingOrders.Text) { Size = Vector2.One });
        pointer.Child("Distance").Add(new WorldText { SortingOrder = SortingOrders.Text, Size = 0.4f });

        placement.Later(
            () => area.AddIntangible(new ShowDintanceToObject { Watch = Watch(placement), Pointer = pointer }));
        return area;
    }

    private static SceneObject Area(Placement placement, string name)
    {
        placement.Require("size");
        return placement.Spawn(new Template(name, area => placement.Cover(area.Zone(Vector2.One))));
    }

    /// <summary>
    /// Needs the heroine and the target in the scene, hence the calls from Later. Each call hangs a
    /// new Eyes object on her.
    /// </summary>
    private static DistanceWatch Watch(Placement placement)
    {
        var heroine = Scene.Find<Player>()!;
        var eyes = heroine.Object.Child("Eyes", Vector2.UnitY).Transform;
        return new DistanceWatch(heroine, placement.Level.One<LevelElement>(placement.Require("at")), eyes);
    }

    /// <summary>
    /// Matches the bare class name, with case, in the assembly of LevelElement alone; LevelElement
    /// itself passes too. Spreading the query in ArrowZone runs this check while the area is built.
    /// </summary>
    private static string ElementClass(Field name) =>
        typeof(LevelElement).Assembly.GetTypes()
            .Any(type => type.Name == name.Text && type.IsAssignableTo(typeof(LevelElement)))
            ? name.Text
            : throw name.MustBe("a class of element, such as Rocket");
}
