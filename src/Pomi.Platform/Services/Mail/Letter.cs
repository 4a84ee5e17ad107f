namespace Pomi.Platform.Services;

/// <summary>One plain-text mail.</summary>
public sealed record Letter(string From, string To, string Subject, string Body);
