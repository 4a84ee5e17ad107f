namespace Pomi.Elements;

/// <summary>A stone that rolls away when the heroine pushes it.</summary>
public sealed class StoneRound : Stone
{
    public override void InitElement()
    {
        base.InitElement();
        IsRound = true;
    }
}
