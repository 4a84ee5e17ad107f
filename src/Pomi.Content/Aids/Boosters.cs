namespace Pomi.Content;

/// <summary>The kinds of booster, and the offer that a level's file makes of them.</summary>
public static class Boosters
{
    private const int Rescues = 3;

    public static BoostersManager CreateManager() => new()
    {
        BoosterParams =
        [
            .. Enum.GetValues<Booster>().Select(booster => new BoosterParam
            {
                Title = $"{booster}",
                Id = (int)booster,
                Units = booster is Booster.Boots or Booster.BlastShield or Booster.Helmet ? Rescues : 0,
                AlwayseCanUse = booster is Booster.Ammunition or Booster.Returns,
                EffectsVisual = [BoosterEffects.Of(booster)],
                EffectSound = SoundClip.Load($"booster_effect_{(int)booster}"),
            }),
        ],
    };

    /// <summary>Reads the level's "boosters", of which the first is the recommended one.</summary>
    public static void Offer(LevelBuild level)
    {
        new SceneObject("BoosterFanfare").Add<BoosterFanfare>();
        var offered = level.Fields["boosters"] is { } list ? Read(level, list) : [];
        CheckGifts(level, offered);
        if (offered.Count == 0) return;

        // A restart builds the level again, and must find its boosters as they were.
        var manager = Scene.Find<BoostersManager>()!;
        if (manager.IsBoostersAvailableOnScene(level.File.Name)) return;
        manager.LevelBoosters.Add(new LevelBoosters(level.File.Name, [.. offered.Select(Entry)]));

        static BoosterOnLevel Entry(Booster booster, int place) =>
            new() { Title = $"{booster}", Id = (int)booster, Recommended = place == 0 };
    }

    private static List<Booster> Read(LevelBuild level, Field list)
    {
        if (!SceneNames.IsLevel(level.File.Name)) throw list.MustBe("left out: only a numbered level offers boosters");

        var offered = list.Items.Select(name => name.Choice<Booster>()).ToList();
        if (offered.Distinct().Count() < offered.Count) throw list.MustBe("a list without repeats");
        foreach (var booster in offered)
        {
            if (Lack(level, booster) is not { } lack) continue;
            throw list.Where.Fault($"the booster {booster} would do nothing here. Add {lack}, or do not offer it.");
        }

        return offered;
    }

    /// <summary>The boosters that act later, not at once, can only be on in a level that offers them.</summary>
    private static void CheckGifts(LevelBuild level, List<Booster> offered)
    {
        foreach (var thing in level.Things)
        {
            var gift = (Booster?)thing.Object.Get<AdRewardLevel>()?.BoosterId;
            if (gift is not (>= Booster.Crystals and <= Booster.Helmet) || offered.Contains(gift.Value)) continue;
            throw thing.Fault($"gives the booster {gift}, which would do nothing. Add it to \"boosters\".");
        }
    }

    /// <summary>What the level needs for a booster to be worth its price, and does not have.</summary>
    private static string? Lack(LevelBuild level, Booster booster)
    {
        return booster switch
        {
            Booster.Navigator when level.Fields["goals"] is null => "\"goals\"",
            Booster.Fuel when !Has<JetPackPickUp>(_ => true) => "a jet pack",
            Booster.Returns when !Has<CheckPoint>(_ => true) => "a checkpoint",
            Booster.Checkpoints when !Has<CheckPoint>(found => found.IsBooster2x) =>
                "a checkpoint with \"booster: true\"",
            _ => null,
        };

        bool Has<T>(Func<T, bool> isWanted) where T : Component =>
            level.Things.Any(thing => thing.Object.Get<T>() is { } found && isWanted(found));
    }
}
