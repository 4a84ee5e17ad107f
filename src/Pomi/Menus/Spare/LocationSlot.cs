namespace Pomi.Menus;

/// <summary>A numbered location's button. It shows its child "go" while open, and its child "lock" while not.</summary>
public sealed class LocationSlot : Component
{
    private Button? button;
    private SceneObject? imageLock;
    private SceneObject? imageGo;

    public int LocationNum { get; set; }

    /// <summary>It starts with its button off, and shows nothing of itself.</summary>
    public bool IsSecret { get; set; }

    public bool Opened
    {
        get;
        set
        {
            field = value;
            ApplyState();
        }
    } = true;

    protected override void OnCreate()
    {
        button = Get<Button>();
        if (IsSecret)
        {
            button?.Enabled = false;
            return;
        }

        (imageLock, imageGo) = (Object.FindChild("lock"), Object.FindChild("go"));
        GetInChildren<Label>()?.Text = $"Location {LocationNum}";
        ApplyState();
    }

    private void ApplyState()
    {
        if (button is null) return;
        button.Enabled = Opened;
        imageLock?.SetActive(!Opened);
        imageGo?.SetActive(Opened);
    }
}
