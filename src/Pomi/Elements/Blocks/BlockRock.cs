/*
 * Keeps one flag, IsBrocken, which decides whether a blast cracks the rock or destroys it.
 * CheckState turns the flag into a sprite after set-up, a first blast and a load. The flag is
 * saved with the other parameters, so a restored rock keeps its crack.
 */
namespace Pomi.Elements;

/// <summary>Cracks at the first blast and breaks at the second. A trigger breaks it at once.</summary>
public sealed class BlockRock : Block
{
    public Sprite? SpriteCrack { get; set; }

    public Sprite? SpriteNormal { get; set; }

    /// <summary>It is cracked.</summary>
    public bool IsBrocken { get; set; }

    public override void InitElement()
    {
        base.InitElement();
        CheckState();
    }

    public override void DestroyLevelElement()
    {
        // Saved while the flag still has its old value, so a first blast records the rock as
        // uncracked.
        SaveParams();
        if (IsBrocken)
        {
            base.DestroyLevelElement();
            return;
        }

        IsBrocken = true;
        CheckState();
    }

    public override void StartAction()
    {
        base.StartAction();
        IsBrocken = true;
        this.DestroyWithJolt();
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("isBrocken", IsBrocken);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        IsBrocken = saved.Get<bool>("isBrocken");
        CheckState();
    }

    private void CheckState() => LeSpriteRenderer?.Sprite = IsBrocken ? SpriteCrack : SpriteNormal;
}
