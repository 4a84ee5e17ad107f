namespace Pomi.Elements;

/// <summary>
/// A chain of hinged bodies, its points, drawn as a row of pieces along a curve through them. A thrown star cuts it,
/// and so does the loss of the element at either end. Its points are its children named "point"; the last of them
/// has a second hinge, which holds the hanging element.
/// </summary>
public sealed partial class Rope : LevelElement
{
    private const float PieceSpacing = 0.17f;

    /// <summary>A little wider than the pieces were made at, so that a strained rope has enough of them.</summary>
    private const float CurveSpacing = 0.18f;

    private const float CorrectionInterval = 0.0165f;

    private static readonly string[] CutSounds = ["cut_rope1", "cut_rope2"];

    private readonly List<RopePeace> ropePeaces = [];
    private readonly List<Vector2> curve = [];
    private List<Transform> controlPoints = [];
    private Transform? items;
    private HingeJoint? hingeJointFirst;
    private HingeJoint hingeJointLastSecond = null!;
    private IceLock? iceLock;
    private Routine? moveBezierCoroutine;

    /// <summary>The piece that is copied along the curve.</summary>
    public Template<RopePeace> RopePeace { get; set; } = null!;

    /// <summary>The element at the upper end, if that is not a plain anchor.</summary>
    public LevelElement? ConnectedLevelElementFirst { get => field.OrNull(); set; }

    /// <summary>The hanging element.</summary>
    public LevelElement? ConnectedLevelElementLast { get => field.OrNull(); set; }

    public IReadOnlyList<RopePeace> RopePeaces => ropePeaces;

    public override void InitElement()
    {
        base.InitElement();
        Init();
    }

    /// <summary>Finds its points and ends, and lays new pieces along it.</summary>
    public void Init()
    {
        items = Scene.Find("Items")?.Transform;

        // A restore may come to the rope before it has brought the lock back.
        iceLock = Object.Parent?.GetInChildren<IceLock>(includeInactive: true);
        FindPoints();
        FindEnds();
        SetBalloonLift(Balloon.TiedGravityScale);
        MakePieces();
        TakeSizeOfEnds();
        Restart(ref moveBezierCoroutine, MoveBezier(0));
    }

    public bool IsFirstElementDestroyed() => ConnectedLevelElementFirst is { Object.IsActive: false };

    public bool IsLastElementDestroyed() => ConnectedLevelElementLast is { Object.IsActive: false };

    public void LateActiveJoint() => hingeJointLastSecond.Enabled = true;

    /// <summary>Makes the hanging element solid and lets physics move it.</summary>
    public void UnlockConnectedElement()
    {
        ConnectedLevelElementLast?.LeCollider2d?.IsTrigger = false;
        ConnectedLevelElementLast?.LeRigidBody2D?.Type = BodyType.Dynamic;
    }

    public override void ShowInCamera(bool setLastSpeed)
    {
        if (IsDestroyed) return;
        if (IsFirstElementDestroyed()) ConnectedLevelElementFirst!.ShowInCamera(true);
        if (IsLastElementDestroyed()) ConnectedLevelElementLast!.ShowInCamera(true);
        base.ShowInCamera(true);
        Init();
    }

    public override void HideOutOfCamera()
    {
        if (ConnectedLevelElementFirst is { Object.IsActive: true } first) first.HideOutOfCamera();
        if (ConnectedLevelElementLast is { Object.IsActive: true } last) last.HideOutOfCamera();
        base.HideOutOfCamera();
    }

    private static LevelElement? ElementOf(Joint? joint) => joint?.ConnectedBody?.Get<LevelElement>();

    private void FindPoints()
    {
        controlPoints = Object.GetAllInChildren<Body>()
            .FindAll(body => body.Name.Contains("point", StringComparison.OrdinalIgnoreCase))
            .ConvertAll(body => body.Transform);
        hingeJointFirst = controlPoints[0].Object.Get<HingeJoint>();
        hingeJointLastSecond = controlPoints
            .Select(point => point.Object.GetAll<HingeJoint>())
            .Last(hinges => hinges.Count > 1)[1];
    }

    private void FindEnds()
    {
        ConnectedLevelElementLast ??= ElementOf(hingeJointLastSecond);
        if (hingeJointFirst?.ConnectedBody is not null) ConnectedLevelElementFirst = ElementOf(hingeJointFirst);
    }

    private void SetBalloonLift(float gravityScale) =>
        (ConnectedLevelElementFirst as Balloon)?.LeRigidBody2D?.GravityScale = gravityScale;

    private void MakePieces()
    {
        ropePeaces.ForEach(piece => piece.Object.Remove());
        ropePeaces.Clear();
        RopeCurve.Spline(controlPoints, loop: false, iterations: 1, PieceSpacing, curve);
        for (var i = 0; i < curve.Count; i++) ropePeaces.Add(RopePeace.Spawn(curve[i], AngleAt(i), Transform));
        ropePeaces[0].Object.SetActive(false);
        ropePeaces[^1].Object.SetActive(false);
    }

    private void TakeSizeOfEnds()
    {
        if (ConnectedLevelElementLast is { } last) StartSize = SizeFor(last);
        if (ConnectedLevelElementFirst is { } first && first.StartSize.X > StartSize.X) StartSize = SizeFor(first);

        static Vector2 SizeFor(LevelElement end) => new(end.StartSize.X / end.Transform.LocalScale.X, 1);
    }

    private IEnumerator<Wait> MoveBezier(float delay)
    {
        yield return Wait.Seconds(delay * Clock.Delta);
        while (!IsDestroyed)
        {
            if (IsAnyPieceHit() || IsFirstElementDestroyed() || IsLastElementDestroyed())
            {
                Cut();
                yield break;
            }

            LayPieces();

            // Game time: in slow motion the load moves slowly too, and a paused game cuts no rope.
            yield return Wait.Seconds(CorrectionInterval);
        }
    }

    private bool IsAnyPieceHit() => ropePeaces.Exists(static piece => piece.IsHit && piece.Exists());

    private void LayPieces()
    {
        RopeCurve.Spline(controlPoints, loop: false, iterations: 1, CurveSpacing, curve);
        for (var i = 0; i < Math.Min(curve.Count, ropePeaces.Count); i++)
        {
            ropePeaces[i].Transform.SetPose(curve[i], AngleAt(i));
        }
    }

    private float AngleAt(int i) =>
        RopeCurve.AngleBetweenVectors(curve[i], curve[i + 1 < curve.Count ? i + 1 : Math.Max(i - 1, 0)]);

    private void Cut()
    {
        IsDestroyed = true;
        GameManager.Instance?.CheckAchievementType(this);
        SetBalloonLift(Balloon.FreeGravityScale);
        if (ConnectedLevelElementFirst is { } first) first.Transform.SetParent(first.ParentContainer ?? items);
        foreach (var piece in ropePeaces)
        {
            piece.Transform.SetParent(items);
            piece.IsHit = true;
            piece.RemoveRopePeace();
        }

        if (iceLock is { Object.IsActive: true }) iceLock.DestroyLevelElement();
        if (ConnectedLevelElementLast is { } last)
        {
            last.Transform.SetParent(items);
            hingeJointLastSecond.Enabled = false;
            hingeJointLastSecond.ConnectedBody = null;
        }

        this.PayCoins();
        Object.SetActive(false);
        AudioControllerGame.Instance.PlaySound(CutSounds, 1, false, false);
    }
}
