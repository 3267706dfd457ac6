namespace Zedaz.Client.MyInfo;

/// <summary>Asks the player for one line of text. Cancelling answers with an empty one.</summary>
public sealed class ZKWTouchScreenKeyboard : Component
{
    TouchScreenKeyboard? keyboard;
    Action<string>? callback;

    public void Run(string text, Action<string>? callback)
    {
        if (keyboard is not null)
            return;
        (keyboard, this.callback) = (TouchScreenKeyboard.Open(text), callback);
        StartRoutine(UpdateInput(keyboard));
    }

    public void Clear()
    {
        if (keyboard is null)
            return;
        StopRoutines();
        keyboard.Close(TouchScreenKeyboard.Status.Canceled);
        Answer("");
    }

    IEnumerable<Wait> UpdateInput(TouchScreenKeyboard open)
    {
        yield return Wait.Until(() => open.status != TouchScreenKeyboard.Status.Visible);
        Answer(open.status == TouchScreenKeyboard.Status.Canceled ? "" : open.text);
    }

    void Answer(string text)
    {
        keyboard = null;
        callback?.Invoke(text);
    }
}
