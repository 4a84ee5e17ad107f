namespace Pomi.Content;

/// <summary>What is drawn over what in a level, from back to front.</summary>
public static class SortingOrders
{
    public const int Sky = -100;
    public const int Backdrop = -90;
    public const int BackWall = -50;
    public const int Scenery = -40;

    /// <summary>What she walks in front of: doors, checkpoints, sign-posts, portals, ropes.</summary>
    public const int Fixtures = -10;

    /// <summary>Blocks, crates and whatever else is solid.</summary>
    public const int Things = 0;

    public const int Ground = 10;
    public const int PickUps = 20;
    public const int Heroine = 30;
    public const int Thrown = 40;
    public const int Foreground = 60;
    public const int Effects = 100;
    public const int Text = 125;
}
