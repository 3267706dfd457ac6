namespace Zedaz.Client.UI;

/// <summary>The data that a popup is built from.</summary>
public class PopupContext;

/// <summary>Gathers a popup's data, as a rule from the server, and hands it over once.</summary>
public class PopupContextBuilder<T> where T : PopupContext, new()
{
    Action<bool, T>? _completeCallback;

    protected T _context { get; private set; } = new();

    public virtual void Build(Action<bool, T>? completeCallback) => (_context, _completeCallback) = (new T(), completeCallback);

    public void OnComplete(bool success) => Interlocked.Exchange(ref _completeCallback, null)?.Invoke(success, _context);
}
