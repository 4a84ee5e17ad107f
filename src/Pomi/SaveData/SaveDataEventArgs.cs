namespace Pomi.SaveData;

/// <summary>What comes with the events of the <see cref="SaveDataManager"/>.</summary>
/// <param name="currentLevelData">Always null.</param>
/// <param name="callAction">With the cloud question: takes the cloud copy.</param>
/// <param name="message">With the cloud question: when that copy was saved.</param>
/// <param name="value">True with the cloud question, and when the data are ready but there was no save.</param>
public sealed record SaveDataEventArgs(LevelData? currentLevelData, Action? callAction, string? message, bool value)
{
    public static SaveDataEventArgs Empty => new(null, null, null, false);
}
