namespace Pomi.Texts;

/// <summary>The main menu's choice of language, on the drop-down of its object.</summary>
public sealed class DropdownLanguage : Component, IPointerHandler
{
    private const float SettleDelay = 0.01f;
    private const float OtherLanguagesAlpha = 0.75f;

    private DropDown? dropdown;
    private List<Toggle> toggles = [];
    private int currentLanguage;
    private Color itemColor;

    /// <summary>Raised with the index of the language that the player chose.</summary>
    public Signal<int> OnValueChangeEvent { get; } = new();

    public void Init(int language)
    {
        if (dropdown is not null) return;
        dropdown = Require<DropDown>();
        dropdown.Value = currentLanguage = language;
        dropdown.Changed.Add(OnValueChanged);
        itemColor = dropdown.ItemText.Color;
        CallAfter(SettleDelay, SetTexts);
    }

    /// <summary>The caption is the language's short code; each option is a language's own name for itself.</summary>
    public void SetTexts()
    {
        if (dropdown is null) return;
        dropdown.Caption?.Text = GameTexts.Instance.GetLanguageById(currentLanguage, true);
        for (int i = 0; i < dropdown.Options.Count; i++)
        {
            dropdown.Options[i] = GameTexts.Instance.GetLanguageById(i, false) ?? "";
        }
    }

    public void OnValueChanged(int value)
    {
        currentLanguage = value;
        OnValueChangeEvent.Raise(value);
        SetSelectedState();
    }

    public void OnPointerClick(PointerEvent pointer) => CallAfter(SettleDelay, () =>
    {
        toggles = Object.GetAllInChildren<Toggle>();
        SetSelectedState();
    });

    public void SetSelectedState()
    {
        foreach (var toggle in toggles)
        {
            toggle.GetInChildren<Label>()?.Color = toggle.IsOn ? itemColor : itemColor.WithAlpha(OtherLanguagesAlpha);
        }
    }
}
