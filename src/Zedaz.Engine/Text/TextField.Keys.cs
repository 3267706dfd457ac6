/*
 * Turns a key that TextInput hands to the focused field into a change of its TextEditor. Press
 * picks one of three handlers by key and modifier; afterwards Show brings labels and scroll up to
 * date, and Report raises Changed only if the text differs, so moving the caret raises nothing.
 */
namespace Zedaz.Engine;

// What the editing keys do.
public partial class TextField
{
    internal void Press(Key key)
    {
        // While a syllable is being composed, the keys are the input method's.
        if (editor.Composition != "" && key != Key.Enter)
            return;

        if (key == Key.Enter)
            PressEnter();
        else if (Input.IsDown(Key.Control) && key >= Key.A)
            PressShortcut(key);
        else
            PressEditingKey(key, select: Input.IsDown(Key.Shift));

        Show();
        Report();
    }

    void PressEnter()
    {
        // Goes first so that Submitted, or the new line, comes after the finished syllable;
        // committing also raises Changed before Submitted.
        CommitComposition();
        if (IsMultiline)
            editor.Insert("\n");
        else
            Diagnostics.Guard(Submitted, Text);
    }

    void PressShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                editor.SelectAll();
                break;
            case Key.C or Key.X when editor.HasSelection && !IsSecret:
                AppWindow.Current.Clipboard = editor.SelectedText;
                if (key == Key.X)
                    editor.Insert("");
                break;
            case Key.V when AppWindow.Current.Clipboard is { Length: > 0 } copied:
                editor.Insert(copied);
                break;
        }
    }

    void PressEditingKey(Key key, bool select)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                editor.Delete(key == Key.Backspace ? -1 : 1);
                break;
            case Key.Left or Key.Right:
                editor.Step(key == Key.Left ? -1 : 1, select);
                break;
            // These go to the ends of the whole text, even when it has several lines.
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : editor.Length, select);
                break;
            case Key.Up or Key.Down when IsMultiline:
                var caret = cursor.CaretRect;
                // Y points up here, so Up adds one caret height to the caret's middle. No syllable
                // is being composed at this point, so gaps in the label match the editor's
                // positions.
                var nextLine = caret.Center + new Vector2(0, key == Key.Up ? caret.Height : -caret.Height);
                editor.MoveTo(TextLabel.GapAt(TextLabel.Node.ToWorld(nextLine)), select);
                break;
        }
    }
}
