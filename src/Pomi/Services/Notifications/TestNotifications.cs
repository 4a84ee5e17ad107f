namespace Pomi.Services;

/// <summary>A debug panel for notifications. As none is ever scheduled, its button has no effect.</summary>
public sealed class TestNotifications : Component
{
    public TextField? InputFieldText { get; init; }

    public TextField? InputFieldTime { get; init; }

    public required Button ButtonSend { get; init; }

    /// <summary>Lists the units of <see cref="Services.TimeNotification"/>.</summary>
    public required DropDown DropdownType { get; init; }

    public TimeNotification TimeNotification { get; private set; }

    protected override void OnStart()
    {
        ButtonSend.Clicked.Add(() => NotificationController.SendAppNotification("", "", 0, TimeNotification));
        DropdownType.Changed.Add(OnValueChangeType);
    }

    private void OnValueChangeType(int unit)
    {
        TimeNotification = (TimeNotification)unit;
        Log.Debug($" OnValueChangeType timeNotification : {TimeNotification}");
    }
}
