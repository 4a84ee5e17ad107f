namespace Pomi.Elements;

/// <summary>A dispenser: once started, it drops one element after another just below itself.</summary>
public sealed class AutoCreatingItems : LevelElement
{
    private static readonly Vector2 Outlet = new(0, -1);

    /// <summary>What it has made since the last checkpoint.</summary>
    private readonly List<LevelElement> listCreatedElementsTemp = [];
    private Routine? createItemsCoroutine;
    private int currIndex;
    private float currDelay;
    private bool mustCreating;

    /// <summary>Made in this order, round and round.</summary>
    public IReadOnlyList<Template> LevelElementsPrefabs { get; set; } = [];

    /// <summary>The seconds from one element to the next.</summary>
    public float Interval { get; set; }

    /// <summary>The seconds before the first.</summary>
    public float Delay { get; set; }

    public bool RandomElementsRotation { get; set; }

    /// <summary>What it makes is removed for good when destroyed.</summary>
    public bool DestroyableElements { get; set; }

    /// <summary>Handed to <see cref="LevelElement.DoAfterAutoCreation"/>, as are the two values.</summary>
    public float DelayDoAfterCreated { get; set; }

    public float ValueAfterCreatedA { get; set; }

    public float ValueAfterCreatedB { get; set; }

    /// <summary>How many it makes in all; 0 for no limit.</summary>
    public int LimitCreation { get; set; }

    public int CreatedCount { get; private set; }

    public bool IsLimit() => LimitCreation > 0 && CreatedCount >= LimitCreation;

    public override void InitElement()
    {
        base.InitElement();
        currDelay = Delay;
    }

    public override void StartAction()
    {
        if (IsLimit()) return;
        mustCreating = true;
        Restart(ref createItemsCoroutine, CreatingItems());
    }

    /// <summary>The element that it is waiting to make still comes.</summary>
    public override void StopAction() => mustCreating = false;

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("createdCount", CreatedCount);
        listCreatedElementsTemp.Clear();
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        CreatedCount = saved.Get<int>("createdCount");
        DestroyTempElements();
        currDelay = Delay;
        Stop(ref createItemsCoroutine);
    }

    private void DestroyTempElements()
    {
        foreach (var element in listCreatedElementsTemp) element.OrNull()?.Object.Remove();
        listCreatedElementsTemp.Clear();
    }

    private IEnumerator<Wait> CreatingItems()
    {
        do
        {
            yield return Wait.Seconds(currDelay);
            currDelay = Interval;
            Create(LevelElementsPrefabs[currIndex]);
            currIndex = (currIndex + 1) % LevelElementsPrefabs.Count;
            CreatedCount++;
        }
        while (mustCreating && !IsLimit());
    }

    private void Create(Template template)
    {
        var rotation = RandomElementsRotation ? Chance.Range(0, 360) : Transform.Rotation;
        var element = template.Spawn(Transform.Position + Outlet, rotation).Require<LevelElement>();
        element.Transform.Depth = Transform.Depth + 1;
        if (DestroyableElements) element.MustHide = false;
        if (LeCollider2d is { } own && element.LeCollider2d is { } made) Collisions.Ignore(own, made);
        element.DoAfterAutoCreation(DelayDoAfterCreated, ValueAfterCreatedA, ValueAfterCreatedB);
        listCreatedElementsTemp.RemoveAll(static earlier => !earlier.Exists());
        listCreatedElementsTemp.Add(element);
    }
}
