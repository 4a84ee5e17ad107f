/*
 * Holds the page addresses that "links" in settings.json can override one by one; SettingsReader
 * lists these properties through JSON metadata and casts each to a string, so an added one must be
 * a string too.
 */
namespace Pomi.Platform.Storage;

/// <summary>The pages that the game's buttons open.</summary>
public sealed record LinkSettings
{
    public string Site { get; init; } = "https://example.org/pomi";

    public string Privacy { get; init; } = "https://example.org/pomi/privacy";

    public string Store { get; init; } = "https://example.org/pomi/store";

    public string Youtube { get; init; } = "https://example.org/pomi/videos";

    public string Walkthrough { get; init; } = "https://example.org/pomi/walkthrough";

    public string Facebook { get; init; } = "https://example.org/pomi/news";

    public string Instagram { get; init; } = "https://example.org/pomi/pictures";
}
