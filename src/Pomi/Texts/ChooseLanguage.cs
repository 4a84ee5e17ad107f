/*
 * Flips the language between 0 and 1, slides the knob to match and passes the choice to the main
 * menu. Init must come first, as it records the position from which the knob's offset is measured.
 */
namespace Pomi.Texts;

/// <summary>A switch between English and Russian alone.</summary>
public sealed class ChooseLanguage : Component
{
    private int language;
    private Vector2 englishPosition;

    public UiRect Knob { get; set; } = null!;

    public Label TextEng { get; set; } = null!;

    public Label TextRu { get; set; } = null!;

    public void Init(int currentLanguage) =>
        (language, englishPosition) = (currentLanguage, Knob.Transform.LocalPosition);

    /// <summary>The click of the switch.</summary>
    public void Switch()
    {
        language = language == 0 ? 1 : 0;
        // Language 1 moves a knob 40 wide by 39, and language 0 puts it back.
        Knob.Transform.LocalPosition = englishPosition + new Vector2(language * (Knob.Width - 1), 0);
        Scene.Find<MainMenu>()?.ChangeLanguage(language);
        TextEng.Text = GameTexts.Get("eng");
        TextRu.Text = GameTexts.Get("ru");
    }
}
