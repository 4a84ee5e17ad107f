namespace Pomi.Tools;

/// <summary>Finds missing keys, missing translations and letters that the font lacks in the text files.</summary>
public static class TextChecks
{
    /// <summary>Rows that no screen shows, and that were never translated in full.</summary>
    private static readonly string[] MayBeEmpty = ["cloudHelpAchievements"];

    /// <summary>One line for each fault: the file, the line and the mend.</summary>
    public static List<string> Faults()
    {
        var assets = AssetFolder.Installed;
        try
        {
            return Faults([.. TextFile.All(assets)], new Font(assets.Read(Font.MainPath)));
        }
        catch (AssetException error)
        {
            return [error.Message];
        }
    }

    /// <inheritdoc cref="Faults()"/>
    public static List<string> Faults(IReadOnlyList<TextFile> files, Font font)
    {
        var faults = new List<string>();
        var seen = new Dictionary<string, TextFile.Entry>();
        foreach (var entry in files.SelectMany(file => file.Entries))
        {
            if (!seen.TryAdd(entry.Key, entry))
            {
                faults.Add($"{entry.Where}: \"{entry.Key}\" is already at {seen[entry.Key].Where}. Remove one.");
            }
            faults.AddRange(FaultsOf(entry, font));
        }

        // A missing key is reported where it belongs: at the key that comes before it.
        var where = new FileLine("assets/texts/game.yaml", 1);
        foreach (string key in TextKeys.Required)
        {
            if (seen.TryGetValue(key, out var entry)) where = entry.Where;
            else faults.Add($"{where}: the key \"{key}\" is missing. Add it after this one, in all four languages.");
        }

        return faults;
    }

    private static IEnumerable<string> FaultsOf(TextFile.Entry entry, Font font)
    {
        foreach (string code in Languages.Codes)
        {
            if (entry.In(code) is { } given && (given.Text != "" || MayBeEmpty.Contains(entry.Key))) continue;
            yield return $"{entry.Where}: \"{entry.Key}\" has no text in {code}. Add the line {code}: \"...\".";
        }

        foreach (var (code, text, where) in entry.Texts)
        {
            if (!Languages.Codes.Contains(code))
            {
                string known = string.Join(", ", Languages.Codes);
                yield return $"{where}: there is no language \"{code}\". Use one of {known}.";
            }

            var lacking = text.EnumerateRunes().Where(each => each.Value != '\n' && !font.Has(each.Value));
            foreach (var letter in lacking.Distinct())
            {
                yield return $"{where}: the font lacks \"{letter}\" (U+{letter.Value:X4}). Use another letter.";
            }

            if (TextKeys.InTwoPieces.Contains(entry.Key) && text.Split('|').Length != 2)
            {
                yield return $"{where}: \"{entry.Key}\" is shown in two pieces. Put one \"|\" between them.";
            }
        }
    }
}
