namespace Pomi.Level;

/// <summary>Asks for the loading overlay while an advertisement is on its way.</summary>
/// <param name="loadingType">The kind of wait.</param>
/// <param name="showCancel">Seconds before the cancel button shows; 0 for never.</param>
/// <param name="hideTime">Seconds before the overlay gives up; 0 for never.</param>
/// <param name="success">The advertisement was already loaded.</param>
public sealed record LoadingEventArgs(LoadingType loadingType, float showCancel, float hideTime, bool success);
