/*
 * Checks three things around the data folder: the hold a running game has on it, the settings read
 * from JSON, and a log file of bounded size. xUnit makes a new instance for each test, and with it
 * a new temporary folder, so the tests share no files. A test puts its input into that folder,
 * runs the code on it, and compares the outcome or the text of the SetupException.
 */
namespace Pomi.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneCopyOfTheGameHoldsTheFolder()
    {
        using (new DataFolder(folder.Path))
        {
            var refusal = Assert.Throws<SetupException>(() => new DataFolder(folder.Path));
            Assert.Contains("already running", refusal.Message);
        }

        // Disposing the first holder has to free the folder, or this opening would be refused too.
        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void SettingsOverrideOnlyWhatTheyName()
    {
        var settings = SettingsReader.Load(folder.Write("s.json", """{ "offline": true, "mail": { "host": "h" } }"""));

        Assert.True(settings.Offline);
        // Compared by value, so a member that the JSON does not name must still have its default.
        Assert.Equal(new MailSettings { Host = "h" }, settings.Mail);
        Assert.Equal(new LinkSettings(), settings.Links);
    }

    [Theory]
    [InlineData("""{ "ofline": true }""", "\"ofline\" is not a setting")]
    [InlineData("""{ "mail": { "password": "x" } }""", "\"mail.password\" is not a setting")]
    [InlineData("""{ "mail": { "port": "25" } }""", "\"mail.port\" must be a whole number")]
    [InlineData("""{ "mail": { "port": 0 } }""", "\"mail.port\" must be from 1")]
    [InlineData("""{ "links": null }""", "\"links\" must be an object")]
    [InlineData("""{ "links": { "site": "file:///etc" } }""", "\"links.site\" must be an http")]
    [InlineData("""{ "advertisements": { "rewardedIds": [1] } }""", "\"advertisements.rewardedIds\" must be a list")]
    [InlineData("{\n\"offline\": yes }", "line 2: this is not JSON")]
    [InlineData("null", "the settings must be an object")]
    public void ABadSettingIsNamed(string json, string expected)
    {
        string path = folder.Write("s.json", json);
        Assert.Contains(expected, Assert.Throws<SetupException>(() => SettingsReader.Load(path)).Message);
    }

    [Fact]
    public void ALineFileStaysWithinItsBoundAcrossRunsAndKeepsTheNewestLines()
    {
        string path = folder.PathOf("pomi.log");
        for (int line = 0; line < 100; line++)
        {
            using var log = new BoundedLineFile(path, maxBytes: 64);
            log.Append(line == 95 ? new string('x', 500) : $"line {line}");
            Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 64));
        }

        Assert.Equal(["line 96", "line 97", "line 98", "line 99"], File.ReadAllLines(path));
    }
}
