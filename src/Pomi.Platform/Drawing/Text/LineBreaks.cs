namespace Pomi.Platform.Drawing;

/// <summary>Where a line of text may end: after a blank or hyphen, and between most Japanese letters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!?:;,.)]}»%、。，．・：；？！ー～…）」』】〕々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«（「『【〔";

    public static bool IsBlank(char letter) => letter is ' ' or '\u3000';

    /// <summary>Whether the letter at <paramref name="index"/> may start a line.</summary>
    public static bool AllowedBefore(ReadOnlySpan<Glyph> letters, int index)
    {
        char letter = letters[index].Letter;
        if (IsBlank(letter) || NeverFirst.Contains(letter)) return false;

        // French sets its marks off with a blank, which must not part them from their word.
        int lastInk = index - 1;
        while (lastInk > 0 && IsBlank(letters[lastInk].Letter)) lastInk--;
        if (NeverLast.Contains(letters[lastInk].Letter)) return false;

        char before = letters[index - 1].Letter;

        // Loan words stay whole, and a number stays with what it counts.
        if ((IsKatakana(before) && IsKatakana(letter)) || char.IsAsciiDigit(before)) return false;
        return IsBlank(before) || (before == '-' && !char.IsAsciiDigit(letter))
            || IsJapanese(before) || IsJapanese(letter);
    }

    private static bool IsKatakana(char letter) => letter is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsJapanese(char letter) =>
        letter is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
