/*
 * Spawns the three sorts of portal and joins them by their "to" fields. Place puts the joining off
 * with Later, since a partner may not be on the map yet. A portal with a "to" then goes through
 * Link, which checks the pair and sets NextPortal; one without goes through RequireVisitors, which
 * insists that another portal names it.
 */
namespace Pomi.Content;

/// <summary>Portals, and the checks that each leads somewhere.</summary>
public static class PortalKinds
{
    /// <summary>Things arrive one unit below a portal's middle: from here a crate lands exactly on the floor.</summary>
    private const float Height = 1.5f;

    public static IEnumerable<Kind> All =>
    [
        new("portal", at => Place(at, Portal.PortalType.TwoWay)) { Stands = true },
        new("portalIn", at => Place(at, Portal.PortalType.Enter)) { Stands = true },
        new("portalOut", at => Place(at, Portal.PortalType.Exit)) { Stands = true },
    ];

    private static SceneObject Place(Placement at, Portal.PortalType type)
    {
        var portal = at.SpawnAbove(new Template("Portal", gate => Build(gate, type)), Height).Require<Portal>();
        // An entrance must say where it leads and a two-way portal may; an exit's "to" is not
        // read.
        var to = type switch
        {
            Portal.PortalType.Enter => at.Require("to"),
            Portal.PortalType.TwoWay => at["to"],
            _ => null,
        };
        if (to is not null) at.Later(() => Link(at, portal, to));
        else at.Later(() => RequireVisitors(at));
        return portal.Object;
    }

    private static void Build(SceneObject gate, Portal.PortalType type)
    {
        gate.Layer = Layers.Zones;
        gate.Add(new SpriteRenderer { SortingOrder = SortingOrders.Fixtures });
        gate.Add(new Animator(Swirl("portal", 3), Swirl("portal_enter", 1), Swirl("portal_exit", 2)));
        gate.Add(new CapsuleCollider { Size = new Vector2(0.8f, 2.1f), IsTrigger = true });
        gate.AddIntangible(new Portal
        {
            CurrentState = type,
            ParticleEffect = Effects.PortalFlash,
            DestroyPrefab = Effects.PortalClose,

            // An exit counts its achievement when it dissolves, which would make two of one passage.
            AchievementType = type == Portal.PortalType.Exit ? AchievementName.None : AchievementName.TeleportMan,
        });
    }

    /// <summary>
    /// The state applies while the animator's type parameter equals the number, so each number must
    /// belong to one state only.
    /// </summary>
    private static AnimationState Swirl(string frames, int number) =>
        AnimationState.Of($"Elements/{frames}", 12) with
        {
            When = animator => animator.GetInt(Portal.TypeParameter) == number,
        };

    private static void Link(Placement at, Portal portal, Field to)
    {
        var partner = at.Level.One<Portal>(to);
        var isTwoWay = portal.CurrentState == Portal.PortalType.TwoWay;
        if (partner == portal) throw to.MustBe("another portal");
        if (partner.CurrentState == Portal.PortalType.Enter) throw to.MustBe("a portal or a portalOut");
        // An entrance may lead to an exit, but a two-way portal may not.
        if (isTwoWay && partner.CurrentState == Portal.PortalType.Exit)
        {
            throw to.MustBe("a portal, as a portalOut serves only once");
        }

        portal.NextPortal = partner;
        // The way back is only a default. If A names B and B names C, B leads to C whichever is
        // linked first: ??= keeps a C already there, and B's own link overwrites an A. An entrance
        // never sets a way back.
        if (isTwoWay && at["oneWay"]?.Flag != true) partner.NextPortal ??= portal;
    }

    private static void RequireVisitors(Placement at)
    {
        // Looks at the "to" fields rather than at NextPortal, which stays null on an exit even
        // when an entrance leads to it.
        var isReached = at.Level.Things.Any(other => other.Object.Get<Portal>() is not null
            && other.Fields.All.Any(field => field.Name == "to" && field.Text == $"{at.Letter}"));
        if (!isReached) throw at.Fault("has no partner. Name it in another portal's \"to\".");
    }
}
