/*
 * Opens the game's windows inside a running level and checks their layout, buttons, callbacks and
 * effect on the clock and the dimmer. Most tests create a window through Windows, let it settle,
 * answer it by click or key, and compare what is left on the screen. Callbacks made by Hear write
 * into the shared list heard, whose order shows when each one ran. Settling matters: some checks
 * fall on purpose before a window has finished closing, others after it.
 */
using static Pomi.Data.GameGlobalData;

namespace Pomi.Tests.Interface;

public sealed class PopUpTests : InLevelTest
{
    /// <summary>
    /// The words of the callbacks in the order they ran. The test framework builds a new instance
    /// for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    private static PopUp Message => Windows.PopUpSimple!;

    [Fact]
    public void EveryWindowFitsItsTextsAndTheScreenInEveryLanguage()
    {
        foreach (int language in Enumerable.Range(0, Languages.Names.Count))
        {
            // One window at a time: Assert.Single below fails if the one before has not closed and
            // settled.
            foreach (var open in EveryWindow.Openers)
            {
                Data.Language = language;
                open(Windows);
                Game.Wait(4);

                var window = Assert.Single(Scene.FindAll<PopUp>());
                Assert.Empty(Game.BadTexts());
                // Joining the screen's area with a part that lies inside it gives the same area
                // back; a part that sticks out would make it larger.
                Assert.All(
                    window.Object.GetAllInChildren<UiRect>().Where(part => !IsScrolledContent(part)),
                    part => Assert.Equal(Screen.Area, Screen.Area.Union(part.ScreenRect)));
                window.Close();
                Settle();
            }
        }
    }

    /// <summary>What a mask clips, a scrolling list's far items, may lie off the screen.</summary>
    private static bool IsScrolledContent(UiRect part) => part.Object.Parent?.GetInParents<Mask>() is { Enabled: true };

    /// <summary>
    /// The expected string is the order of the buttons in the window, so swapping turns "ButtonOk
    /// ButtonCancel" round.
    /// </summary>
    [Theory]
    [InlineData(POP_UP_SIMPLE, false, "ButtonOk")]
    [InlineData(POP_UP_GIFT, false, "ButtonOk")]
    [InlineData(POP_UP_DIALOG, false, "ButtonOk ButtonCancel")]
    [InlineData(POP_UP_DIALOG, true, "ButtonCancel ButtonOk")]
    [InlineData(POP_UP_NEGATIVE, false, "ButtonCancel")]
    public void TheTypeOfAMessageChoosesItsButtonsWhateverWasShownBefore(int type, bool swap, string buttons)
    {
        // Leaves behind the opposite of what follows: the negative look, the other button order
        // and a shown coin. The second message must undo all three, and it carries
        // IgnorePopUpExists because the first is still open.
        Windows.CreateSimplePopUp(new PopUpMessage("", POP_UP_NEGATIVE) { SwapButtons = !swap, CoinsShow = 1 });
        Windows.CreateSimplePopUp(new PopUpMessage("", type) { SwapButtons = swap, IgnorePopUpExists = true });

        Assert.Equal(
            buttons, string.Join(' ', Message.Object.GetAllInChildren<Button>().Select(button => button.Name)));
        Assert.Equal(type == POP_UP_NEGATIVE, Message.Background!.Sprite == Message.NegativeBg);
        Assert.False(Message.PanelCoins!.IsActive);
    }

    [Theory]
    [InlineData("ButtonOk", "yes")]
    [InlineData("ButtonCancel", "no")]
    public void AQuestionPausesTheGameRefusesOthersAndActsOnceItHasClosed(string button, string answer)
    {
        Windows.CreateSimplePopUp(new PopUpMessage("first", POP_UP_DIALOG)
        {
            NeedPause = true,
            ActionOpen = Hear("open"),
            ActionYes = Hear("yes"),
            ActionNo = Hear("no"),
            ActionClose = Hear("close"),
        });
        // Asked for while the first question is up, so it is refused and the text below is still
        // "first".
        Windows.CreateSimplePopUp("second", POP_UP_SIMPLE, false);
        Settle();
        Assert.Equal(("first", 0, true), (Message.TextPopUp.Text, Clock.Scale, IsDimmed));

        Game.Click(button);
        // The second click comes while the window is closing and must not give a second answer.
        Game.Click(button);
        // Time and dimmer are restored at once, but only "open" has been heard: the answer and
        // "close" follow when the closing has settled.
        Assert.Equal(("open", 1, false, false), (heard.Single(), Clock.Scale, IsDimmed, Windows.IsPopUpExists));

        Settle();
        Assert.Equal(["open", answer, "close"], heard);
        Assert.False(Message.Object.IsActive);
    }

    [Fact]
    public void AMessageOpenedByTheAnswerToAnotherStays()
    {
        // The answer opens the next message in the same window object, so the end of the first
        // closing must not hide what the second has just shown.
        Windows.CreateSimplePopUp(new PopUpMessage("first", POP_UP_SIMPLE) { ActionYes = Windows.TestSimplePopUp });
        Settle();

        Game.Answer(Message.ButtonOk);
        Settle();

        Assert.Equal(("Hello !", true, true), (Message.TextPopUp.Text, IsDimmed, Windows.IsPopUpExists));
        Game.Answer(Message.ButtonOk);
        Assert.False(Message.Object.IsActive);
    }

    [Fact]
    public void NoWayOfEndingAPausingMessageLeavesTimeStopped()
    {
        var pausing = new PopUpMessage("", POP_UP_SIMPLE) { NeedPause = true };

        Windows.CreateSimplePopUp(pausing);
        // No settling before this, so Escape arrives while the message is still opening.
        Game.Hold(KeyboardKey.Escape);
        Game.Wait(1);
        Assert.Equal((1, false), (Clock.Scale, Message.Object.IsActive));

        Windows.CreateSimplePopUp(pausing);
        Settle();
        // Another message is asked for while the pausing one is up; after the answer the clock
        // must run at 1 again.
        Windows.TestSimplePopUp();
        Settle();
        Game.Answer(Message.ButtonOk);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AConfirmationOverTheBoostersFrameTakesTheDimmerAndGivesItBack()
    {
        var (frame, shop) = (Windows.PopUpBoosters!, Windows.PopUpShop!);
        Windows.CreateBoostersPopUp(0.5f, Hear("frame closed"), true, Hear("frame cancelled"));
        Game.Wait(1);
        // Taken before the shop covers the frame, so that the later click can aim at the spot
        // where the frame's button lies underneath.
        var cross = frame.ButtonCancel.Transform.Position;

        Windows.CreateShopPopUp("", null, null, Hear("bought"), null, true, true, "buyItem", "");
        Settle();
        // This click must not reach the frame: "frame cancelled" is heard only after "bought".
        Game.Click(cross);
        Game.Click(shop.ButtonOk);
        Windows.CreateSimplePopUp("in between", POP_UP_SIMPLE, true, true);
        Settle();
        Game.Answer(Message.ButtonOk);
        // With the message gone, Escape leaves the frame open and the dimmer stays with it.
        Game.Hold(KeyboardKey.Escape);
        Assert.Equal((true, true), (frame.IsActive, IsDimmed));

        Game.Answer(frame.ButtonCancel);
        Assert.Equal(["bought", "frame cancelled", "frame closed"], heard);
        Assert.Equal((false, true), (IsDimmed, Hud.ButtonJump.Object.IsActive));
    }

    [Fact]
    public void TheSettingsActAtOnceAndAreStoredOnClosing()
    {
        var options = Windows.PopUpOptions!;
        Windows.CreateOptionsPopUp();
        Settle();
        Assert.Equal((1, 0.36f), (options.SliderSound.Value, options.SliderMusic.Value));

        // A click on the slider lands at its middle and sets 0.5, the volume that returns when the
        // sound is switched off and on again.
        Game.Click(options.SliderSound);
        Game.Click(options.ButtonSound);
        Assert.Equal((0, 0), (AudioControllerGame.Instance.Volume, options.SliderSound.Value));
        Game.Click(options.ButtonSound);
        Assert.Equal(0.5f, AudioControllerGame.Instance.Volume, 0.01);

        Game.Click(options.ButtonMusic);
        Game.Click(options.SwitcherTips);
        Game.Click(options.SwitcherGoogle);
        Assert.False(options.ButtonSaveCloud.Interactable);
        Game.Answer(options.ButtonOk);
        // Reads the stored values back, so the check below sees what closing wrote and not what
        // was still in memory.
        Data.LoadDataFromPlayerPrefs();
        Assert.Equal((1, 0.5f, 0, 0, 0), (Data.SoundOn, Data.VolumeSound, Data.MusicOn, Data.VolumeMusic, Data.TipsOn));

        Windows.CreateOptionsPopUp();
        Settle();
        // The music was stored with volume 0; switching it on gives 0.4, not the 0.36 of the first
        // opening.
        Game.Click(options.ButtonMusic);
        Assert.Equal((0.4f, 1), (Data.VolumeMusic, Data.MusicOn));
    }

    [Fact]
    public void TheContactFormStaysDimmedAndFilledUnderAnErrorAndIsEmptiedByCancel()
    {
        var form = Windows.PopUpEmail!;
        Windows.CreateEmailPopUp();
        Settle();
        Game.Click(form.TextEmail);
        // Typed text goes to the field that the click before has focused.
        Game.Engine.Input.Push(InputEvent.Typed("pomi@"));

        Windows.CreateSimplePopUp("error", POP_UP_NEGATIVE, true);
        Settle();
        Game.Answer(Message.ButtonCancel);
        // Closing the error keeps both the text and the dimmer, as the form beneath is still open;
        // only the form's own cancel clears them.
        Assert.Equal(("pomi@", true), (form.GetTextEmail, IsDimmed));

        Game.Answer(form.ButtonCancel);
        Assert.Equal(("", false), (form.GetTextEmail, IsDimmed));
    }

    [Theory]
    [InlineData("contact form")]
    [InlineData("rating question")]
    [InlineData("item confirmation")]
    public void EscapeLeavesAWindowByItsWayOutAndTheGameGoesOn(string which)
    {
        Action open = which switch
        {
            "contact form" => Windows.CreateEmailPopUp,
            "rating question" => () => Windows.CreateRateUsPopUp(Hear("rated"), Hear("later")),
            _ => () => Windows.CreateShopPopUp("", null, null, Hear("bought"), Hear("declined"), false, false, "buyItem", ""),
        };
        open();
        Settle();

        Game.Hold(KeyboardKey.Escape);
        Settle();

        Assert.Empty(Scene.FindAll<PopUp>());
        Assert.Equal((false, false), (IsDimmed, Windows.IsPopUpExists));
        // The contact form takes no callbacks, so nothing is heard. The others must report the
        // refusal, not "rated" or "bought".
        Assert.Equal(which == "contact form" ? [] : [which == "rating question" ? "later" : "declined"], heard);
        Game.Hold(KeyboardKey.Right, 0.5f);
        Assert.True(Hud.ButtonMoveRight.Object.IsActive);
    }

    [Fact]
    public void TheLanguageListMarksTheChoiceReportsANewOneAndClosesOnAClickElsewhere()
    {
        var choice = Canvas.Create("Menu", CanvasOrder.Hud + 1).LanguageChoice();
        var dropDown = choice.Require<DropDown>();
        choice.Init(Languages.French);
        choice.OnValueChangeEvent.Add(language => heard.Add($"{language}"));

        Game.Answer(choice);
        Assert.Equal("FR", dropDown.Caption!.Text);
        // The current language is drawn at full strength and the others at 0.75; French is the
        // third of four, index 2.
        Assert.Equal(
            [0.75f, 0.75f, 1, 0.75f], dropDown.List.Object.GetAllInChildren<Label>().Select(item => item.Alpha));
        // A point in the corner, outside the list. It closes the list without a report, since "3"
        // is the single entry at the end.
        Game.Click(Vector2.One);
        Assert.False(dropDown.IsOpen);

        Game.Answer(choice);
        Game.Click("日本語");
        Assert.Equal(("3", false), (heard.Single(), dropDown.IsOpen));
    }

    /// <summary>
    /// Builds a callback that notes the word when it is run, not when it is made.
    /// </summary>
    private Action Hear(string what) => () => heard.Add(what);
}
