namespace Pomi.Menus;

/// <summary>Captions its button from the text table.</summary>
public sealed class ContactButton : Component
{
    /// <summary>The text's key. An empty one leaves the caption as it is.</summary>
    public string TextType { get; set; } = "";

    protected override void OnStart()
    {
        if (TextType.Length > 0) GetInChildren<Label>()?.Text = GameTexts.Get(TextType);
    }
}
