namespace Pomi.Platform.UI;

/// <summary>A text with a caret and a selection, and the edits that a keyboard makes to it.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the same as the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    public void MoveTo(int index, bool extends)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extends) Mark = Caret;
    }

    public void Step(int direction, bool extends)
    {
        bool collapses = !extends && Caret != Mark;
        MoveTo(collapses ? (direction < 0 ? Start : End) : Caret + direction, extends);
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Puts as much of a text as fits in place of the selection.</summary>
    public void Insert(string text, int maxLength)
    {
        int room = Math.Max(0, maxLength - Text.Length + End - Start);
        if (text.Length > room) text = text[..room];
        Text = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length, false);
    }

    /// <summary>Removes the selection, or else the letter before (-1) or after (+1) the caret.</summary>
    public void Erase(int direction)
    {
        if (Caret == Mark) MoveTo(Caret + direction, true);
        Insert("", 0);
    }
}
