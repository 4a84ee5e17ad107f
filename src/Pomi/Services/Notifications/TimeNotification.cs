namespace Pomi.Services;

/// <summary>The units of a notification's delay.</summary>
public enum TimeNotification
{
    Seconds,
    Minutes,
    Hours,
    Days,
}
