/*
 * Builds three wheeled carts from one chassis. The static templates assemble body, tub, colliders
 * and wheels, and the kinds spawn them so that the wheels touch the ground, then read the options
 * of the placement into the Barrow component. The pushed and the explosive cart have a flat solid
 * tub; the driven one is hollow, with a floor, two side walls and a trigger in the seat. Heights
 * are measured from the cart's position, so the constants for rim, underside, seat and wheels have
 * to be changed together.
 */
namespace Pomi.Content;

/// <summary>The carts: one to push, one to drive and one to blow up.</summary>
public static class CartKinds
{
    /// <summary>A cart's position is just under its rim: what rides is above it, and who pushes a unit below.</summary>
    private const float Height = 1.06f;

    private const float WheelRadius = 0.35f;
    private const float WheelSpread = 0.62f;
    private const float SpringFrequency = 25;
    private const float HalfWidth = 1.05f;
    private const float Rim = 0.06f;
    private const float Underside = -0.66f;
    private const float SeatFloor = -0.5f;
    private const float SeatHalfWidth = 0.45f;
    private const float SeatHeight = 0.35f;

    // The engine's force is fixed, so these settle how fast the driven cart gathers speed, and its top speed of 8.
    private const float DrivenMass = 1;
    private const float DrivenDrag = 1.25f;

    private const float PushedMass = 3;
    private const float PushedDrag = 2;

    private static readonly ParticleStyle Exhaust = new("Effects/smoke")
    {
        Rate = 14,
        Loops = true,
        Life = (0.5f, 0.8f),
        Speed = (0.8f, 1.6f),
        Direction = (140, 175),
        Gravity = -1.5f,
        Size = (0.25f, 0.4f),
        Growth = 2.4f,
        Rotation = (0, 360),
        FadeOut = 0.7f,
    };

    /// <summary>
    /// The Barrow is made inside the build action, so carts spawned from this shared template do
    /// not share a component.
    /// </summary>
    private static readonly Template Pushed = new("Cart", cart =>
        AddFlatCart(cart, "cart", new Barrow { Undestroyable = true }));

    private static readonly Template Explosive = new("ExplosiveCart", cart =>
    {
        AddFlatCart(cart, "cart_explosive", new BarrowForExplosions { CoinsCount = 5, IgnoreStarNinja = true });
        cart.CountsDown(height: 2.3f);
    });

    private static readonly Template Driven = new("DriveCart", cart =>
    {
        // Drawn over her, so that she sits in it. The rim slopes inwards and tips her into the seat.
        var barrow = new Barrow { Undestroyable = true, OnlyPlayerConnect = true };
        AddChassis(cart, "cart_drive", SortingOrders.Heroine + 1, barrow, DrivenMass, DrivenDrag);
        // The floor runs the full width but is only 0.16 thick, from -0.66 to -0.5, which leaves
        // the space above it free for the seat.
        cart.Add(Box(HalfWidth, Underside, SeatFloor));
        foreach (var side in new[] { -1, 1 })
        {
            // On the right the wall runs from 1.05 in to 0.45, and its top falls from 0.06 to
            // -0.19. The left wall mirrors it, so its points go round the other way.
            var (outer, inner) = (side * HalfWidth, side * SeatHalfWidth);
            Vector2[] wall = [new(outer, SeatFloor), new(outer, Rim), new(inner, Rim - 0.25f), new(inner, SeatFloor)];
            cart.Add(new PolygonCollider { Points = wall, Friction = 0 });
        }

        // The trigger is half as wide as the seat, 0.45 of 0.9, and reaches from the floor to
        // -0.15, so touching the outside of the cart does not set it off.
        cart.Add(Box(SeatHalfWidth / 2, SeatFloor, SeatFloor + SeatHeight)).IsTrigger = true;
        // The pipe starts inactive, so a parked cart makes no smoke. The Barrow is handed the
        // emitter, not the child that holds it.
        var pipe = cart.Child("Exhaust", new Vector2(-HalfWidth, SeatFloor), active: false);
        barrow.ParticleSmoke = pipe.Add(new ParticleEmitter(Exhaust) { SortingOrder = SortingOrders.Things });
    });

    public static IEnumerable<Kind> All =>
    [
        Cart<Barrow>("cart", Pushed, (cart, at) => cart.OnlyPlayerConnect = at["loose"]?.Flag ?? false),
        Cart<Barrow>("driveCart", Driven, (cart, at) =>
            cart.AlwaysDriveAfterEntered = at["runaway"]?.Flag ?? false),
        Cart<BarrowForExplosions>("explosiveCart", Explosive, (cart, at) =>
            cart.TimeToExplode = at.Positive("seconds") ?? cart.TimeToExplode),
    ];

    /// <summary>
    /// The template is shared, so what a level file sets is written to the spawned cart's own
    /// component. The explosive cart keeps its own TimeToExplode when "seconds" is missing.
    /// </summary>
    private static Kind Cart<T>(string name, Template template, Action<T, Placement> read) where T : Barrow =>
        new(name, at =>
        {
            var cart = at.SpawnAbove(template, Height);
            read(cart.Require<T>(), at);
            return cart;
        })
        { Stands = true };

    private static void AddFlatCart(SceneObject cart, string picture, Barrow barrow)
    {
        AddChassis(cart, picture, SortingOrders.Things + 1, barrow, PushedMass, PushedDrag);
        cart.Add(Box(HalfWidth, Underside, Rim));
    }

    /// <summary>
    /// Takes edges instead of a centre: from -0.66 to 0.06 the box is 0.72 high with its offset at
    /// -0.3.
    /// </summary>
    private static BoxCollider Box(float halfWidth, float bottom, float top) =>
        new() { Size = new(2 * halfWidth, top - bottom), Offset = new(0, (top + bottom) / 2), Friction = 1 };

    private static void AddChassis(SceneObject cart, string picture, int order, Barrow barrow, float mass, float drag)
    {
        cart.Layer = Layers.Items;
        cart.Rides();
        cart.Child("Tub", new Vector2(0, (Rim + Underside) / 2)).Show(picture, order);
        // The body has to exist before the loop below, because the wheel joints connect to it.
        var body = cart.Add(new Body { Mass = mass, LinearDrag = drag, AngularDrag = 2 });
        cart.Add(Material.Wood.Makes(barrow));
        foreach (var (name, side) in new[] { (Barrow.LeftWheelName, -1), (Barrow.RightWheelName, 1) })
        {
            // The wheel's centre is at 0.35 - 1.06 = -0.71, so its lowest point is at -1.06, which
            // is the Height that the cart is spawned above the ground.
            var wheel = cart.Child(name, new Vector2(side * WheelSpread, WheelRadius - Height));
            wheel.Show("wheel", order + 1);
            // A wheel weighs a quarter of the tub, so a pushed cart comes to 3 + 2 * 0.75 = 4.5 in
            // total. Changing the mass changes the wheels too.
            wheel.Add(new Body { Mass = mass / 4 });
            wheel.Add(new CircleCollider { Radius = WheelRadius, Friction = 2 });
            wheel.Add(new WheelJoint { ConnectedBody = body, Frequency = SpringFrequency });
            wheel.Add(new Wheel { IgnoreExplosion = true, IgnoreStarNinja = true, IgnoreConnectBomb = true });
        }
    }
}
