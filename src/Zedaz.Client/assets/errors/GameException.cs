namespace Zedaz.Client.AssetDelivery;

/// <summary>A failure of the game's own code, with the short code that the player is shown.</summary>
public class GameException : Exception
{
    public GameException() { }

    public GameException(string message) : base(message) { }

    public GameException(string message, string errorCode) : base(message) => ErrorCode = errorCode;

    public GameException(string message, Exception innerException) : base(message, innerException) { }

    public GameException(Exception innerException, string errorCode) : base(innerException.Message, innerException) =>
        ErrorCode = errorCode;

    public virtual string ErrorCode { get; set; } = "";
}
