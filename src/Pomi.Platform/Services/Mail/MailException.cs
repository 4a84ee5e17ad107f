namespace Pomi.Platform.Services;

/// <summary>A mail was not sent. The message says why.</summary>
public sealed class MailException(string message, Exception? cause = null) : Exception(message, cause);
