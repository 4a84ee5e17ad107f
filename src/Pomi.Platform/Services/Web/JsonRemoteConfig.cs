using System.Text.Json;

namespace Pomi.Platform.Services;

/// <summary>Remote values from the JSON object in the file, or at the address, that the settings name.</summary>
/// <param name="settings">With no <see cref="GameSettings.RemoteValues"/> there are no values.</param>
/// <param name="folder">Where a relative file name starts.</param>
public sealed class JsonRemoteConfig(GameSettings settings, string folder = "") : IRemoteConfig
{
    public const int MaxBytes = 64 * 1024;

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public Task CheckDependenciesAsync() => Task.CompletedTask;

    public Task FetchAsync() => settings.RemoteValues == "" ? Task.CompletedTask : Task.Run(Fetch);

    public void Activate() => active = fetched;

    public string GetValue(string key) => active.GetValueOrDefault(key, "");

    private async Task Fetch()
    {
        string source = settings.RemoteValues;
        byte[] json = Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? await Download(address)
            : ReadFile(Path.Combine(folder, source));

        // A value may be written in place or, as a service would hand it over, as JSON inside a text.
        using var document = JsonDocument.Parse(new MemoryStream(json));
        fetched = document.RootElement.EnumerateObject()
            .ToDictionary(member => member.Name, member => $"{member.Value}");
    }

    private async Task<byte[]> Download(Uri address)
    {
        if (settings.Offline) throw new HttpRequestException("The settings say offline.");
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
        return await client.GetByteArrayAsync(address);
    }

    private static byte[] ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[MaxBytes + 1];
        int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= MaxBytes ? bytes[..length] : throw new IOException($"{path} is over {MaxBytes} bytes.");
    }
}
