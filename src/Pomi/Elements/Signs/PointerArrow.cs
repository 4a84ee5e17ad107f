/*
 * Carries the pose and colour of a sign-post's two child sprites through saving and loading.
 * InitElement finds the children by name, and SaveParams and LoadParams pass each one through a
 * shared helper under its own three keys. A reference is null when its child was not found or the
 * sign has been destroyed, and both helpers then leave that part out.
 */
namespace Pomi.Elements;

/// <summary>A sign-post in two parts: a post, and an arrow on it that can point any way.</summary>
public sealed class PointerArrow : Pointer
{
    private SpriteRenderer? top;
    private SpriteRenderer? bot;

    public override void InitElement()
    {
        base.InitElement();
        top = Object.FindChild("pointer_top")?.Get<SpriteRenderer>();
        bot = Object.FindChild("pointer_bot")?.Get<SpriteRenderer>();
    }

    public override void DestroyLevelElement()
    {
        base.DestroyLevelElement();
        (top, bot) = (null, null);
    }

    public override void SaveParams()
    {
        base.SaveParams();
        SavePart(DicParams, top, "topPos", "topQuaternion", "topColor");
        SavePart(DicParams, bot, "botPos", "botQuaternion", "botColor");
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        LoadPart(saved, top, "topPos", "topQuaternion", "topColor");
        LoadPart(saved, bot, "botPos", "botQuaternion", "botColor");
    }

    private static void LoadPart(
        ElementParams saved, SpriteRenderer? part, string position, string rotation, string color)
    {
        // The position key answers for all three, since SavePart writes them together; without it
        // the part keeps its present pose and colour.
        if (part is null || !saved.Contains(position)) return;
        part.Transform.SetPose(saved.Get<Vector2>(position), saved.Get<float>(rotation));
        part.Color = saved.Get<Color>(color);
    }

    private static void SavePart(
        ElementParams saved, SpriteRenderer? part, string position, string rotation, string color)
    {
        if (part is null) return;
        saved.Set(position, part.Transform.Position);
        saved.Set(rotation, part.Transform.Rotation);
        saved.Set(color, part.Color);
    }
}
