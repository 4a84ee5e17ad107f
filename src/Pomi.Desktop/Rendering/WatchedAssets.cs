namespace Pomi.Desktop;

/// <summary>
/// Tells of each sprite that the game asks for, which is the earliest sign that it will be drawn. What a scene's
/// preparation reads ahead, as the boot screen reads every picture's measures, is no such sign.
/// </summary>
internal sealed class WatchedAssets(IAssetSource assets) : IAssetSource
{
    public event Action<Sprite>? SpriteWanted;

    public bool Exists(string path) => assets.Exists(path);

    public byte[] Read(string path) => assets.Read(path);

    public byte[] ReadStart(string path, int bytes) => assets.ReadStart(path, bytes);

    public IReadOnlyList<string> List(string folder) => assets.List(folder);

    public T Cached<T>(string path, Func<string, T> parse) where T : class
    {
        var asset = assets.Cached(path, parse);
        if (asset is not (Sprite or Sprite[]) || Scene.IsPreparing) return asset;
        if (asset is Sprite sprite) SpriteWanted?.Invoke(sprite);
        foreach (var frame in asset as Sprite[] ?? []) SpriteWanted?.Invoke(frame);
        return asset;
    }
}
