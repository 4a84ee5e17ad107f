namespace Pomi.Interface;

/// <summary>One of the three stars of a won level.</summary>
public sealed class StarFinish : Component
{
    /// <summary>The filled star, which carries a pulse.</summary>
    public SceneObject StarActive { get; set; } = null!;

    public void ShowStar()
    {
        StarActive.SetActive(true);
        StarActive.Transform.LocalScale = Vector2.Zero;
        StarActive.Require<ScaleUpDownObject>().StartScaleUpDown(0);
    }

    public void HideStar()
    {
        StarActive.Transform.LocalScale = Vector2.Zero;
        StarActive.SetActive(false);
    }
}
