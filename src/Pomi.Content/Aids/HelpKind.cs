namespace Pomi.Content;

/// <summary>The help zone of a level file: <c>{ is: help, card: 7, size: [1, 5] }</c>.</summary>
internal static class HelpKind
{
    /// <summary>A saved card up to this one would count as the map's hint of the same number.</summary>
    private const int LastMapHint = 5;

    /// <summary>No hint of the map has this number, and saving it is what keeps the map's last button open.</summary>
    private const int CheckpointCard = 4;

    private const int NoCard = -1;

    /// <summary>She can neither jump over it nor, from a higher place, miss it easily.</summary>
    private static readonly Vector2 UsualSize = new(1, 7);

    public static Kind Kind { get; } = new("help", Build);

    private static SceneObject Build(Placement at)
    {
        var card = at["card"]?.Whole ?? NoCard;
        if (at["card"] is { } given && HelpZone.PictureOf(card) is null)
        {
            throw given.MustBe("the number of a help card");
        }

        var zone = new HelpZone
        {
            HelpId = card,
            SaveInBaseData = at["once"]?.Flag ?? card == CheckpointCard,
            DelayShow = at.Positive("delay") ?? 0,
            DelayActivate = at.Positive("revealsAfter") ?? 0,
            ActiveOnClose = at["onClose"]?.Flag ?? false,
        };
        Check(at, zone);
        at.Later(() =>
        {
            if (at["marks"] is { } marked) zone.TargetHelp = Mark(at.Level.One(marked));
            if (at["reveals"] is { } revealed) zone.ObjectsActivate = at.Level.All(revealed).ConvertAll(Hide);
        });

        return at.Spawn(new Template("HelpZone", area =>
        {
            var box = area.Zone(UsualSize);
            if (at["size"] is not null) at.Cover(box);
            area.AddIntangible(zone);
        }));
    }

    private static void Check(Placement at, HelpZone zone)
    {
        var (card, isSaved, reveals) = (zone.HelpId, zone.SaveInBaseData, at["reveals"] is not null);
        if (card == NoCard && !reveals) throw at.Fault("does nothing. Give it a \"card\".");
        if (card == NoCard && zone.ActiveOnClose) throw at.Fault("has no card to close. Remove \"onClose\".");
        if (isSaved && reveals) throw at.Fault("would reveal nothing in later attempts. Use a second zone for that.");
        if (card <= LastMapHint && isSaved != (card == CheckpointCard))
        {
            throw at.Fault(
                $"shares its number with the map's hints, of which only {CheckpointCard} is saved. Remove \"once\".");
        }
    }

    private static TargetHelp Mark(Placement thing)
    {
        var middle = thing.Object.GetInChildren<Collider>(includeInactive: true)?.Bounds.Center ?? thing.Cell.Center;
        var ring = thing.Level.Other.Child(thing.Level.UniqueName("TargetHelp"), middle, active: false);
        ring.Show("target_ring", SortingOrders.Foreground);
        return ring.Add<TargetHelp>();
    }

    private static SceneObject Hide(Placement thing)
    {
        var hidden = thing.Object;
        hidden.SetActive(false);
        hidden.Get<LevelElement>()?.DontActivateOnLoad = true;
        if (hidden.Get<ScaleUpDownObject>() is null) hidden.Add(new ScaleUpDownObject { Speed = 3 });
        Scene.Find<GamePlayUI>()!.HidedHelpObjects.Add(hidden);
        return hidden;
    }
}
