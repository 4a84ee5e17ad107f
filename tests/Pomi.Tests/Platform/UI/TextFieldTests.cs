/*
 * Checks text fields by typing, striking keys and dragging as a player would, then reading back
 * their text. A field hears nothing until a click, a drag or the Tab key has chosen it, so the
 * tests do that first. The clipboard is a plain object handed to the engine, which lets a test
 * read what was cut and set what will be pasted.
 */
using static Pomi.Platform.Input.KeyboardKey;

namespace Pomi.Tests.Platform;

public sealed class TextFieldTests : ScreenTest
{
    [Fact]
    public void TheKeyboardEditsSelectsCutsAndPastes()
    {
        var clipboard = new Clipboard();
        Stage.Engine.Provide<IClipboard>(clipboard);
        var input = Root.Field("Field", 400, 60);
        input.MaxLength = 12;

        // No field is chosen yet, so this must be lost.
        Do(InputEvent.Typed("unheard"));
        Click(Middle);
        // A repeated key works like a pressed one: Backspace takes the "o", and "i" follows. The
        // tag is kept as plain letters.
        Do(InputEvent.Typed("<b>Pomo"), InputEvent.KeyRepeat(Backspace), InputEvent.Typed("i"));
        Assert.Equal(("<b>Pomi", false), (input.Text, input.Placeholder!.Enabled));

        Strike(Home);
        Do(InputEvent.KeyDown(LeftShift));
        // Strike releases only the keys it pressed, so Shift stays down and the three steps select
        // "<b>".
        for (int i = 0; i < 3; i++) Strike(Right);
        Do(InputEvent.KeyUp(LeftShift));
        Strike(LeftControl, X);
        Assert.Equal(("Pomi", "<b>"), (input.Text, clipboard.Text));

        // The line break becomes one space and the zero character is dropped. "Pomi" leaves room
        // for 8 of the 12 characters, so "a b and " goes in at the caret and the rest is cut.
        clipboard.Text = "a\r\nb\0 and far too much";
        Strike(LeftControl, V);
        Assert.Equal("a b and Pomi", input.Text);

        Strike(LeftControl, A);
        Strike(Delete);
        Assert.Equal(("", true), (input.Text, input.Placeholder.Enabled));
    }

    [Fact]
    public void FingersAndTabChooseTheFieldAndThePlaceInIt()
    {
        var line = Root.Field("Line", 400, 60);
        var page = line.Next = Root.Field("Page", 400, 200, isMultiline: true).At(0, -200);
        line.Text = "one two";

        // Starts 10 inside the left edge and ends behind "one", which the typed "1" then replaces.
        Drag(Middle - new Vector2(190, 0), new Vector2(55, 0));
        Do(InputEvent.Typed("1"));
        Strike(Tab);
        Do(InputEvent.Typed("ab"), InputEvent.KeyRepeat(Enter), InputEvent.Typed("c"));
        // From behind "c" the caret goes up to behind "a", so the dash lands between "a" and "b".
        Strike(Up);
        Do(InputEvent.Typed("-"));
        // A corner of the screen outside both fields, so the choice is dropped.
        Click(Vector2.One);
        Do(InputEvent.Typed("unheard"));

        Assert.Equal(("1 two", "a-b\nc"), (line.Text, page.Text));
    }

    [Fact]
    public void ALongLineSlidesToKeepItsEndInView()
    {
        Root.Field("Field", 200, 60);
        Click(Middle);
        Do(InputEvent.Typed("a line much longer than its field!"));

        // Single also demands that the mark is drawn exactly once. It must lie inside its clip,
        // though the line is far wider than the field.
        var last = Stage.Engine.Draw().Items.ToArray().Single(item => item.Glyph == '!');

        Assert.True(last.Clip.Contains(last.Placement.Translation));
    }

    private sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
