namespace Pomi.Level;

/// <summary>What a finger did to a hold button.</summary>
/// <param name="ButtonName">Which button.</param>
/// <param name="State">The finger came onto it or went down; false when it left or lifted.</param>
/// <param name="Pressed">The button is held.</param>
public record struct AvailableEventArgs(string ButtonName, bool State, bool Pressed);

/// <summary>Hears a hold button.</summary>
public delegate void AvailableEventHandler(AvailableEventArgs e);
