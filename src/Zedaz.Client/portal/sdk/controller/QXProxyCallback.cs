namespace Zedaz.Client.Portal;

/// <summary>How the native SDK calls back.</summary>
public interface QXProxyCallback
{
    void success(string successJson);

    void error(string failJson);
}

/// <summary>Presents a handler to the native SDK.</summary>
public sealed class QXEventHandlerProxy(QXEventHandler? handler) : QXProxyCallback
{
    public void success(string successJson) => handler?.Success?.Invoke(successJson);

    public void error(string failJson) => handler?.Fail?.Invoke(failJson);
}
