namespace Zedaz.LocalServer;

/// <summary>The server could not start, for a reason that its message explains to whoever started it.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The folder of the records when it is the folder that cannot be used, not a port.</summary>
    public string? Folder { get; init; }

    /// <summary>The folder cannot be used because its disk is full, not because it may not be written.</summary>
    public bool IsDiskFull { get; init; }
}
