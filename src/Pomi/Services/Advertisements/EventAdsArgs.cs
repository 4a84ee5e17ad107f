namespace Pomi.Services;

/// <summary>The amount that a rewarded advertisement has earned.</summary>
public sealed record EventAdsArgs(double Value);
