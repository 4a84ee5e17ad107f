/*
 * Subscribes to an advertisement's events on construction and posts each handler to the engine
 * captured then, so handlers run later, not inside the event.
 */
namespace Pomi.Services;

/// <summary>Hands one advertisement's events to the main thread, in their order, until it is detached.</summary>
internal sealed class AdConnection
{
    private readonly Engine engine = Engine.Current;
    private bool isDetached;
    private bool hasPaid;

    public AdConnection(
        IAdvertisement ad, Action loaded, Action<string> failed, Action closed, Action<double>? earned = null)
    {
        Ad = ad;
        ad.Loaded += () => Deliver(loaded);
        ad.FailedToLoad += error => Deliver(() => failed(error));
        ad.Closed += () => Deliver(closed);
        ad.EarnedReward += amount => Deliver(() =>
        {
            // A repeated reward event pays nothing more.
            if (hasPaid) return;
            hasPaid = true;
            earned?.Invoke(amount);
        });
    }

    public IAdvertisement Ad { get; }

    public void Detach() => isDetached = true;

    private void Deliver(Action handler) => engine.Post(() =>
    {
        // Tested when the posted call runs, so events already queued before Detach are dropped
        // too.
        if (!isDetached) handler();
    });
}
