namespace Pomi.Platform;

/// <summary>The game cannot run as things stand. The message is one line for the player, saying what to do.</summary>
public class SetupException(string message, Exception? cause = null) : Exception(message, cause);
