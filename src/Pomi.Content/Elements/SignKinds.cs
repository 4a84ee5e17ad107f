/*
 * Builds the kinds of sign that a level can place. Most go through Post, which settles picture and
 * mirroring when the kind is made, while "signAir" and "signArrow" make a new template for each
 * placement because Aim has to read that placement's "points". Both ways end in AddPointer, which
 * gives the sign its pointer component and the puff and sound of its removal.
 */
namespace Pomi.Content;

/// <summary>The sign-posts. Nothing collides with them; a trigger can take them away.</summary>
public static class SignKinds
{
    public static IEnumerable<Kind> All =>
    [
        Post<Pointer>("signRight", "sign_arrow") with { Letter = '>' },
        Post<Pointer>("signLeft", "sign_arrow", isMirrored: true) with { Letter = '<' },
        Post<PointerDanger>("signDanger", "sign_danger") with { Letter = '!' },
        Post<PointerDownDanger>("signDangerBelow", "sign_down_danger"),
        Post<PointerStop>("signStop", "sign_stop"),
        new("signAir", at => at.Spawn(new Template("Sign", sign =>
        {
            Aim(sign.Show("sign_air", SortingOrders.Fixtures), at);
            AddPointer<PointerAir>(sign);
        }))),
        new("signArrow", at => at.Spawn(new Template("Sign", sign =>
        {
            sign.Child("pointer_bot").Show("pointer_bot", SortingOrders.Fixtures);
            Aim(sign.Child("pointer_top", new Vector2(0, 1.02f)).Show("pointer_top", SortingOrders.Fixtures + 1), at);
            AddPointer<PointerArrow>(sign);
            sign.Add<SharedTint>();
        })))
        { Stands = true },
    ];

    private static Kind Post<T>(string name, string picture, bool isMirrored = false) where T : Pointer, new() =>
        new(name, new Template("Sign", sign =>
        {
            sign.Show(picture, SortingOrders.Fixtures).FlipX = isMirrored;
            AddPointer<T>(sign);
        }))
        { Stands = true };

    private static void AddPointer<T>(SceneObject sign) where T : Pointer, new() =>
        sign.Add(new T { DestroyPrefab = Effects.Puff, SoundsDestroy = ["whoosh"] });

    /// <summary>Turns an arrow by its "points", in degrees from the right, and keeps its lit side up.</summary>
    private static void Aim(SpriteRenderer arrow, Placement at)
    {
        arrow.Transform.Rotation += at["points"]?.Number ?? 0;
        // Right.X is the cosine of the angle: at 180 degrees it is -1 and the picture is flipped,
        // at 0 it is 1 and it is not. The small margin keeps rounding from flipping an arrow that
        // points straight up.
        arrow.FlipY = arrow.Transform.Right.X < -0.01f;
    }
}
