namespace Pomi.Elements;

/// <summary>A ledge that hangs in the air.</summary>
public sealed class StaticPlatform : Block
{
    public override void ShowInCamera(bool setLastSpeed) => base.ShowInCamera(true);
}
