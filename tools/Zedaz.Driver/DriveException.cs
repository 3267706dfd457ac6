namespace Zedaz.Driver;

/// <summary>The game did not do what the driver waited for, or did something that it must not.</summary>
public sealed class DriveException(string message, DriveFailure kind = DriveFailure.Stall) : Exception(message)
{
    public DriveFailure Kind { get; } = kind;
}

public enum DriveFailure
{
    /// <summary>Something that was waited for never came.</summary>
    Stall,

    /// <summary>The client or the server threw, or an asset is missing.</summary>
    Exception,

    /// <summary>What is on screen or in an account is not what it should be.</summary>
    Mismatch,
}
