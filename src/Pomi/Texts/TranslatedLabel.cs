namespace Pomi.Texts;

/// <summary>
/// Keeps the label on its object showing one row of the text table, in whichever language is current.
/// </summary>
public sealed class TranslatedLabel(string key) : Component
{
    private int? shownLanguage;

    protected override void OnLateFrame()
    {
        int language = GameDataController.Instance.Language;
        if (language == shownLanguage) return;
        shownLanguage = language;
        Require<Label>().Text = GameTexts.Get(key);
    }
}
