namespace Pomi.Tests;

/// <summary>
/// Watches a level being played and counts, from what happens to its things, what the rules pay for: the coins that
/// she takes or that destroyed things pay, and the steps of the achievements.
/// </summary>
public sealed class Tally
{
    /// <summary>Every element seen so far: one that is destroyed may be gone from the scene by the end of the frame.</summary>
    private readonly HashSet<LevelElement> known = [];
    private readonly HashSet<LevelElement> destroyed = [];
    private readonly HashSet<LevelElement> travelling = [];
    private readonly HashSet<ItemPickUp> taken = [];

    /// <summary>The bonus stars that the level holds.</summary>
    public int BonusesPlaced { get; } =
        Scene.FindAll<ItemPickUp>(includeInactive: true).Count(pickUp => pickUp.Name.Contains("StarBonus"));

    public int Coins { get; private set; }

    public Dictionary<AchievementName, int> Steps { get; } = [];

    /// <summary>Counts from now on, after every frame of <paramref name="game"/>, until the scene changes.</summary>
    public static Tally Watch(HeadlessGame game)
    {
        var tally = new Tally();
        var scene = Scene.Name;
        game.Stepped += Look;
        return tally;

        void Look()
        {
            if (Scene.Name == scene) tally.Look();
            else game.Stepped -= Look;
        }
    }

    private void Look()
    {
        known.UnionWith(Scene.FindAll<LevelElement>(includeInactive: true));
        foreach (var element in known)
        {
            if (element is ItemPickUp { IsTaked: true } pickUp && taken.Add(pickUp) && pickUp.Name.Contains("Coins"))
            {
                Coins += pickUp.Count;
            }

            if (IsDone(element) && destroyed.Add(element))
            {
                Coins += element.CoinsCount;
                Count(element is Exit ? AchievementName.FirstDoorExplode : element.AchievementType);
            }

            // A portal counts each thing that it brings.
            if (element.JustTeleported && travelling.Add(element)) Count(AchievementName.TeleportMan);
            else if (!element.JustTeleported) travelling.Remove(element);
        }
    }

    /// <summary>Destroyed, or for an exit or a cage, opened, which pays as much.</summary>
    private static bool IsDone(LevelElement element) => element switch
    {
        Exit exit => exit.State != Exit.ExitState.None,
        CellWithAnimal cage => cage.Opened,
        _ => element.IsDestroyed,
    };

    private void Count(AchievementName achievement)
    {
        if (achievement != AchievementName.None) Steps[achievement] = Steps.GetValueOrDefault(achievement) + 1;
    }
}
