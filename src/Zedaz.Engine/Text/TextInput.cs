namespace Zedaz.Engine;

/// <summary>Carries typed text from the host to the one <see cref="TextField"/> that has the focus.</summary>
public static class TextInput
{
    public static TextField? Focused
    {
        get;
        internal set
        {
            field = value;
            RestartComposition();
        }
    }

    /// <summary>Changes whenever the input method must forget what it was composing.</summary>
    public static int Generation { get; private set; }

    /// <summary>Finished text, from the keyboard or the input method.</summary>
    public static void Type(string text)
    {
        using var _ = MainThread.Enter();
        Focused?.Type(text);
    }

    /// <summary>The syllable that the input method is still putting together; empty when there is none.</summary>
    public static void Compose(string text)
    {
        using var _ = MainThread.Enter();
        Focused?.Compose(text);
    }

    internal static void RestartComposition() => Generation++;

    /// <summary>Gives Escape to the focused field, if it listens for a cancel; true if it took the key.</summary>
    internal static bool Cancels()
    {
        if (Focused is not { WantsCancel: true } field)
            return false;

        using var _ = MainThread.Enter();
        field.Cancel();
        return true;
    }

    /// <summary>Hands a key, or its repeat, to the focused field. The game sees only the back key meanwhile.</summary>
    internal static bool Takes(Key key)
    {
        if (Focused is null || key == Key.Escape)
            return false;

        using var _ = MainThread.Enter();
        Focused.Press(key);
        return true;
    }
}
