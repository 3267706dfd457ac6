using System.Text;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The body that a fetch brought, or why it brought none.</summary>
public readonly record struct VoskHttpCacheResult
{
    public VoskHttpCacheResult(byte[]? data, bool isUpdated) => (Data, IsUpdated) = (data, isUpdated);

    public VoskHttpCacheResult(Exception exception) => Exception = exception;

    public byte[]? Data { get; }

    /// <summary>The server sent the whole body for this fetch, whether or not it differs from the stored one.</summary>
    public bool IsUpdated { get; }

    public Exception? Exception { get; }

    public string GetTextData(Encoding? encoding = null) => (encoding ?? Encoding.UTF8).GetString(Data ?? []);

    public T? GetJsonData<T>(Encoding? encoding = null) => GetTextData(encoding).FromJson<T>();
}
