namespace Pomi.Level;

/// <summary>Tells whether the camera is in its free mode.</summary>
public delegate void FreeStateEvent(bool isFree);

public sealed partial class CameraController
{
    /// <summary>The child of "Other" that holds the corners of the area which the binoculars can roam.</summary>
    public const string PointsName = "pointsCamera";

    /// <summary>Part of the name of each of those corners.</summary>
    public const string PointName = "CameraPoint";

    private const float ZoomSeconds = 0.25f;
    private const float EntryJump = 1.2f;
    private const float PanGain = 1.2f;
    private const float SizePerSensitivity = 5;

    private Camera cameraMain = null!;
    private float sizeStart;
    private float moveSensitivity;
    private Rect panArea;
    private List<Attention> attentions = [];
    private Tween? zoom;

    /// <summary>For those who hold still while the view is free. The camera itself does not raise it.</summary>
    public FreeStateEvent? OnFreeState { get; set; }

    /// <summary>Half the height of the view through the binoculars.</summary>
    public float SizeOut { get; set; } = 12;

    /// <summary>The binoculars are up: the view is zoomed out, and a finger drags it.</summary>
    public bool FreeCameraMode { get; private set; }

    public bool IsTweening { get; private set; }

    /// <summary>Enters or leaves the free mode. Leaving zooms back in after <paramref name="delayReturn"/>.</summary>
    public void SetCameraMode(bool free, float delayReturn)
    {
        zoom?.Kill();
        if (free) EnterFreeMode();
        else LeaveFreeMode(delayReturn);
        FreeCameraMode = free;
    }

    public void ShowAttentions() => attentions.ForEach(mark => mark.Show());

    public void HideAttentions() => attentions.ForEach(mark => mark.Hide());

    public void QuickHideAttentions() => attentions.ForEach(mark => mark.QuickHide());

    private void SetUpFreeMode()
    {
        cameraMain = Require<Camera>();
        sizeStart = cameraMain.Size;
        moveSensitivity = sizeStart / SizePerSensitivity;

        var other = Scene.Find(GameManager.OtherName);
        attentions = other?.GetAllInChildren<Attention>() ?? [];
        QuickHideAttentions();
        panArea = (other?.FindChild(PointsName)?.SelfAndDescendants() ?? [])
            .Where(point => point.Name.Contains(PointName, StringComparison.Ordinal))
            .Select(point => point.Transform.Position)
            .DefaultIfEmpty(Transform.Position)
            .Select(point => new Rect(point, point))
            .Aggregate((area, point) => area.Union(point));
    }

    private void EnterFreeMode()
    {
        var jump = new Vector2(Chance.Range(-EntryJump, EntryJump), Chance.Range(-EntryJump, EntryJump));
        IsTweening = true;
        Tween.Move(Transform, Transform.Position + jump, ZoomSeconds).OnComplete(OnCompleteTween);
        zoom = ZoomTo(SizeOut);
        player.IsCantMove = true;
        player.FrezeeHero(true);
        ShowAttentions();
    }

    private void LeaveFreeMode(float delay)
    {
        IsTweening = cameraMain.Size != sizeStart;
        zoom = ZoomTo(sizeStart).Delayed(delay).OnComplete(OnCompleteTween);
        HideAttentions();
        player.FrezeeHero(false);
    }

    private Tween ZoomTo(float size) =>
        Tween.To(Object, () => cameraMain.Size, value => cameraMain.Size = value, size, ZoomSeconds);

    private void OnCompleteTween()
    {
        IsTweening = false;
        if (!FreeCameraMode && !IsShowOntarget) ReleaseHero();
    }

    private void Pan()
    {
        if (Inputs.Fingers is not [{ Phase: FingerPhase.Moved } finger, ..]) return;
        var panned = Transform.Position - finger.Delta * (moveSensitivity * Clock.Delta * PanGain);
        Transform.Position = Vector2.Clamp(panned, panArea.Min, panArea.Max);
    }
}
