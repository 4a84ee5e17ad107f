/*
 * Answers IsReachable from the settings alone, while ProbeAsync sends one HEAD request and reports
 * failure by throwing.
 */
using System.Net;

namespace Pomi.Platform.Services;

/// <summary>Asks the settings' probe address. With none it says "online", as no stand-in needs a network.</summary>
public sealed class ProbedNetwork(GameSettings settings) : INetwork
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public bool IsReachable => !settings.Offline;

    public async Task ProbeAsync()
    {
        // Checked before the address, so offline settings fail the probe even when there is no
        // address to ask.
        if (settings.Offline) throw new HttpRequestException("The settings say offline.");
        if (settings.ProbeAddress == "") return;

        using var client = new HttpClient { Timeout = Timeout };
        using var request = new HttpRequestMessage(HttpMethod.Head, settings.ProbeAddress);
        using var answer = await client.SendAsync(request).ConfigureAwait(false);
        // Other success codes fail too: a 204 throws.
        if (answer.StatusCode != HttpStatusCode.OK) throw new HttpRequestException($"Answered {answer.StatusCode}.");
    }
}
