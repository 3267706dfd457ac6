namespace Zedaz.Client.Portal;

/// <summary>How the native SDK calls back.</summary>
public interface QXProxyCallback
{
    void success(string successJson);

    void error(string failJson);
}
