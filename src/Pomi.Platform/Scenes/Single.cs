namespace Pomi.Platform.Scenes;

/// <summary>The one <typeparamref name="T"/> of a scene or of the whole run: what stands behind a static accessor.</summary>
public static class Single<T> where T : Component
{
    /// <summary>The known instance while it exists, without searching.</summary>
    public static T? Known => PerRun<Slot>.Value.Instance.OrNull();

    /// <summary>The known instance, or else the one found in the scene, which is then known.</summary>
    public static T? Find() => PerRun<Slot>.Value.Instance = Known ?? Scene.Find<T>();

    /// <summary>Makes <paramref name="instance"/> the known one.</summary>
    public static void Set(T? instance) => PerRun<Slot>.Value.Instance = instance;

    /// <summary>
    /// The first to ask becomes the instance and is kept across scene loads. A later copy removes its object and is
    /// told false.
    /// </summary>
    public static bool Keep(T candidate)
    {
        if (Known is { } first && first != candidate)
        {
            candidate.Enabled = false;
            candidate.Object.Remove();
            return false;
        }

        Set(candidate);
        candidate.Object.KeepAcrossLoads();
        return true;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
