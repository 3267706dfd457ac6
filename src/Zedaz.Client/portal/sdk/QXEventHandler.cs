namespace Zedaz.Client.Portal;

/// <summary>Where the answer of a portal operation goes. Exactly one of the listeners gets its JSON text.</summary>
public class QXEventHandler(QXEventHandler.OnListener? success, QXEventHandler.OnListener? fail)
{
    protected QXEventHandler() : this(null, null) { }

    public delegate void OnListener(string msg);

    public OnListener? Success { get; protected init; } = success;

    public OnListener? Fail { get; protected init; } = fail;
}
