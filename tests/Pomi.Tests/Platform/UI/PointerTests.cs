/*
 * Checks which button a finger reaches and which events it hears, and how a scroller tells a drag
 * from a click. The tests push input through Do, Click and Drag of ScreenTest, which play a frame
 * for each event. What the buttons hear is gathered in the list heard, either by a click handler
 * or by a Listener placed beside the button, and the order in that list is part of what is
 * checked.
 */
using static Pomi.Platform.Input.InputEvent;

namespace Pomi.Tests.Platform;

public sealed class PointerTests : ScreenTest
{
    /// <summary>
    /// Far enough from Middle that two buttons 100 wide, one at each place, do not overlap.
    /// </summary>
    private static readonly Vector2 Aside = Middle + new Vector2(200, 0);

    private readonly List<string> heard = [];

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture in front", 1)]
    [InlineData("a solid picture in front", 0)]
    [InlineData("a solid canvas behind", 1)]
    [InlineData("a solid canvas in front", 0)]
    [InlineData("a mask", 0)]
    [InlineData("a group that lets fingers through", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("switched off", 0)]
    [InlineData("no size", 0)]
    public void AButtonIsClickedUnlessSomethingForbidsIt(string obstacle, int clicks)
    {
        // The holder is a small box 40 above Middle, and the button is moved back down onto
        // Middle. So the finger lands on the button but outside its parent, which matters only
        // when the parent is a mask.
        var holder = Root.Box("Holder", 10, 10).At(0, 40);
        var button = holder.Box("Button", 100, 100).At(0, -40).Pressable().OnClick(() => heard.Add("click"));
        switch (obstacle)
        {
            // Added after the holder, so it is drawn over it. Only a Solid picture stops the
            // finger.
            case "a picture in front": Root.Picture("UI/panel"); break;
            case "a solid picture in front": Root.Picture("UI/panel").Solid(); break;
            case "a solid canvas behind": Canvas.Create("Other", -1).Dimmer(); break;
            case "a solid canvas in front": Canvas.Create("Other", 1).Dimmer(); break;
            case "a mask": holder.With(new Mask()); break;
            case "a group that lets fingers through": holder.With(new CanvasGroup { CatchesPointer = false }); break;
            case "not interactable": button.Interactable = false; break;
            case "switched off": button.Enabled = false; break;
            // The scale passes down to the button, which then covers no point of the screen.
            case "no size": holder.Transform.LocalScale = Vector2.Zero; break;
        }

        Click(Middle);

        Assert.Equal(clicks, heard.Count);
    }

    [Fact]
    public void FingersAreToldApartAndOneThatSlidesOffClicksNothing()
    {
        Listen("a", Middle);
        Listen("b", Aside);

        // Finger 2 presses and releases b while finger 1 holds a. Finger 1 then slides onto b and
        // is lifted there: a hears the up, since it was pressed, but no click, and b hears only
        // enter and exit.
        Do(FingerDown(Middle, 1), FingerDown(Aside, 2), FingerUp(Aside, 2), FingerMove(Aside, 1), FingerUp(Aside, 1));

        Assert.Equal(
            "a enter, a down, b enter, b down, b up, b click, b exit, a exit, b enter, a up, b exit",
            string.Join(", ", heard));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("unfocused")]
    public void AHeldButtonIsLetGoWithoutAClick(string how)
    {
        var button = Listen("a", Middle);
        Do(FingerDown(Middle));

        if (how == "hidden") button.Hidden();
        else if (how == "disabled") button.Interactable = false;
        else Do(FocusLost);
        // The button must be let go within a frame, while the finger is still down. The later lift
        // may then add neither a second up nor a click.
        Stage.Step();

        Assert.Contains("a up", heard);
        Do(FingerUp(Middle));
        Assert.Single(heard, "a up");
        Assert.DoesNotContain("a click", heard);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingGlidesOnAndStopsAtTheEnds()
    {
        var view = Root.Scroller("List", 600, 200);
        // Content 2000 wide in a view of 600 can travel 1400, which leaves room to glide after the
        // drag.
        view.Content.SizeDelta = new Vector2(2000, 0);
        view.Content.Box("Item").Filling().Pressable().OnClick(() => heard.Add("click"));

        Drag(Middle, new Vector2(-200, 30));
        float dropped = view.Content.AnchoredPosition.X;
        Stage.Wait(3);

        Assert.Empty(heard);
        // The content follows the finger's 200, then glides at least 100 further but stays short
        // of the end. The 30 upwards must not move it, as the list scrolls sideways.
        Assert.InRange(dropped, -230, -200);
        Assert.InRange(view.Content.AnchoredPosition.X, -900, dropped - 100);
        Assert.Equal(0, view.Content.AnchoredPosition.Y);

        // Forty notches are more than the way is long, so the position has to stop at exactly 1
        // and 0.
        foreach (var (notches, end) in new[] { (-40, 1), (40, 0) })
        {
            Do(WheelTurned(Middle, new Vector2(0, notches)));
            Stage.Wait(1);
            Assert.Equal(end, view.HorizontalPosition, 0.001);
        }

        // A slip of 4 in all is still a click, unlike the drag of 200.
        Drag(Middle, new Vector2(-4, 0));
        Assert.Single(heard);
    }

    private Button Listen(string name, Vector2 at)
    {
        var button = Root.Box(name, 100, 100).Pressable();
        // Set on the transform, so the place is given in screen coordinates, like those of the
        // fingers.
        button.Transform.Position = at;
        button.With(new Listener(heard));
        return button;
    }

    private sealed class Listener(List<string> heard) : Component, IPointerHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{Name} exit");

        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{Name} up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Name} click");
    }
}
