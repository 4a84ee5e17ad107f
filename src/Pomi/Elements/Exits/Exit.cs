/*
 * Runs the exit door through its states: closed, open, heroine inside. Destruction does not remove
 * the door but saves it, opens it and raises OnExitOpened. A touch in the doorway then raises
 * OnPlayerEnter and fades the heroine. SetOpen keeps state, sprite and collider in step, both here
 * and on a return to a checkpoint.
 */
namespace Pomi.Elements;

/// <summary>The exit door. Only destroying it opens it; the heroine then wins by walking in.</summary>
public sealed class Exit : LevelElement
{
    public enum ExitState
    {
        /// <summary>Closed.</summary>
        None,

        /// <summary>Open.</summary>
        IsExploded,

        /// <summary>The heroine is inside.</summary>
        IsFading,
    }

    /// <summary>The doorway: only a touch here lets her in.</summary>
    public required Collider HitCollider { get; init; }

    public Sprite? NormalSprite { get; set; }

    public Sprite? ExplodedSprite { get; set; }

    public ExitState State { get; private set; }

    public Signal OnExitOpened { get; } = new();

    public Signal OnPlayerEnter { get; } = new();

    public override void DestroyLevelElement()
    {
        if (State != ExitState.None) return;
        // Must come before SetOpen, so that the snapshot holds the closed state and loading it
        // shuts the door again.
        SaveParams();
        CreatePeaces();
        SetOpen(true);
        OnExitOpened.Raise();
        this.PayCoins();
        AudioControllerGame.Instance.PlaySound("destroy_finish_door");
    }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("state", State);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        SetOpen(saved.Get<ExitState>("state") == ExitState.IsExploded);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The door's own collider is a trigger too once open, so the touch must also be on
        // HitCollider.
        if (State != ExitState.IsExploded || other.Object.Tag != Tags.Player || !HitCollider.IsTouching(other)) return;
        IsCompletedAction = true;
        OnPlayerEnter.Raise();
        other.Get<Player>()?.FadePlayer();
        State = ExitState.IsFading;
    }

    private void SetOpen(bool isOpen)
    {
        State = isOpen ? ExitState.IsExploded : ExitState.None;
        LeSpriteRenderer?.Sprite = isOpen ? ExplodedSprite : NormalSprite;
        LeCollider2d?.IsTrigger = isOpen;
        IgnoreStarNinja = isOpen;
    }
}
