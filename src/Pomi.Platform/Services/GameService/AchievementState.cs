namespace Pomi.Platform.Services;

/// <summary>How far the player has come with one achievement, from 0 to 100.</summary>
public sealed record AchievementState(string Id, double Percent)
{
    public const double Full = 100;

    public bool Completed => Percent >= Full;
}
