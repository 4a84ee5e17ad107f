namespace Pomi.Content;

// What the menus share: the money panel, the "new" badge, and ways to keep a picture moving.
public static partial class Kit
{
    /// <summary>The coins and the crystals side by side, 400 wide.</summary>
    public static PanelMoney MoneyPanel(this Component parent)
    {
        var panel = parent.Box("PanelMoney", 400, 64);
        Label Amount(string name, string icon, float x) =>
            panel.Counter(name, icon, 176, 50).At(x, 0).GetInChildren<Label>()!;

        return panel.With(new PanelMoney
        {
            TextCoins = Amount("Coins", "coin", -100),
            TextCrystals = Amount("Crystals", "crystal", 110),
        });
    }

    /// <summary>A beating exclamation mark on a button's upper right corner. It starts hidden.</summary>
    public static Image NewBadge(this Component button)
    {
        var badge = button.Box("ImageNew", 44, 44).At(Anchors.TopRight, -10, -6).Hidden()
            .With(new Image { Sprite = Sprite.Load("UI/badge") });
        badge.Caption(28, 36, 40, "!");
        return badge.Beating(1.25f, rest: 0.4f);
    }

    /// <summary>The gold button that offers crystals for an advertisement, and rests after it.</summary>
    public static Button RewardButton(this Component parent, string name)
    {
        var button = parent.TextButton(name, "freePrice", Paint.Gold, 230, 76, "video").Clicking();
        button.Icon("crystal", 56).At(Anchors.TopRight, -8, -4)
            .With(new UIElementRotate { Angle = 16, Speed = 140, Interval = 2.5f });
        button.RestingWith(RewardSlot.Crystals).InitOnStart = true;
        return button;
    }

    /// <summary>For a button whose action makes no sound of its own.</summary>
    public static Button Clicking(this Button button) => button.OnClick(InterfaceSounds.Click);

    /// <summary>It swells and sinks back again and again, with seconds of rest between.</summary>
    public static T Beating<T>(this T part, float scale, float rest) where T : Component =>
        part.And(new UIElementScale { ScaleUp = scale, Speed = 1.6f, Interval = rest });

    /// <summary>It sinks by <paramref name="distance"/> and rises again, by itself or once it is told to.</summary>
    public static T Bobbing<T>(this T part, float distance, float speed, bool byItself = true) where T : Component =>
        part.And(new UIElementMoveTween { Distance = distance, Speed = speed, StartOnAwake = byItself });

    /// <summary>It moves to the right by <paramref name="distance"/> and back, for ever.</summary>
    public static T Drifting<T>(this T part, float distance, float speed) where T : Component =>
        part.And(new UIElementMoveTween
        {
            TweenType = UIElementMoveTween.Direction.leftRight,
            Distance = distance,
            Speed = speed,
            StartOnAwake = true,
        });

    /// <summary>It grows from nothing, some seconds into the scene.</summary>
    public static T Appearing<T>(this T part, float delay) where T : Component =>
        part.And(new TweenButton { DelayStart = delay, Time = 0.3f });

    /// <summary>It can be told to pop, as what is revealed is.</summary>
    public static T Popping<T>(this T part) where T : Component =>
        part.And(new ScaleUpDownObject { Maximum = 1.3f, Speed = 2.4f });

    private static T And<T>(this T part, Component another) where T : Component
    {
        part.Object.Add(another);
        return part;
    }
}
