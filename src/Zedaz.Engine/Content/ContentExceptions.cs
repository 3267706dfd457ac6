namespace Zedaz.Engine;

/// <summary>No loaded catalog has the key or label, and no template or scene is registered under it.</summary>
public sealed class InvalidKeyException(string key) : Exception($"No content has the key \"{key}\".");

/// <summary>An operation of the content system went wrong.</summary>
public sealed class ContentOperationException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>A file could not be fetched whole from the content host. It comes inside a <see cref="ContentOperationException"/>.</summary>
public sealed class RemoteProviderException(string url, string reason, Exception? inner = null) : Exception($"{url}: {reason}", inner);
