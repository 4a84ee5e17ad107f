namespace Pomi.Menus;

/// <summary>A list of shop items that fades in and out. It begins invisible.</summary>
public class MenuShop : Component
{
    public CanvasGroup CanvasGroup => Require<CanvasGroup>();

    public Signal<(object Sender, object Argument)> EventMenuCurrent => field ??= new();

    /// <summary>With nothing equipped, the first item is.</summary>
    public bool SelectFirst { get; set; }

    public new int Id { get; set; }

    /// <summary>Shows these items in place of the present ones.</summary>
    public virtual void InitItems(List<SlotInfo> slotsInfo) { }

    /// <summary>The steps of a fade to an alpha of 0 or 1, the first of them at once.</summary>
    public IEnumerator<Wait> Fade(float goal, float speed, Action then)
    {
        while (CanvasGroup.Alpha != goal)
        {
            CanvasGroup.Alpha = Maths.MoveTowards(CanvasGroup.Alpha, goal, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        then();
    }

    protected override void OnCreate() => CanvasGroup.Alpha = 0;
}
