/*
 * Puts the category's name on its button and answers a tap on it with a new title and a click,
 * while the two arrow buttons are given only the sound.
 */
namespace Pomi.Interface;

/// <summary>The frame around the list of a level's boosters.</summary>
public sealed class PopUpBoosters : PopUp
{
    private const string TabKey = "shopButtonBoosters";

    public Button ButtonBoosters { get; set; } = null!;

    public Button ButtonLeft { get; set; } = null!;

    public Button ButtonRight { get; set; } = null!;

    public void OnClickButtonCategory(string textKey)
    {
        // Replaces the title that CreateBoostersPopUp set, which the next opening writes again.
        TextPopUp.Text = GameTexts.Get(textKey);
        InterfaceSounds.Click();
    }

    protected override void OnStart()
    {
        ButtonBoosters.GetInChildren<Label>()?.Text = GameTexts.Get(TabKey);
        ButtonBoosters.Clicked.Add(() => OnClickButtonCategory(TabKey));
        ButtonLeft.Clicked.Add(InterfaceSounds.Click);
        ButtonRight.Clicked.Add(InterfaceSounds.Click);
    }
}
