namespace Zedaz.LocalServer.Api;

/// <summary>Ends a content-API call with a failure answer and undoes whatever the call had changed.</summary>
/// <param name="result">The answer's "result"; the client takes anything below 1 as a failure.</param>
public sealed class ApiRefusal(string reason, int result = 0) : Exception(reason)
{
    public int Result { get; } = result;

    /// <summary>The answer's "value", for the failures whose details the client reads.</summary>
    public JsonNode? Value { get; init; }

    /// <summary>The answer's top-level "errorCode", for the few paths whose client reads one.</summary>
    public string? ErrorCode { get; init; }
}
