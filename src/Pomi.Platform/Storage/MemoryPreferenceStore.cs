using System.Text.Json;

namespace Pomi.Platform.Storage;

/// <summary>A preference store that lasts as long as the object does.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Value> values = [];

    public bool HasKey(string key) => Find(key) is not null;

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is { Text: null } value && value.Number == (int)value.Number ? (int)value.Number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        Find(key) is { Text: null } value && float.IsFinite((float)value.Number) ? (float)value.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key)?.Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new Value(value, null));

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? new Value(value, null) : null);

    public void SetString(string key, string value) => Set(key, new Value(0, value));

    public void DeleteKey(string key) => Set(key, null);

    public void DeleteAll()
    {
        lock (gate) values.Clear();
        OnChanged();
    }

    public virtual void Save() { }

    /// <summary>Everything stored, as one flat JSON object in key order. Safe to call from any thread.</summary>
    public byte[] ToJson()
    {
        KeyValuePair<string, Value>[] snapshot;
        lock (gate) snapshot = [.. values];

        using var stream = new MemoryStream();
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in snapshot.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Json is not null)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(value.Json, skipInputValidation: true);
            }
            else if (value.Text is not null) json.WriteString(key, value.Text);
            else if (double.IsInteger(value.Number)) json.WriteNumber(key, value.Number);
            else json.WriteNumber(key, (float)value.Number);
        }

        json.WriteEndObject();
        json.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// Takes over a JSON object such as <see cref="ToJson"/> writes. A value that is neither a text nor a number, or a
    /// number too large for any getter, reads as absent by kind but is kept and written back as it was. Anything but an
    /// object changes nothing and gives false.
    /// </summary>
    public bool TryLoad(byte[] json)
    {
        if (Parse(json) is not { } parsed) return false;
        lock (gate)
        {
            values.Clear();
            foreach (var (key, value) in parsed) values[key] = value;
        }

        return true;
    }

    protected virtual void OnChanged() { }

    private static List<(string Key, Value Value)>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, Value.From(entry.Value)))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private Value? Find(string key)
    {
        lock (gate) return values.TryGetValue(key, out var value) ? value : null;
    }

    private void Set(string key, Value? value)
    {
        lock (gate)
        {
            if (Find(key) == value) return;
            if (value is { } kept) values[key] = kept;
            else values.Remove(key);
        }

        OnChanged();
    }

    /// <param name="Number">NaN when the value is not a number.</param>
    /// <param name="Json">The value as it was read, when it came from a file.</param>
    private readonly record struct Value(double Number, string? Text, string? Json = null)
    {
        public static Value From(JsonElement element) => element.ValueKind switch
        {
            JsonValueKind.String when TextOf(element) is { } text => new Value(0, text),
            JsonValueKind.Number when element.TryGetDouble(out double number) && double.IsFinite(number) =>
                new Value(number, null, element.GetRawText()),
            _ => new Value(double.NaN, null, element.GetRawText()),
        };

        /// <summary>Null for a text that holds half of a UTF-16 pair, which no string can carry over.</summary>
        private static string? TextOf(JsonElement element)
        {
            try
            {
                return element.GetString();
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }
}
