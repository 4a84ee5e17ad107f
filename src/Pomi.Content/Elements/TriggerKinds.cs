/*
 * Builds switches, buttons, zones and doors, and sets up their ActionTrigger from the fields of
 * the placement. Plain settings are read at once, but lookups of the heroine or of other things in
 * the level wait in at.Later. Read queues one such step, which takes "by", then "show", then
 * "acts"; the order matters because ReadShow checks the class name that ReadActivator sets. A door
 * with a key has a keyhole trigger from AddStarter instead, and shares Lock with the locked
 * switches and buttons.
 */
namespace Pomi.Content;

/// <summary>Switches, buttons and unseen zones, and the doors that they open.</summary>
public static class TriggerKinds
{
    /// <summary>
    /// The wall, the keyhole and the burst all take their size from this, so they change together.
    /// </summary>
    private static readonly Vector2 DoorSize = new(1, 3);

    /// <summary>The words for "by" that stand for a whole class of things.</summary>
    private static readonly (string Word, string ClassName)[] Classes =
    [
        ("anything", ""),
        ("pomi", nameof(Player)),
        ("star", nameof(Projectile)),
        ("bomb", nameof(Bomb)),
        ("crate", nameof(WoodBox)),
        ("stone", nameof(Stone)),
        ("boulder", nameof(StoneBall)),
        ("barrel", nameof(Barrel)),
        ("rocket", nameof(Rocket)),
    ];

    private static readonly Template DoorBurst = Effects.OneShot(
        "DoorBurst",
        Effects.Dust(14, Color.White) with { Area = DoorSize },
        Effects.Chips("steel", 14) with { Area = DoorSize },
        Effects.Sparks(12, 6) with { Area = DoorSize });

    public static IEnumerable<Kind> All =>
    [
        new("switch", at => PlaceControl(at, "Switch", "switch", height: 1.05f)) { Stands = true },
        new("button", at => PlaceControl(at, "Button", "button", height: 0.35f)) { Stands = true },
        new("zone", at => at.Spawn(new Template("Zone", zone =>
        {
            at.Cover(zone.Zone(Vector2.One));
            var trigger = zone.AddIntangible(new ActionTrigger { PlayActivationSound = false });
            // Makes the heroine the default for a zone. It is queued ahead of Read's own step so
            // that a "by" can replace her, which relies on later steps running in the order they
            // were queued.
            FireByHeroine(at, trigger);
            Read(at, trigger);
        }))),
        new("door", at => at.Rest(at.Spawn(new Template("Door", door => BuildDoor(door, at))))) { Stands = true },
    ];

    /// <summary>
    /// Adds a trigger to <paramref name="zone"/> with which the heroine starts <paramref name="target"/>.
    /// </summary>
    public static ActionTrigger AddStarter(Placement at, SceneObject zone, LevelElement target)
    {
        // The target is given here and Read is not called, so "by", "acts", "delay" and the like
        // have no effect on this trigger.
        var trigger = zone.AddIntangible(new ActionTrigger { ActionLevelElelemts = [target] });
        FireByHeroine(at, trigger);
        return trigger;
    }

    /// <summary>By herself and not by her class, so that only her own leaving stops what she started.</summary>
    private static void FireByHeroine(Placement at, ActionTrigger trigger) =>
        at.Later(() => trigger.ActivateElement = Scene.Find<Player>(includeInactive: true));

    private static SceneObject PlaceControl(Placement at, string name, string picture, float height) =>
        at.Spawn(new Template(name, control =>
        {
            control.Child("SpriteOff").Show($"{picture}_off", SortingOrders.Fixtures);
            control.Child("SpriteOn", active: false).Show($"{picture}_on", SortingOrders.Fixtures);
            control.StandingZone(0.8f, height);
            var trigger = control.AddIntangible(new ActionTrigger());
            // The padlock hangs half a unit over the given height: at 1.55 for a switch and 0.85
            // for a button.
            if (at["key"]?.Choice<KeyColor>() is { } key) Lock(at, trigger, key, new Vector2(0, height + 0.5f));
            Read(at, trigger);
        }));

    private static void BuildDoor(SceneObject door, Placement at)
    {
        var key = at["key"]?.Choice<KeyColor>();
        door.Show(key?.Picture("door") ?? "door_strong");
        door.Wall(DoorSize);
        var strongDoor = door.Add(new StrongDoor
        {
            Undestroyable = true,
            MetallSurface = true,
            DestroyPrefab = DoorBurst,
            SoundsDestroy = ["door_open"],
            JoitingPower = 0.08f,
        });
        // A door without a key has no trigger of its own and depends on something else, such as a
        // switch that names it in "acts".
        if (key is null) return;

        var keyhole = door.Child("Keyhole");
        // Comes to 2.2 by 2.8, wider than the wall, so that the heroine can touch the keyhole
        // while the wall holds her back.
        keyhole.Zone(DoorSize + new Vector2(1.2f, -0.2f));
        Lock(at, AddStarter(at, keyhole, strongDoor), key.Value, Vector2.Zero);
    }

    private static void Lock(Placement at, ActionTrigger trigger, KeyColor key, Vector2 padlock)
    {
        // The number of the colour doubles as the item id of the key, as the check below shows, so
        // KeyColor and the ids of the key pick-ups must agree.
        trigger.KeyNeeded = (int)key;
        trigger.Object.Child("KeyNeeded", padlock).Show(key.Picture("lock"), SortingOrders.Things + 1);
        var message = trigger.Object.Child("Message");
        // Set in world space with no rotation, so the text stays level above the padlock even if
        // the trigger's object is turned.
        message.Transform.SetPose(trigger.Transform.ToWorld(padlock) + new Vector2(0, 1.8f), 0);
        message.Add(new WorldText { Size = 0.42f, Edge = new(Color.White, 0.14f) });
        message.Add<GameTextMesh>();
        at.Later(() =>
        {
            // Runs late so that a key placed after its lock still counts. One matching pick-up is
            // enough, however many locks share the colour.
            if (at.Level.Things.Any(thing => thing.Object.Get<ItemPickUp>()?.Id == (int)key)) return;
            throw at.Fault($"needs a {at.Require("key").Text} key, and the level has none. Add one.");
        });
    }

    private static void Read(Placement at, ActionTrigger trigger)
    {
        trigger.DelayAction = at.Positive("delay") ?? 0;
        trigger.DelayBeetweenElements = at.Positive("between") ?? 0;
        trigger.RemoveActivatedAfterExit = at["again"]?.Flag ?? false;
        at.Later(() =>
        {
            if (at["by"] is { } by) ReadActivator(at, trigger, by);
            if (at["show"] is { } show) ReadShow(at, trigger, show);
            // A trigger that shows something may leave out "acts"; without "show" it is required.
            if ((at["show"] is null ? at.Require("acts") : at["acts"]) is { } acts) ReadTargets(at, trigger, acts);
        });
    }

    private static void ReadActivator(Placement at, ActionTrigger trigger, Field by)
    {
        // A single character is a letter of the level, and anything longer must be a word from
        // Classes. So "star" leaves ActivateElement null and sets the class name of Projectile,
        // while "b" finds that one element and sets an empty class name.
        var className = by.Text.Length == 1 ? "" : by.Choice(Classes);
        trigger.ActivateElement = by.Text.Length == 1 ? at.Level.One<LevelElement>(by) : null;
        // This method already runs inside a later step, and FireByHeroine queues another, so Later
        // has to accept additions at that point.
        if (className == nameof(Player)) FireByHeroine(at, trigger);
        else trigger.ClassNameObjectActivate = className;
    }

    private static void ReadShow(Placement at, ActionTrigger trigger, Field show)
    {
        trigger.TimeReturnOnHero = at.Positive("showFor") ?? 1.5f;
        trigger.FreezeHero = at["freeze"]?.Flag ?? true;
        trigger.ShowCameraNamedObject = show.Text == "visitor";
        // "visitor" needs a class name to go by, so it is refused when "by" is a letter or
        // "anything", both of which leave the name empty.
        if (!trigger.ShowCameraNamedObject) trigger.ShowCameraTarget = at.Level.One(show).Object.Transform;
        else if (trigger.ClassNameObjectActivate.Length == 0)
        {
            throw show.MustBe("a letter, unless \"by\" names a sort of thing");
        }
    }

    private static void ReadTargets(Placement at, ActionTrigger trigger, Field acts)
    {
        // The two lists are matched by index below, so they must hold the same things in the same
        // order.
        var (things, targets) = (at.Level.All(acts), at.Level.All<LevelElement>(acts));
        trigger.ActionLevelElelemts = targets;
        trigger.CurrentOperation = at["does"]?.Choice(
            ("start", ActionTrigger.OperationType.startAction),
            ("destroy", ActionTrigger.OperationType.destroy),
            ("reveal", ActionTrigger.OperationType.activateHidden),
            ("switchOn", ActionTrigger.OperationType.activeGameObject)) ?? UsualOperation(things);

        // Only starting is checked, since the other operations do not call for an action of the
        // target's own.
        if (trigger.CurrentOperation == ActionTrigger.OperationType.startAction
            && targets.FindIndex(IsInert) is >= 0 and var inert)
        {
            var (kind, letter) = (things[inert].Kind.Name, things[inert].Letter);
            throw at.Fault($"starts the {kind} '{letter}', which has no action. Say what it \"does\".");
        }
    }

    private static ActionTrigger.OperationType UsualOperation(List<Placement> things)
    {
        // All targets must agree: if one of two is off, this does not apply. An empty list passes
        // the test and also ends here.
        if (things.TrueForAll(thing => thing["off"]?.Flag == true)) return ActionTrigger.OperationType.activeGameObject;
        // A written "hidden", even a false one, overrules what the element itself says. With one
        // hidden target and one visible, the result is startAction.
        var areHidden =
            things.TrueForAll(thing => thing["hidden"]?.Flag ?? thing.Object.Get<LevelElement>()?.IsHidden == true);
        return areHidden ? ActionTrigger.OperationType.activateHidden : ActionTrigger.OperationType.startAction;
    }

    /// <summary>
    /// An element is inert if it has no IObjectAction and no class below LevelElement overrides
    /// StartAction, which shows in the method's declaring type. The lookup is by name alone, so
    /// StartAction must stay public, and an overload would make GetMethod throw.
    /// </summary>
    private static bool IsInert(LevelElement element) =>
        element.Get<IObjectAction>() is null
        && element.GetType().GetMethod(nameof(LevelElement.StartAction))!.DeclaringType == typeof(LevelElement);
}
