/*
 * Walks her through help zones in a headless level and checks when a card comes up, what closes
 * it, and what stays behind afterwards. Most tests build a Playtest from Walk with a legend, hold
 * a key until Hud reports an open card, and read its number through Card. Read repeats that walk
 * for a list of expected cards and closes each one, so later steps start with no card up. The last
 * two tests check the texts of the cards and the faults of bad level files.
 */
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests;

/// <summary>Help zones, and the card that they bring up.</summary>
public sealed class HelpCardTests
{
    /// <summary>
    /// She starts in column 1; h, i and j stand in columns 4, 10 and 14, b in 18, and the
    /// checkpoints C in 7 and 21. The tests' x limits rest on these columns.
    /// </summary>
    private const string Walk = """
        ..............................
        .P..h..C..i...j...b..C........
        ##############################
        """;

    private const string Cards = "h: { is: help, card: 9 }, i: { is: help, card: 7 }, j: { is: help, card: 12 }";

    /// <summary>
    /// Closing the card of i reveals b; while it is up, j is marked.
    /// </summary>
    private const string Revealing =
        "h: mark, i: { is: help, card: 1, marks: j, reveals: b, onClose: true }, j: mark";

    private static GamePlayUI Hud => Scene.Find<GamePlayUI>()!;

    private static KeyFocus Focus => Engine.Current.Ui.KeyFocus;

    /// <summary>The number of the card that is up, by its picture; null while none is.</summary>
    private static int? Card => Scene.Find("helpImage")?.Get<Image>() is { Sprite: { } picture } image
        && Screen.Area.Contains(image.UiRect.ScreenRect.Center)
            ? int.Parse(picture.Name.Split('_')[^1])
            : null;

    [Theory]
    [InlineData(Space)]
    [InlineData(Enter)]
    [InlineData(Escape)]
    [InlineData(None)]
    public void ACardHoldsHerUntilAKeyOrAClickClosesItAndDoesNothingElse(KeyboardKey key)
    {
        using var play = new Playtest(Walk, Cards);
        // The walk ends at h in column 4, and this position is the measure for the checks that she
        // stays put.
        play.HoldUntil(Right, () => Hud.IsHelpOpen);
        var held = play.At;

        // A jump that was meant for the level must not sweep the card away unread, nor one as it comes to rest.
        play.Hold(0.2f, Space);
        play.Hold(0.3f);
        play.Hold(0.1f, Space);
        play.Hold(1, Right);
        Assert.Equal(9, Card);
        Assert.Equal(held.X, play.At.X, 0.2f);

        if (key == None) play.Game.Click("ButtonCloseHelp");
        else play.Hold(0.3f, key);
        // The key that closed the card must not reach her as well: a Space that also made her jump
        // would show in her height. The missing message shows that Escape opened no question
        // either.
        Assert.All(play.Hold(1), seen => Assert.Equal(held.Y, seen.At.Y, 0.05f));
        Assert.Equal((null, null), (Card, MenuGame.Message));
        // Back and forth over h once more: the walk gets through only if she is free and the card
        // does not stop her again.
        play.HoldUntil(Left, () => play.At.X < 2);
        play.HoldUntil(Right, () => play.At.X > 6);
    }

    [Fact]
    public void TheArrowsPageThroughTheCardsSeenInOrderThoughTwoZonesShareOne()
    {
        // With h in place of C, card 9 has zones in columns 4, 7 and 21. The one in column 7 must
        // bring up nothing, as the next card read is 7.
        using var play = new Playtest(Walk.Replace('C', 'h'), Cards);
        // The button that reopens cards is absent until a card has been met.
        Assert.Null(Scene.Find("ButtonHelp"));
        Read(play, 9, 7, 12);
        play.Game.Answer("ButtonHelp");
        Assert.Equal((12, true), (Card, play.Her.IsCantMove));

        (string Button, int Card, bool Back, bool Forward)[] pages =
            [("ButtonLeft", 9, true, true), ("ButtonLeft", 7, false, true),
             ("ButtonRight", 9, true, true), ("ButtonRight", 12, true, false)];
        // The arrows go by number, not by the order of meeting: the cards were read as 9, 7, 12,
        // yet left from 12 leads to 9 and then to 7, where the left arrow is gone.
        foreach (var page in pages)
        {
            play.Game.Click(page.Button);
            Assert.Equal((page.Card, page.Back, page.Forward), (Card, Shows("ButtonLeft"), Shows("ButtonRight")));
        }

        bool Shows(string name) => play.Game.Reachable(name) is not null;
    }

    [Fact]
    public void WhileACardIsUpTheKeysMoveAFocusToItsArrowsAndOnceItIsClosedTheyAreHersAgain()
    {
        using var play = new Playtest(Walk.Replace('C', 'h'), Cards);
        Read(play, 9, 7);

        // The walk that brought her to the card moves no focus; a key pressed as the card rises finds its OK.
        play.Game.Press(Right);
        play.Game.WaitUntil(() => Hud.IsHelpOpen);
        // A held key repeats. The repeat of the walking key must not count as a fresh press that
        // would give the card a focus.
        play.Game.Engine.Input.Push(InputEvent.KeyRepeat(Right));
        play.Game.Step();
        play.Game.Release(Right);
        Assert.Null(Focus.Focused);
        play.Game.Hold(Tab);
        play.Game.Wait(0.6f);
        List<string?> seen = [Focus.Focused?.Name];
        play.Game.Hold(Left);
        seen.Add(Focus.Focused?.Name);

        Assert.Equal(["ButtonCloseHelp", "ButtonLeft"], seen);
        // With the focus on an arrow, Enter presses that arrow and leaves the card up: from 12,
        // the highest number seen, it pages to 9.
        play.Game.Hold(Enter);
        Assert.Equal(9, Card);

        play.Game.Hold(Escape);
        play.Hold(1);
        Assert.Null(Card);
        var from = play.At.X;
        // With the card closed, Tab and Left must find no button to focus; Left walks her more
        // than 2 cells instead.
        play.Game.Hold(Tab);
        play.Hold(0.5f, Left);
        Assert.Null(Focus.Focused);
        Assert.True(play.At.X < from - 2);
    }

    [Fact]
    public void ACardThatIsClosedWhileItRisesLeavesHerFreeAndOneReopenedWhileItSinksStays()
    {
        using var play = new Playtest(Walk, Cards);
        Read(play, 9);
        // Escape comes while the card is still rising. A card that sank but left her locked would
        // fail the check of IsCantMove.
        play.Game.Click("ButtonHelp");
        play.Hold(0.1f, Escape);
        play.Hold(1);
        Assert.Equal((null, false), (Card, play.Her.IsCantMove));

        play.Game.Answer("ButtonHelp");
        // The reopening comes right after the close, so the end of the sinking must not take away
        // the card that is up again.
        play.Game.Click("ButtonCloseHelp");
        play.Game.Answer("ButtonHelp");
        Assert.Equal(9, Card);
    }

    [Fact]
    public void AReturnBringsBackOnlyTheCardsMetSinceAndASavedCardNeverComesAgain()
    {
        // Both games share this store, so the second one starts from what the first one saved.
        var files = new MemoryPreferenceStore();
        // Card 4 is remembered in the save, unlike 9 and 12.
        var legend = Cards.Replace("card: 7", "card: 4");
        using (var play = new Playtest(Walk, legend, game: new HeadlessGame(preferences: files)))
        {
            Read(play, 9, 4, 12);
            // She returns to the checkpoint in column 7. Card 9 was read before it and stays away
            // as she crosses h again; 12 was read after it and comes back. Card 4 was read after
            // it too, but is saved and does not.
            play.Game.Answer("ButtonCheckPoint");
            play.HoldUntil(Left, () => play.At.X < 2);
            Read(play, 12);
        }

        using var nextRun = new Playtest(Walk, legend, game: new HeadlessGame(preferences: files));
        // A new run brings back 9 and 12, but not the saved 4.
        Read(nextRun, 9, 12);
    }

    [Fact]
    public void ClosingTheCardTakesAwayItsMarkAndRevealsItsThingsForGood()
    {
        // The swap puts the checkpoint in column 18 and b in 21, so she can touch the one and stop
        // short of the other.
        using var play = new Playtest(Walk.Replace("b..C", "C..b"), Revealing);
        play.HoldUntil(Right, () => Hud.IsHelpOpen);
        play.Hold(1.1f);
        Assert.Equal(1, Scene.Find<TargetHelp>()!.Require<SpriteRenderer>().Alpha);
        Assert.False(play.Game.Thing('b').IsActive);

        play.Game.Answer("ButtonCloseHelp");
        // Past the checkpoint, so the return shows whether the revealed b and the removed mark
        // outlast it.
        play.HoldUntil(Right, () => play.At.X > 19);
        play.Game.Answer("ButtonCheckPoint");
        Assert.Equal((true, null), (play.Game.Thing('b').IsActive, Scene.Find<TargetHelp>()));
    }

    [Fact]
    public void WithTipsOffThereAreNoCardsAndWhatTheyWouldRevealIsThere()
    {
        // The first game only writes the setting. The level then starts in a second game from the
        // same preferences, with tips already off.
        var game = MenuGame.Start();
        GameDataController.Instance.TipsOn = 0;
        GameDataController.Instance.SaveDataToPlayerPrefs();
        game.Dispose();

        using var play = new Playtest(Walk, Revealing, game: new HeadlessGame(preferences: game.Preferences));
        // Past both i and j; a card would have stopped her on the way.
        play.HoldUntil(Right, () => play.At.X > 16);
        play.Game.Answer("ButtonCheckPoint");
        Assert.Equal((null, true), (Card, play.Game.Thing('b').IsActive));
    }

    [Fact]
    public void EveryCardHasItsPictureAndFitsInEveryLanguage()
    {
        using var play = new Playtest(Walk, Cards);
        foreach (var language in Enumerable.Range(0, 4))
        {
            GamePlayerPrefs.SetIntData(PrefKeys.Language, language);
            GameDataController.Instance.Language = language;
            foreach (var card in Enumerable.Range(0, 26))
            {
                // Each card is shown once per language, so its mark as shown is cleared before
                // every turn.
                HelpManager.Instance!.SetShownHelp(card, false);
                Hud.ShowGameHelp(card);
                play.Game.Step();
                Assert.NotNull(Scene.Find("helpImage")!.Require<Image>().Sprite);
                var text = GameTexts.Instance.GetText($"gameHelp_{card}", language);
                Assert.Contains(text, Scene.FindAll<Label>().Select(label => label.Text));
                Assert.Empty(play.Game.BadTexts());
            }
        }
    }

    [Theory]
    [InlineData("h: { is: help, card: 26 }", "", "the number of a help card")]
    [InlineData("h: { is: help, card: 3, once: true }", "", "shares its number")]
    [InlineData("h: { is: help, card: 4, once: false }", "", "shares its number")]
    [InlineData("h: { is: help, card: 9, once: true, reveals: P }", "", "later attempts")]
    [InlineData("h: help", "", "does nothing")]
    [InlineData("h: mark", "boosters: [wings]", "one of crystals")]
    [InlineData("h: mark", "boosters: [speed, navigator]", "Add \"goals\"")]
    [InlineData("h: checkpoint", "boosters: [checkpoints]", "booster: true")]
    [InlineData("h: { is: adReward, gives: booster, booster: 1 }", "boosters: [speed]", "Add it to")]
    public void AZoneOrAnOfferThatCannotWorkIsAFaultOfTheFile(string legend, string more, string mend)
    {
        // Each case breaks one rule, in the legend or in the fields after it. The text of the
        // whole exception is searched, inner ones included, for the words that tell how to mend
        // the file.
        using var game = new HeadlessGame();
        var file = $"map: |\n  .P.h\n  ####\nlegend: {{ {legend} }}\n{more}";
        var fault = Assert.ThrowsAny<Exception>(() => game.StartLevel(file));
        Assert.Contains(mend, $"{fault}");
    }

    /// <summary>Walks right, and closes each card after checking that it is the expected one.</summary>
    private static void Read(Playtest play, params int[] cards)
    {
        foreach (var card in cards)
        {
            play.HoldUntil(Right, () => Hud.IsHelpOpen);
            // Gives the card time to rise, since Card is null while the picture's centre is off
            // the screen.
            play.Hold(0.6f);
            Assert.Equal(card, Card);
            play.Game.Answer("ButtonCloseHelp");
        }
    }
}
