/*
 * Defines the level object "adReward" in two stages. Build gives the template its trigger, its
 * three pictures and its AdRewardLevel; Place then spawns a bubble and sets the reward from the
 * level's data. The two meet in IconSprite: Build points it at the middle picture, and Place
 * changes the sprite there to show what is on offer.
 */
namespace Pomi.Content;

/// <summary>The thing in a level that offers a reward for an advertisement.</summary>
public static class AdPickUp
{
    /// <summary>As many as its message speaks of.</summary>
    private const int Bombs = 5;

    private const int UsualCrystals = 10;

    private static readonly Template Bubble = new("AdReward", Build);

    /// <summary><c>{ is: adReward, gives: crystals | bombs | checkpoint | booster }</c>.</summary>
    public static Kind Kind { get; } = new("adReward", Place);

    private static void Build(SceneObject bubble)
    {
        bubble.Layer = Layers.PickUps;
        bubble.Add(new CircleCollider { Radius = 0.55f, IsTrigger = true });
        var halo = Layer("Elements/pickup_halo", Vector2.Zero, 1.25f, 0);
        // Only a first picture: each reward that Place handles puts its own sprite on this
        // renderer.
        var prize = Layer("Elements/crystal", Vector2.Zero, 0.75f, 1);
        var screen = Layer("Elements/ad_pickup", new Vector2(0.5f, -0.42f), 0.6f, 2);
        bubble.Add(new DisappearingObject { Sprites = [prize, halo, screen], Duration = 0.5f });
        bubble.Add(
            new AdRewardLevel { LayerMask = LayerMask.Of(Layers.Player), IconSprite = prize, RemoveAfterWatch = true });

        // The order is added to SortingOrders.PickUps, so halo, prize and screen draw at 20, 21
        // and 22, still behind the heroine at 30.
        SpriteRenderer Layer(string picture, Vector2 at, float scale, int order)
        {
            var part = bubble.Child("Picture", at);
            part.Transform.LocalScale = new Vector2(scale);
            return part.Add(
                new SpriteRenderer { Sprite = Sprite.Load(picture), SortingOrder = SortingOrders.PickUps + order });
        }
    }

    private static SceneObject Place(Placement placement)
    {
        var offer = placement.Spawn(Bubble).Require<AdRewardLevel>();
        offer.RewardLevelType = placement.Require("gives").Choice<RewardLevelType>();
        switch (offer.RewardLevelType)
        {
            case RewardLevelType.Crystals:
                // A level may set the amount: "count: 25" gives 25, and no count gives 10. The
                // other rewards do not read it.
                offer.Value = placement["count"]?.Whole ?? UsualCrystals;
                Show("UI/icon_crystal");
                break;
            case RewardLevelType.Bombs:
                offer.Value = Bombs;
                Show("Items/bomb_0");
                break;
            case RewardLevelType.Checkpoint:
                offer.Value = 1;
                Show("Items/special_1");
                break;
            case RewardLevelType.Booster:
                var booster = placement.Require("booster");
                // The id also names the picture, so one out of range is refused here, before a
                // sprite is looked for. The message spells out the limits and has to change along
                // with the constant.
                offer.BoosterId = booster.Whole is >= 0 and <= GameGlobalData.BOOSTER_NAVIGATOR
                    ? booster.Whole
                    : throw booster.MustBe("a booster's id, from 0 to 9");
                Show($"Items/booster_{offer.BoosterId}");
                break;
        }

        return offer.Object;

        void Show(string picture) => offer.IconSprite!.Sprite = Sprite.Load(picture);
    }
}
