namespace Pomi.Level;

/// <summary>What the heroine is in the middle of, by name. While any of it lasts she does not go idle.</summary>
public sealed class HeroineActions
{
    public const string ACTION_SHOOT_STAR = "action_shoot_star";
    public const string ACTION_SHOOT_BOMB = "action_shoot_bomb";
    public const string ACTION_LANDING = "action_landing";
    public const string ACTION_PUSH = "action_push";

    private readonly HashSet<string> running = [];

    public bool IsAnyRunning => running.Count > 0;

    public bool IsThrowing => this[ACTION_SHOOT_STAR] || this[ACTION_SHOOT_BOMB];

    public bool IsPushing { get => this[ACTION_PUSH]; set => this[ACTION_PUSH] = value; }

    public bool this[string action]
    {
        get => running.Contains(action);
        set
        {
            if (value) running.Add(action);
            else running.Remove(action);
        }
    }

    public void EndThrows() => this[ACTION_SHOOT_STAR] = this[ACTION_SHOOT_BOMB] = false;

    public void EndAll() => running.Clear();
}
