namespace Pomi.Aids;

/// <summary>A style of off-screen arrow. Its pictures point up.</summary>
public sealed record Indicator
{
    /// <summary>How one look gives way to the other.</summary>
    public enum Transition { None, Fading, Scaling }

    public Sprite? OnScreenSprite { get; init; }
    public Color OnScreenColor { get; init; } = Color.White;
    public bool OnScreenRotates { get; init; }
    public Sprite? OffScreenSprite { get; init; }
    public Color OffScreenColor { get; init; } = Color.White;
    public bool OffScreenRotates { get; init; }
    public bool ShowDistance { get; init; }

    /// <summary>Added to the target's position.</summary>
    public Vector2 TargetOffset { get; init; }

    /// <summary>Zero stands for the manager's size.</summary>
    public Vector2 IndicatorSize { get; init; } = new(25, 45);

    public TextDist? TextDist { get; init; }

    /// <summary>A target that has an arrow may get another of this style.</summary>
    public bool ForceAdd { get; init; }

    public Transition LookChange { get; init; }

    /// <summary>The seconds of each half of a change of look, and of a forced fade.</summary>
    public float TransitionDuration { get; init; } = 1;

    public Sprite? SpriteOf(bool onScreen) => onScreen ? OnScreenSprite : OffScreenSprite;

    public Color ColorOf(bool onScreen) => onScreen ? OnScreenColor : OffScreenColor;

    public bool Rotates(bool onScreen) => onScreen ? OnScreenRotates : OffScreenRotates;
}

/// <summary>The style of an arrow's distance label.</summary>
public sealed record TextDist
{
    /// <summary>Scales the label's distance from the arrow.</summary>
    public float DistOffset { get; init; } = 25;

    public float FontSize { get; init; } = 12;
    public Color FontColor { get; init; } = Color.White;
    public TextAnchor TextAlignment { get; init; } = TextAnchor.MiddleCenter;
    public TextEdge Edge { get; init; }
}
