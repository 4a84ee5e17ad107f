namespace Pomi.Elements;

/// <summary>
/// A switch, a lock or an unseen zone: when the right thing enters, it runs one operation on a list of elements.
/// </summary>
public sealed partial class ActionTrigger : LevelElement
{
    private const float MessageSeconds = 1;

    /// <summary>What a missing key is told with, from key 1 on.</summary>
    private static readonly (string TextKey, Color Color)[] KeyMessages =
    [
        ("needBlueKey", Color.Hex(0x4a7ee5)),
        ("needPinkKey", Color.Hex(0xd46ddd)),
        ("needGreenKey", Color.Hex(0x0fa71c)),
    ];

    private SceneObject? spriteOn;
    private SceneObject? spriteOff;
    private SceneObject? spriteKeyNeeded;
    private CameraController? cameraMain;
    private Player? player;
    private GameTextMesh? textMesh;

    /// <summary>When set, only this element fires it.</summary>
    public LevelElement? ActivateElement { get; set; }

    /// <summary>Also accepts an element whose name contains that of <see cref="ActivateElement"/>.</summary>
    public bool CheckByPrefabActivate { get; set; }

    /// <summary>When not empty, only an object with a component of this class fires it.</summary>
    public string ClassNameObjectActivate { get; set; } = "";

    /// <summary>The camera shows the object that was accepted by its class.</summary>
    public bool ShowCameraNamedObject { get; set; }

    /// <summary>What the camera shows when it fires.</summary>
    public Transform? ShowCameraTarget { get; set; }

    public float DelayMoveCamera { get; set; }

    public float TimeReturnOnHero { get; set; }

    /// <summary>At 0, twice the camera's own speed.</summary>
    public float SpeedCameraShow { get; set; }

    /// <summary>The heroine waits while the camera is away.</summary>
    public bool FreezeHero { get; set; } = true;

    /// <summary>0 for none, 1 blue, 2 pink, 3 green. Only a trigger with a text to say so asks for it.</summary>
    public int KeyNeeded { get; set; }

    /// <summary>It can fire again once what fired it has left.</summary>
    public bool RemoveActivatedAfterExit { get; set; }

    public bool PlayActivationSound { get; set; } = true;

    public bool IsActivated { get; private set; }

    private bool IsPlayerDead => player is { IsDead: true };

    public override void InitElement()
    {
        base.InitElement();
        spriteOn = Object.FindChild("SpriteOn");
        spriteOff = Object.FindChild("SpriteOff");
        spriteKeyNeeded = Object.FindChild("KeyNeeded");
        cameraMain = Scene.Find<CameraController>();
        player = Scene.Find<Player>(includeInactive: true);
        textMesh = GetInChildren<GameTextMesh>();
        IgnoreStarNinja = true;
    }

    /// <summary>One trigger can fire another, even one that has fired already.</summary>
    public override void StartAction() => TryExecute();

    /// <summary>Fires, unless a key is missing.</summary>
    public void TryExecute()
    {
        if (textMesh is not null)
        {
            if (KeyNeeded > 0 && GameManager.Instance?.DoesPlayerHaveNeededKey(KeyNeeded) != true)
            {
                Refuse(textMesh);
                return;
            }

            spriteKeyNeeded?.SetActive(false);
        }

        ShowTarget();
        Restart(ref startElementsActionCor, StartElementsAction());
        SetActivated(true);
        IsCompletedAction = true;
        if (PlayActivationSound) AudioControllerGame.Instance.PlaySound("access_allowed");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsActivated || IsPlayerDead || other.Get<LevelElement>() is not { } element) return;
        if (ClassNameObjectActivate.Length > 0) TryExecuteByClass(other.Object);
        else if (Accepts(element)) TryExecute();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var element = other.Get<LevelElement>();
        var isActivator = ActivateElement.Exists() ? element == ActivateElement : element is not null;
        if (!isActivator && !IsPlayerDead) return;
        for (var i = 0; i < ActionLevelElelemts.Count; i++) ActionLevelElelemts[i].OrNull()?.StopAction();
        if (RemoveActivatedAfterExit) SetActivated(false);
    }

    /// <summary>An activator that is gone for good still rules out everything else.</summary>
    private bool Accepts(LevelElement element) =>
        ActivateElement is null
        || element == ActivateElement
        || (CheckByPrefabActivate && element.Name.Contains(ActivateElement.Name, StringComparison.Ordinal));

    private void TryExecuteByClass(SceneObject visitor)
    {
        var namedObject = visitor.Get(ClassNameObjectActivate);
        Log.Debug($"*** classNameObjectActivate namedObject:  {namedObject}");
        if (namedObject is null) return;
        if (ShowCameraNamedObject) ShowCameraTarget = namedObject.Transform;
        TryExecute();
    }

    private void Refuse(GameTextMesh message)
    {
        AudioControllerGame.Instance.PlaySound("access_denied");
        if (KeyNeeded <= KeyMessages.Length)
        {
            var (textKey, color) = KeyMessages[KeyNeeded - 1];
            message.UpdateText(GameTexts.Get(textKey), color);
        }

        message.StartFadeOutAndUp(moveUp: false, destroy: false, MessageSeconds);
    }

    private void ShowTarget()
    {
        if (!ShowCameraTarget.Exists() || cameraMain is null) return;
        if (SpeedCameraShow == 0) SpeedCameraShow = cameraMain.Speed * 2;
        GameManager.Instance?.ResetFreeCamera();
        cameraMain.ShowTarget(ShowCameraTarget, FreezeHero, DelayMoveCamera, TimeReturnOnHero, SpeedCameraShow);
    }

    private void SetActivated(bool isActivated)
    {
        IsActivated = isActivated;
        spriteOn?.SetActive(isActivated);
        spriteOff?.SetActive(!isActivated);
    }
}
