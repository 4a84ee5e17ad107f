namespace Pomi.Aids;

// Spending a booster's units, which the three protections do at each rescue.
public sealed partial class BoostersManager
{
    private static readonly Vector2 EffectOffset = new(0, 0.5f);

    /// <summary>A timed use has begun, and has not called back yet.</summary>
    public bool IsBoosterDelayUse { get; private set; }

    /// <summary>The booster that <see cref="TestUseCountBooster"/> spends.</summary>
    public int TestBoosterId { get; set; }

    public bool IsBoosterBusy(int id) => GetBoosterOnLevelById(id) is { IsBusy: true };

    /// <summary>Spends one unit. With the last one the booster is off.</summary>
    public void UpdateBoosterCount(int id, bool showEffect)
    {
        if (GetBoosterOnLevelById(id) is not { } booster) return;

        if (booster.Units > 0)
        {
            booster.Units--;
            indicatorsContainer?.UpdateIndicatorUnits(id, booster.Units);
        }

        if (booster.Units <= 0)
        {
            booster.IsActive = false;
            UpdateActiveBoosters();
            Log.Debug($"Booster {booster.Title} units are empty!");
        }

        if (showEffect) ActiveEffects(id);
    }

    /// <summary>A timed use, unless the booster is busy. All times are seconds.</summary>
    /// <param name="timeBusy">How long the booster cannot be used again.</param>
    /// <param name="delayUpdateBooster">Until a unit is spent.</param>
    /// <param name="delayAction">The wait before <paramref name="callback"/>.</param>
    /// <param name="delayEffects">The wait before the effects.</param>
    /// <param name="showEffectOnActivate">The effects come before the callback, not after it.</param>
    /// <param name="callbackUnbusy">Runs when <paramref name="timeBusy"/> is over.</param>
    public void StartBoosterAction(
        int boosterId,
        float timeBusy,
        float delayUpdateBooster,
        float delayAction,
        float delayEffects,
        bool showEffectOnActivate,
        Action? callback,
        Action? callbackUnbusy)
    {
        IsBoosterDelayUse = false;
        if (GetBoosterOnLevelById(boosterId) is { IsBusy: true } busy)
        {
            Log.Debug($">>> UpdateBoosterCount Booster {busy.Title} is busy!");
            return;
        }

        if (timeBusy > 0) AddBoosterBusy(boosterId, timeBusy, callbackUnbusy);
        StartRoutine(DoLateBooster());

        IEnumerator<Wait> DoLateBooster()
        {
            IsBoosterDelayUse = true;
            yield return Wait.Seconds(delayUpdateBooster);
            UpdateBoosterCount(boosterId, showEffect: false);
            if (showEffectOnActivate)
            {
                yield return Wait.Seconds(delayEffects);
                ActiveEffects(boosterId);
            }

            yield return Wait.Seconds(delayAction);
            IsBoosterDelayUse = false;
            callback?.Invoke();
            if (showEffectOnActivate) yield break;

            yield return Wait.Seconds(delayEffects);
            ActiveEffects(boosterId);
        }
    }

    /// <summary>Keeps a booster from being used for <paramref name="time"/> seconds.</summary>
    public void AddBoosterBusy(int id, float time, Action? callbackUnbusy)
    {
        if (GetBoosterOnLevelById(id) is not { } booster)
        {
            Log.Error($"Can't find booster with id: {id} !");
        }
        else if (booster.IsBusy)
        {
            Log.Debug($"The booster {booster.Title} is busy now!");
        }
        else
        {
            Log.Debug($"*** AddBoosterBusy {booster.Title} time: {time} ");
            StartRoutine(CheckBoosterTime(booster, time, callbackUnbusy));
        }
    }

    public void ActiveEffects(int id) => ActiveEffects(GetBoosterParam(id));

    /// <summary>Puts a kind's effects on the heroine, and plays its sound.</summary>
    public void ActiveEffects(BoosterParam? boosterParam)
    {
        if (boosterParam is null || player.OrNull()?.Transform is not { } heroine) return;

        foreach (var effect in boosterParam.EffectsVisual)
        {
            effect.Spawn(heroine.Position + EffectOffset, 0, heroine);
        }

        AudioControllerGame.Instance.PlaySound(boosterParam.EffectSound);
    }

    /// <summary>For developers: spends a unit of the booster <see cref="TestBoosterId"/>.</summary>
    public void TestUseCountBooster() => UpdateBoosterCount(TestBoosterId, showEffect: false);

    private static IEnumerator<Wait> CheckBoosterTime(BoosterOnLevel booster, float time, Action? callbackUnbusy)
    {
        booster.IsBusy = true;
        yield return Wait.Seconds(time);
        booster.IsBusy = false;
        callbackUnbusy?.Invoke();
    }
}
