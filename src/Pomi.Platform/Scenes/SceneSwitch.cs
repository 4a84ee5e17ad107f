/*
 * Begin queues a load, and each Update takes it one step further: a single preparation or, once
 * none is left and activation is allowed, the swap in Activate.
 */
namespace Pomi.Platform.Scenes;

/// <summary>Replaces the scene between frames. Of several requests, the last one holds.</summary>
internal sealed class SceneSwitch
{
    private SceneLoad? pending;

    public string Name { get; private set; } = "";

    public Signal<string> Loaded { get; } = new();

    public bool IsPreparing { get; private set; }

    private static ISceneSource Source => Engine.Current.Service<ISceneSource>();

    public SceneLoad Begin(string name, bool inBackground)
    {
        if (!Source.Contains(name)) throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        // With no preparations the next Update can activate it; with three, the fourth can.
        return pending = new SceneLoad(name, inBackground ? Source.Preparations(name) : []);
    }

    public void Update()
    {
        if (pending is { IsPrepared: false })
        {
            IsPreparing = true;
            try
            {
                // The step is counted before it runs, so one that throws is not retried.
                pending.PrepareNext();
            }
            finally
            {
                IsPreparing = false;
            }
        }
        else if (pending is { AllowActivation: true }) Activate(pending);
    }

    private void Activate(SceneLoad load)
    {
        var graph = Engine.Current.Graph;
        // Cleared first, so a Begin made during the swap stays pending for a later Update.
        pending = null;
        graph.RemoveAll(includeKept: false);

        Name = load.Name;
        graph.Build(() => Source.Build(Name));
        load.IsDone = true;
        // Listeners find IsDone set, but run before RunStartSteps.
        Loaded.Raise(Name);
        graph.RunStartSteps();
    }
}
