namespace Pomi.Elements;

/// <summary>Asks the game controller to store the level when the heroine touches it.</summary>
public sealed class CheckPoint : LevelElement
{
    private static readonly Color ActiveTitle = Color.Hex(0xffeb04);
    private static readonly string[] Sounds = ["checkpoint_1", "checkpoint_2", "checkpoint_3", "checkpoint_4"];

    private ScaleUpDownObject? scaleUpDownObject;
    private bool touched;
    private int touchCount;

    /// <summary>The title above it.</summary>
    public WorldText? TextMesh { get; set; }

    public required Transform SleepState { get; init; }

    public required Transform ActiveState { get; init; }

    /// <summary>The badge of a booster checkpoint.</summary>
    public SceneObject? Image2x { get; set; }

    /// <summary>It is there only once the double-checkpoint booster has been used.</summary>
    public bool IsBooster2x { get; set; }

    /// <summary>Without this, it offers a return only from its second activation on.</summary>
    public bool ActiveButtonOnTouch { get; set; } = true;

    public override void InitElement()
    {
        base.InitElement();
        scaleUpDownObject = Get<ScaleUpDownObject>();
        NeedToSaveParams = false;
        IgnoreStarNinja = true;
        if (IsBooster2x) Set2xBoosterCheckpoint(false);
        if (scaleUpDownObject is null) Log.Error($"You must add ScaleUpDownObject script to {this}");
    }

    /// <summary>Shows it as the current checkpoint, or puts it back to sleep.</summary>
    public void SetState(bool enabled)
    {
        if (IsHidden) return;
        SleepState.Object.SetActive(!enabled);
        ActiveState.Object.SetActive(enabled);
        TextMesh?.Color = enabled ? ActiveTitle : Color.White;
        if (!enabled) return;

        scaleUpDownObject?.StartScaleUpDown(0);
        AudioControllerGame.Instance.PlaySound(Sounds);
        if (++touchCount > 1) ActiveButtonOnTouch = true;
    }

    public void Set2xBoosterCheckpoint(bool state)
    {
        LeCollider2d?.Enabled = state;
        SetHiddenState(!state);
        Image2x?.SetActive(state);
    }

    public override void SetHiddenState(bool hide)
    {
        base.SetHiddenState(hide);
        TextMesh?.Object.SetActive(!hide);
    }

    public void SetTitleText(string text) => TextMesh?.Text = text;

    /// <summary>The player may be offered a return to it.</summary>
    public bool IsCanActivateButton() => ActiveButtonOnTouch && !IsHidden;

    protected override void OnTriggerEnter(Collider other)
    {
        if ((IsHidden && touched) || other.Get<Player>() is not { IsDead: false }) return;
        GameManager.Instance?.SaveParamsOnCheckPoint(this);
        touched = true;
    }
}
