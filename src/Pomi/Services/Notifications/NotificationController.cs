namespace Pomi.Services;

/// <summary>The place reserved for the system's notifications. The game schedules none.</summary>
public sealed class NotificationController : Component
{
    public static NotificationController? Instance => Single<NotificationController>.Known;

    public string ChannelId { get; set; } = "";

    /// <summary>Accepts the request and does nothing with it.</summary>
    public static void SendAppNotification(
        string title, string text, double time, TimeNotification timeNotification)
    { }

    protected override void OnCreate() => Single<NotificationController>.Keep(this);
}
