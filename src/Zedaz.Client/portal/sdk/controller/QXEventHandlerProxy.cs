namespace Zedaz.Client.Portal;

/// <summary>Presents a handler to the native SDK.</summary>
public sealed class QXEventHandlerProxy(QXEventHandler? handler) : QXProxyCallback
{
    public void success(string successJson) => handler?.Success?.Invoke(successJson);

    public void error(string failJson) => handler?.Fail?.Invoke(failJson);
}
