namespace Pomi.Platform.UI;

/// <summary>A box to type in, with a caret, a selection and the clipboard. A press gives it the keyboard.</summary>
public sealed class TextField : Control, IDragHandler
{
    private readonly TextEditor editor = new();

    /// <summary>Raised with the new text after each edit.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Draws the text. It stands on a child, inside a <see cref="Mask"/>.</summary>
    public TextFieldView View { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The text wraps, and Enter starts a new line instead of going on to the next field.</summary>
    public bool IsMultiline { get; set; }

    public int MaxLength { get; set; } = 2000;

    /// <summary>The field that Tab goes on to.</summary>
    public TextField? Next { get; set; }

    public bool HasFocus => Engine.Current.Ui.Focus == this;

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.SelectAll();
            Type(value);
        }
    }

    internal TextEditor Editor => editor;

    private static bool IsShiftDown => Inputs.IsDown(KeyboardKey.LeftShift) || Inputs.IsDown(KeyboardKey.RightShift);

    /// <summary>Many keyboards type letters with the right Alt key, which some systems report with Control.</summary>
    private static bool IsShortcutDown => !Inputs.IsDown(KeyboardKey.RightAlt)
        && (Inputs.IsDown(KeyboardKey.LeftControl) || Inputs.IsDown(KeyboardKey.RightControl)
            || Inputs.IsDown(KeyboardKey.LeftCommand) || Inputs.IsDown(KeyboardKey.RightCommand));

    private static IClipboard? Clipboard => Engine.Current.OptionalService<IClipboard>();

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (HasFocus) editor.MoveTo(View.IndexAt(pointer.Position), extends: true);
    }

    internal void Type(string text)
    {
        string lines = text.ReplaceLineEndings(IsMultiline ? "\n" : " ");
        string printable = string.Concat(lines.Where(c => c == '\n' || !(char.IsControl(c) || char.IsSurrogate(c))));
        Edit(() => editor.Insert(printable, MaxLength));
    }

    internal void OnKey(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.Left: editor.Step(-1, IsShiftDown); break;
            case KeyboardKey.Right: editor.Step(1, IsShiftDown); break;
            case KeyboardKey.Up: editor.MoveTo(View.IndexLinesAway(editor.Caret, -1), IsShiftDown); break;
            case KeyboardKey.Down: editor.MoveTo(View.IndexLinesAway(editor.Caret, 1), IsShiftDown); break;
            case KeyboardKey.Home: editor.MoveTo(0, IsShiftDown); break;
            case KeyboardKey.End: editor.MoveTo(Text.Length, IsShiftDown); break;
            case KeyboardKey.Backspace: Edit(() => editor.Erase(-1)); break;
            case KeyboardKey.Delete: Edit(() => editor.Erase(1)); break;
            case KeyboardKey.Enter when IsMultiline: Type("\n"); break;
            case KeyboardKey.Enter or KeyboardKey.Tab: Engine.Current.Ui.Focus = Next; break;
            case KeyboardKey.A when IsShortcutDown: editor.SelectAll(); break;
            case KeyboardKey.V when IsShortcutDown: Type(Clipboard?.Text ?? ""); break;
            case KeyboardKey.C or KeyboardKey.X when IsShortcutDown && editor.Selection.Length > 0:
                Clipboard?.Text = editor.Selection;
                if (key == KeyboardKey.X) Type("");
                break;
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        editor.MoveTo(View.IndexAt(pointer.Position), HasFocus && IsShiftDown);
        Engine.Current.Ui.Focus = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus) Engine.Current.Ui.Focus = null;
    }

    private void Edit(Action edit)
    {
        string before = Text;
        edit();
        Placeholder?.Enabled = Text.Length == 0;
        if (Text != before) Changed.Raise(Text);
    }
}
