/*
 * Checks how text is broken into lines, coloured and sized by tags, and shrunk to fit, and what
 * the font knows of its letters. A test calls Arrange on the one TextLayout and then reads its
 * Glyphs, FittedSize and Overflows, which tell of the latest call only.
 */
namespace Pomi.Tests.Platform;

public sealed class TextLayoutTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly TextLayout layout = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The bars mark the line breaks. A kana is as wide as the text is high, so a width of 60 at
    /// size 20 holds three. A full stop may not begin a line, so it takes the letter before it
    /// along; an opening bracket may not end one; and a katakana word stays whole where it can.
    /// </summary>
    [Theory]
    [InlineData("one two three", 90, "one two |three")]
    [InlineData("one\n\ntwo", 500, "one\n|\n|two")]
    [InlineData("unbreakable", 70, "unbrea|kable")]
    [InlineData("oh quoi !", 72, "oh |quoi !")]
    [InlineData("あいうえお", 60, "あいう|えお")]
    [InlineData("あいう。えお", 60, "あい|う。え|お")]
    [InlineData("あい「う」", 60, "あい|「う」")]
    [InlineData("あのロープ", 80, "あの|ロープ")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines)
    {
        layout.Arrange(text, new TextStyle(20), new Vector2(width, 500));

        // Glyphs of one row share their height, and GroupBy keeps the order in which rows first
        // appear. Spaces and line breaks are glyphs too, and belong to the row they end.
        var rows = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Origin.Y);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(glyph => glyph.Letter)))));
    }

    [Fact]
    public void TagsNestAndWhatIsNoTagIsShown()
    {
        layout.Arrange("a<color=#ff0000>b<size=40>c</size>d</color></color><e>", new TextStyle(20), new Vector2(500));

        // The second closing colour tag has nothing to close and is left out, while the unknown
        // <e> is shown letter by letter.
        Assert.Equal(
            [('a', 20, null), ('b', 20, Color.Red), ('c', 40, Color.Red), ('d', 20, Color.Red),
                ('<', 20, null), ('e', 20, null), ('>', 20, null)],
            layout.Glyphs.ToArray().Select(glyph => (glyph.Letter, (int)glyph.Size, glyph.Tint)));
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordAndSaysWhenEvenThatFails()
    {
        var style = new TextStyle(40) { MinSize = 20 };

        layout.Arrange("Congratulations", style, new Vector2(240, 200));
        // Smaller than 40 but above the minimum of 20, and with one height for all glyphs, so the
        // word was not split.
        Assert.InRange(layout.FittedSize, 21, 39);
        Assert.Single(layout.Glyphs.ToArray().DistinctBy(glyph => glyph.Origin.Y));
        Assert.False(layout.Overflows);

        layout.Arrange("Congratulations", style, new Vector2(100, 30));
        // Even the smallest size is too wide for 100, so the text stays at 20 and says that it
        // overflows.
        Assert.Equal((20, true), (layout.FittedSize, layout.Overflows));
    }

    [Fact]
    public void TheFontKnowsItsLettersAndADamagedFileIsReported()
    {
        Assert.All("Aжéポ語←", letter => Assert.True(Font.Main.Has(letter)));
        Assert.False(Font.Main.Has('\u202f'));
        Assert.Equal(1, Font.Main.Advance('語'));
        // Only the first 900 bytes of the real font are given, so its tables are cut off.
        Assert.Throws<AssetException>(() => new Font(Assets.Source.Read(Font.MainPath).AsSpan(0, 900)));
    }
}
