namespace Zedaz.Client.Connection;

/// <summary>Names the type of user-to-user message that something handles.</summary>
public interface IWJTUserContentType
{
    long WJTUserContentsMessageType { get; }
}

/// <summary>Takes the user-to-user messages of its type.</summary>
public interface IWJTUserContentsReceiver : IWJTUserContentType
{
    /// <param name="sourceGsn">Who sent the message, as the server saw it.</param>
    void ParseWJTUserContentMessage(long sourceGsn, JsonDictionary? message);
}
