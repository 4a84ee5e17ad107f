namespace Pomi.Platform.UI;

/// <summary>A control that shows the chosen one of several options, and opens their list on a click.</summary>
public sealed class DropDown : Control
{
    private const float ShieldReach = 4000;

    private readonly List<(Toggle Toggle, Label Label)> items = [];
    private SceneObject? shield;

    public DropDown() => PressedScale = 0.97f;

    public Signal<int> Changed { get; } = new();

    /// <summary>The options' names; the list shows them as they are when it opens.</summary>
    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>The child that holds the items and is active while the list is open.</summary>
    public UiRect List { get; set; } = null!;

    /// <summary>The label of the first item, whose look the others share.</summary>
    public Label ItemText => items[0].Label;

    public bool IsOpen => List.Object.IsActiveSelf;

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Options.Count - 1);
            if (field == value) return;
            field = value;
            Caption?.Text = Options[value];
            Changed.Raise(value);
        }
    }

    /// <summary>Adds an option, with the item under <see cref="List"/> that stands for it.</summary>
    public void AddOption(string name, Toggle item, Label label)
    {
        int index = items.Count;
        Options.Add(name);
        items.Add((item, label));
        item.Changed.Add(_ =>
        {
            if (!IsOpen) return;
            Close();
            Value = index;
        });
    }

    protected override void OnClick()
    {
        if (IsOpen) Close();
        else Open();
    }

    private void Open()
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Toggle.IsOn = i == Value;
            items[i].Label.Text = Options[i];
        }

        shield ??= CreateShield();
        shield.SetActive(true);
        List.Object.SetActive(true);
    }

    private void Close()
    {
        shield?.SetActive(false);
        List.Object.SetActive(false);
    }

    /// <summary>An unseen sheet behind the list, through which a click anywhere else comes to this control.</summary>
    private SceneObject CreateShield()
    {
        var image = Object.Child("Shield").Add<Image>();
        image.CatchesPointer = true;
        image.UiRect.Size = new Vector2(ShieldReach);
        image.Transform.SiblingIndex = 0;
        return image.Object;
    }
}
