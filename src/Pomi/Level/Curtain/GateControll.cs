namespace Pomi.Level;

/// <summary>The curtain: two halves that slide together before a scene goes, and apart on the next.</summary>
public sealed class GateControll : Component
{
    public const string LeftName = "GateLeft";
    public const string RightName = "GateRight";

    /// <summary>How far from the middle of the screen each half stands when the curtain is closed.</summary>
    public const float Closed = 163;

    private const float Parked = 400;
    private const float Open = 800;
    private const float OpeningDelay = 0.5f;
    private const float SoundVolume = 0.8f;

    private Transform gateleft = null!;
    private Transform gateRight = null!;
    private Label? textLoading;
    private CanvasGroup? fingers;
    private Routine? moveGateCoroutine;

    /// <summary>Raised when the curtain has closed, while it still counts as moving.</summary>
    public Signal EventGate { get; } = new();

    /// <summary>Raised at the start of every opening.</summary>
    public Signal OnStartMove { get; } = new();

    /// <summary>The share of the way left that the halves cover in a second.</summary>
    public float MoveSpeed { get; set; } = 20;

    /// <summary>It stays closed until <see cref="OpenAfterLoading"/>.</summary>
    public bool WaitForLoading { get; set; }

    public bool IsMoving { get; private set; }

    public bool IsOpen { get; private set; }

    public static GateControll? GetInstance() => Single<GateControll>.Find();

    public void CloseGate(bool immediately)
    {
        if (IsMoving) return;

        Object.SetActive(true);
        fingers?.CatchesPointer = true;
        var left = MathF.Round(gateleft.LocalPosition.X);
        Log.Debug($"CloseGate activeSelf: {Object.IsActiveSelf} immediately: {immediately} round pos: {left}");
        if (left == -Parked || MathF.Round(gateRight.LocalPosition.X) == Parked) Place(Open);
        if (immediately) Place(Closed);
        else StartMoving(opening: false);
    }

    public void OpenGate(bool immediately)
    {
        if (IsMoving || WaitForLoading) return;

        OnStartMove.Raise();
        Object.SetActive(true);
        fingers?.CatchesPointer = !immediately;
        Place(immediately ? Open : Closed);
        if (!immediately) StartMoving(opening: true);
    }

    /// <summary>Opens a curtain that was told to wait for the scene's data.</summary>
    public void OpenAfterLoading()
    {
        if (!WaitForLoading) return;
        WaitForLoading = false;
        textLoading?.Object.SetActive(false);
        OpenGate(false);
    }

    protected override void OnCreate()
    {
        gateleft = Half(LeftName);
        gateRight = Half(RightName);
        textLoading = GetInChildren<Label>();
        fingers = Get<CanvasGroup>();
    }

    /// <summary>True once the half has arrived.</summary>
    private static bool IsAt(Transform half, float x) => MathF.Round(half.LocalPosition.X) == x;

    private Transform Half(string name) =>
        Object.FindChild(name)?.Transform ?? throw new InvalidOperationException($"The curtain has no \"{name}\".");

    private void Place(float distance)
    {
        gateleft.LocalPosition = new Vector2(-distance, 0);
        gateRight.LocalPosition = new Vector2(distance, 0);
    }

    private void StartMoving(bool opening)
    {
        IsMoving = true;
        Restart(ref moveGateCoroutine, Slide(opening));
    }

    private IEnumerator<Wait> Slide(bool opening)
    {
        yield return Wait.Seconds(opening ? OpeningDelay : 0);
        AudioControllerGame.Instance.PlaySound("gate_open2", SoundVolume, false);

        // The halves are out of the way of the controls within a few frames, but what they are drawn on goes on
        // covering the corners of the screen until they come to rest: a press made as the level appears must count.
        if (opening) fingers?.CatchesPointer = false;

        var goal = new Vector2(opening ? Open : Closed, 0);
        do
        {
            gateleft.LocalPosition = Maths.Lerp(gateleft.LocalPosition, -goal, MoveSpeed * Clock.Delta);
            gateRight.LocalPosition = Maths.Lerp(gateRight.LocalPosition, goal, MoveSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
        while (!IsAt(gateleft, -goal.X) || !IsAt(gateRight, goal.X));

        IsOpen = opening;
        if (opening) Object.SetActive(false);
        else EventGate.Raise();
        IsMoving = false;
    }
}
