namespace Pomi.Interface;

/// <summary>A row of hearts, which are the first children of its object.</summary>
public sealed class LivesBar : Component
{
    public Transform?[] Hearts { get; } = new Transform?[5];

    public Player? Player { get; private set; }

    protected override void OnCreate()
    {
        Player = Scene.Find<Player>();
        for (int i = 0; i < Hearts.Length; i++) Hearts[i] = Transform.Children.ElementAtOrDefault(i);
    }
}
