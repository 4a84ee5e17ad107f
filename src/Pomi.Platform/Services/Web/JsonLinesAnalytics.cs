/*
 * Turns each event into one line of JSON for the writeLine delegate. Until EnableCollection is
 * called, lines wait in a queue, which that call empties in order of arrival. Later events go
 * straight out.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomi.Platform.Services;

/// <summary>Writes each event as a line of JSON. Those from before collection is switched on wait for it.</summary>
public sealed class JsonLinesAnalytics(Action<string> writeLine, Func<DateTimeOffset> now) : IAnalytics
{
    private const int MaxWaiting = 100;

    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Queue<string> waiting = [];
    private bool isCollecting;

    public void EnableCollection()
    {
        isCollecting = true;
        while (waiting.TryDequeue(out string? line)) writeLine(line);
    }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        // An int stays a JSON number and other values become their text. A repeated name keeps its
        // last value.
        foreach (var (key, value) in parameters) values[key] = value is int number ? number : (JsonNode)$"{value}";
        string line = new JsonObject { ["time"] = now(), ["event"] = name, ["parameters"] = values }
            .ToJsonString(Readable);

        // With 100 lines waiting, further events are dropped, so the earliest are kept.
        if (isCollecting) writeLine(line);
        else if (waiting.Count < MaxWaiting) waiting.Enqueue(line);
    }
}
