namespace Pomi.Platform.Drawing;

/// <summary>Where a line of text may end: after a blank or hyphen, and between most Japanese letters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!?:;,.)]}»%、。，．・：；？！ー～…）」』】〕々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«（「『【〔";

    public static bool IsBlank(int letter) => letter is ' ' or '\u3000';

    /// <summary>Whether the letter at <paramref name="index"/> may start a line.</summary>
    public static bool AllowedBefore(ReadOnlySpan<Glyph> letters, int index)
    {
        int letter = letters[index].Letter;
        if (IsBlank(letter) || IsAmong(letter, NeverFirst)) return false;

        // French sets its marks off with a blank, which must not part them from their word.
        int lastInk = index - 1;
        while (lastInk > 0 && IsBlank(letters[lastInk].Letter)) lastInk--;
        if (IsAmong(letters[lastInk].Letter, NeverLast)) return false;

        int before = letters[index - 1].Letter;
        if (IsKatakana(before) && IsKatakana(letter)) return false;
        return IsBlank(before) || (before == '-' && !char.IsAsciiDigit((char)letter))
            || IsJapanese(before) || IsJapanese(letter);
    }

    private static bool IsAmong(int letter, string set) => letter <= char.MaxValue && set.Contains((char)letter);

    private static bool IsKatakana(int letter) => letter is (>= 0x30a1 and <= 0x30fa) or 'ー';

    private static bool IsJapanese(int letter) => letter is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
}
