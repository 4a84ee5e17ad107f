namespace Pomi.Data;

/// <summary>
/// Runs actions after a delay in game time, across scene loads. A named one can be restarted or stopped.
/// </summary>
public sealed class ActionsUtil : Component
{
    private readonly Dictionary<string, Routine> dicCoroutines = [];

    /// <summary>Made on first use.</summary>
    public static ActionsUtil Instance =>
        Single<ActionsUtil>.Find() ?? new SceneObject("ActionsUtil").Add<ActionsUtil>();

    public static void StartActionCoroutine(Action? action, float delay, string nameCoroutine) =>
        Instance.CreateLateAction(action, delay, nameCoroutine);

    public static void StopActionCoroutine(string nameCoroutine) => Instance.DestroyCoroutineAction(nameCoroutine);

    public void CreateLateAction(Action? action, float delay) => CreateCoroutine(action, delay);

    /// <summary>Takes the place of an action of that name that is still pending.</summary>
    public void CreateLateAction(Action? action, float delay, string nameCoroutine)
    {
        DestroyCoroutineAction(nameCoroutine);
        dicCoroutines[nameCoroutine] = CreateCoroutine(action, delay);
    }

    public void DestroyCoroutineAction(string nameCoroutine)
    {
        if (dicCoroutines.Remove(nameCoroutine, out var routine)) routine.Stop();
    }

    public Routine CreateCoroutine(Action? action, float delay) => StartRoutine(LateAction(action, delay));

    protected override void OnCreate()
    {
        if (!Single<ActionsUtil>.Keep(this)) Log.Debug($"actionsUtils: {Scene.FindAll<ActionsUtil>().Count}");
    }

    private IEnumerator<Wait> LateAction(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        if (action is null) yield break;
        action();
        Log.Debug($"{action.Method.Name}");
        foreach (string name in dicCoroutines.Keys) Log.Debug($" ****** key : {name}");
    }
}
