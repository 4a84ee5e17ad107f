/*
 * Reads a YAML file of texts into entries, keeping the line of each key and translation so that a
 * message can point to it. The constructor does all the parsing and turns bad input into an
 * AssetException that names the place. All finds the files and caches each by its path, and
 * LoadRows joins their entries into rows with one column per language code.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pomi.Content;

/// <summary>One of the files under <c>assets/texts</c>: keys, each with its texts by language code.</summary>
public sealed class TextFile
{
    private const string Folder = "texts";

    /// <exception cref="AssetException">The text is not of that form.</exception>
    public TextFile(string path, string text)
    {
        // Set before parsing, because Where puts it into the places that errors and entries carry.
        Path = $"assets/{path}";
        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(text));
        }
        catch (YamlException error)
        {
            throw new AssetException(
                $"{Where(error.Start)}: {error.Message} Check the quotes, indents and keys.", error);
        }

        // Spread into a list at once, so a wrongly shaped file fails in the constructor and not
        // when Entries is first read. Several YAML documents in one file are joined in order.
        Entries = [.. yaml.Documents.SelectMany(document => Members(document.RootNode)).Select(ReadEntry)];
    }

    public string Path { get; }

    public IReadOnlyList<Entry> Entries { get; }

    /// <summary>
    /// Lazy: a file is read only when the sequence reaches it. The ending is compared by case, so
    /// "menu.YAML" is passed over.
    /// </summary>
    public static IEnumerable<TextFile> All(IAssetSource source) => source.List(Folder)
        .Where(path => path.EndsWith(".yaml", StringComparison.Ordinal))
        .Select(path => source.Cached(path, _ => new TextFile(path, source.ReadText(path))));

    /// <summary>The rows of all files. A text that a translator has left out is empty.</summary>
    public static TextRow[] LoadRows(IAssetSource source) => source.Cached<TextRow[]>(Folder, _ =>
    [
        .. All(source).SelectMany(file => file.Entries).Select(entry =>
            new TextRow(entry.Key, [.. Languages.Codes.Select(code => entry.In(code)?.Text ?? "")])),
    ]);

    /// <summary>
    /// A key "ok" holding en: "OK" becomes Entry "ok" with one Translation, "en" and "OK", each
    /// with its own line.
    /// </summary>
    private Entry ReadEntry(KeyValuePair<YamlNode, YamlNode> row) => new(
        Scalar(row.Key),
        Where(row.Key.Start),
        [.. Members(row.Value).Select(
            text => new Translation(Scalar(text.Key), Scalar(text.Value), Where(text.Key.Start)))]);

    /// <summary>
    /// Used at both levels, for a document's keys and for one key's languages; a list or a bare
    /// text in either place is refused.
    /// </summary>
    private IEnumerable<KeyValuePair<YamlNode, YamlNode>> Members(YamlNode node) =>
        node as YamlMappingNode
            ?? throw new AssetException($"{Where(node.Start)}: write lines of name: \"text\" here.");

    private string Scalar(YamlNode node) =>
        (node as YamlScalarNode)?.Value
            ?? throw new AssetException($"{Where(node.Start)}: put one text in quotes here.");

    private FileLine Where(Mark mark) => new(Path, (int)mark.Line);

    /// <summary>A key and its texts, as the file gives them.</summary>
    public sealed record Entry(string Key, FileLine Where, IReadOnlyList<Translation> Texts)
    {
        /// <summary>
        /// Gives null for a language the entry lacks, which LoadRows turns into an empty text.
        /// </summary>
        public Translation? In(string language) => Texts.FirstOrDefault(text => text.Language == language);
    }

    public sealed record Translation(string Language, string Text, FileLine Where);
}
