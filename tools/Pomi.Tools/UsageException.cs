namespace Pomi.Tools;

/// <summary>The command line is wrong. The message is shown with the command's usage.</summary>
public sealed class UsageException(string message) : Exception(message);
