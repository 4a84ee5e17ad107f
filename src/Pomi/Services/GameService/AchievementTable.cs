namespace Pomi.Services;

/// <summary>The ten achievements, in the order of <see cref="AchievementName"/>.</summary>
public sealed class AchievementTable : OrderedDictionary<AchievementName, AchievementParams>
{
    /// <param name="idPrefix">Followed by the achievement's number, this is the service's id for it.</param>
    public AchievementTable(string idPrefix = "pomi-achievement")
    {
        Define(AchievementName.FirstDoorExplode, 0);
        Define(AchievementName.IceDestroyer, 40);
        Define(AchievementName.SandDestroyer, 50);
        Define(AchievementName.BricksDestroyer, 50);
        Define(AchievementName.RopeCutter, 20);
        Define(AchievementName.BalloonsDestroyer, 40);
        Define(AchievementName.RocketMan, 15);
        Define(AchievementName.Exploder, 150);
        Define(AchievementName.TeleportMan, 20);
        Define(AchievementName.RabbitRescuer, 16);

        void Define(AchievementName name, int steps) =>
            Add(name, new AchievementParams($"{idPrefix}{(int)name:00}", steps));
    }

    /// <summary>Counts one report. Gives the record to pass on, or null when there is nothing left to report.</summary>
    public AchievementParams? Advance(AchievementName name)
    {
        if (!TryGetValue(name, out var record) || record.Completed) return null;
        if (record.NeedSteps > 0) record.AddStep();
        return record;
    }

    /// <summary>Takes over what the service knows.</summary>
    public void Load(IEnumerable<AchievementState> states)
    {
        foreach (var state in states)
        {
            if (Values.FirstOrDefault(record => record.Id == state.Id) is not { } record) continue;
            record.Completed = state.Completed;
            if (!record.Completed) record.SetProgress(state.Percent);
        }
    }
}
