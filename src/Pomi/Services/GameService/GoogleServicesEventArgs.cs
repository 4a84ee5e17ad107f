namespace Pomi.Services;

/// <summary>News of a sign-in.</summary>
/// <param name="AuthenState">How it went.</param>
/// <param name="AskCloud">The cloud copy may be offered to the player after it.</param>
public sealed record GoogleServicesEventArgs(AuthenticateState AuthenState, bool AskCloud);
