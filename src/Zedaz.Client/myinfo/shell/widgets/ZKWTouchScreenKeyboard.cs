namespace Zedaz.Client.MyInfo;

/// <summary>
/// Asks the player for one line of text. Cancelling answers with an empty one, unless the caller tells a cancel apart, so that
/// a text emptied and confirmed is answered as what it is.
/// </summary>
public sealed class ZKWTouchScreenKeyboard : Component
{
    TouchScreenKeyboard? keyboard;
    Action<string>? callback;
    Action? canceled;

    public void Run(string text, Action<string>? callback, Action? canceled = null)
    {
        if (keyboard is not null)
            return;
        (keyboard, this.callback, this.canceled) = (TouchScreenKeyboard.Open(text), callback, canceled);
        StartRoutine(UpdateInput(keyboard));
    }

    public void Clear()
    {
        if (keyboard is null)
            return;
        StopRoutines();
        keyboard.Close(TouchScreenKeyboard.Status.Canceled);
        Answer(null);
    }

    IEnumerable<Wait> UpdateInput(TouchScreenKeyboard open)
    {
        yield return Wait.Until(() => open.status != TouchScreenKeyboard.Status.Visible);
        Answer(open.status == TouchScreenKeyboard.Status.Canceled ? null : open.text);
    }

    /// <param name="text">Null when the keyboard was cancelled.</param>
    void Answer(string? text)
    {
        keyboard = null;
        if (text is null && canceled is not null)
            canceled();
        else
            callback?.Invoke(text ?? "");
    }
}
