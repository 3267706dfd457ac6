namespace Zedaz.Client.PlatformLibs;

/// <summary>A failure in one of the in-house libraries.</summary>
public class VoskException : Exception
{
    public VoskException(string message) : base(message) { }

    public VoskException(Exception exception) : base(exception.Message, exception) { }

    public VoskException(string message, Exception exception) : base(message, exception) { }

    public VoskException(AggregateException aggregate) : this(aggregate.Message, aggregate) { }

    public VoskException(string message, AggregateException aggregate) : base(message, aggregate.InnerException) { }
}

public sealed class VoskTimeoutException() : VoskException("Timeout");

public sealed class VoskCancelException(string message = "Cancel") : VoskException(message);

public static class VoskExceptionExtension
{
    /// <summary>The real failure under any number of aggregates, or null when there is none.</summary>
    public static Exception? InnerException(this AggregateException aggregate) =>
        aggregate.InnerException is AggregateException nested ? InnerException(nested) : aggregate.InnerException;
}
