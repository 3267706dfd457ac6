namespace Zedaz.Client.DevTools;

/// <summary>A text field that says when the player has finished typing in it.</summary>
public sealed class SubmitInputField : Component
{
    TextField textField = null!;
    string? lastDone;

    Action? m_keyboardDone;

    public event Action? onKeyboardDone
    {
        add => m_keyboardDone += value;
        remove => m_keyboardDone -= value;
    }

    public string Text => textField.Text;

    public static Node Build(string placeholder, float width, Action onDone)
    {
        var input = new SubmitInputField();
        input.onKeyboardDone += onDone;
        return Kit.Field(placeholder, width).Bind(out input.textField).With(input);
    }

    // Enter ends the typing on a desktop, as the keyboard's done key does on a phone. Leaving the field after Enter ends
    // nothing more: the tap that took the focus away must reach what it was meant for, not a page being rebuilt.
    protected override void OnEnable()
    {
        textField.Submitted += RaiseDone;
        textField.EditingEnded += RaiseDoneIfChanged;
    }

    protected override void OnDisable()
    {
        textField.Submitted -= RaiseDone;
        textField.EditingEnded -= RaiseDoneIfChanged;
    }

    void RaiseDone(string text)
    {
        lastDone = text;
        m_keyboardDone?.Invoke();
    }

    void RaiseDoneIfChanged(string text)
    {
        if (text != lastDone)
            RaiseDone(text);
    }
}
