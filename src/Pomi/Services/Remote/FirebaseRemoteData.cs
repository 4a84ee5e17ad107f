namespace Pomi.Services;

/// <summary>
/// The forms of the remote values. Their members are named as in the JSON, and any of them may be missing.
/// </summary>
public static class FirebaseRemoteData
{
    /// <param name="name">Tells it from other gifts: each is given once.</param>
    /// <param name="rewardCoins">Carried, never granted.</param>
    /// <param name="rewardCrystals">A whole number.</param>
    /// <param name="textsData">The message, in the order of the <see cref="Languages"/>.</param>
    public sealed record GiftData(string? name, string? rewardCoins, string? rewardCrystals, TextData?[]? textsData)
    {
        public override string ToString() =>
            $"name:{name}\nrewardCoins: {rewardCoins}\nrewardCrystals: {rewardCrystals}\n" +
            string.Concat((textsData ?? []).Select(text => $"{text}\n"));
    }

    /// <summary>A gift's message in one language. The name is only a label.</summary>
    public sealed record TextData(string? name, string? text)
    {
        public override string ToString() => $"TextData name: {name} text: {text}";
    }
}
