namespace Zedaz.Client.DevTools;

/// <summary>A text field that says when the player has finished typing in it.</summary>
public sealed class SubmitInputField : Component
{
    TextField textField = null!;

    public event Action? onKeyboardDone;

    public string Text => textField.Text;

    public static Node Build(string placeholder, float width, Action onDone)
    {
        var input = new SubmitInputField();
        input.onKeyboardDone += onDone;
        return Kit.Field(placeholder, width).Bind(out input.textField).With(input);
    }

    // Enter ends the typing on a desktop, as the keyboard's done key does on a phone.
    protected override void OnEnable()
    {
        textField.Submitted += RaiseDone;
        textField.EditingEnded += RaiseDone;
    }

    protected override void OnDisable()
    {
        textField.Submitted -= RaiseDone;
        textField.EditingEnded -= RaiseDone;
    }

    void RaiseDone(string _) => onKeyboardDone?.Invoke();
}
