namespace Pomi.Elements;

/// <summary>The abyss: it kills the heroine and takes any other element out of play.</summary>
public sealed class DeadFallZone : Component
{
    /// <summary>Lets everything but the heroine fall through.</summary>
    public bool PlayerOnly { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var element = other.Get<LevelElement>();
        if (element is Player player)
        {
            player.KillPlayer(GameGlobalData.DEAD_TYPE_FALL_DOWN_ABYSS, false, null, Player.CharState.Idle);
        }
        else if (element is not null && !PlayerOnly)
        {
            element.DoAfterFall();
            element.Object.SetActive(false);
        }
    }
}
