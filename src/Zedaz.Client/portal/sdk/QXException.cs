/*
 * Turns a portal failure text into an exception that callers can catch by kind.
 * HandleExceptionJsonString reads the envelope, picks a subclass by response code and returns it
 * for the caller to throw. The subclasses add no members; their type is the information.
 */
using Failure = Zedaz.Client.Portal.QXCallbackResult<Zedaz.Client.Portal.QXCallabackExceptionValue>;

namespace Zedaz.Client.Portal;

/// <summary>A failed portal call. The class names the kind of failure and the message is its result code.</summary>
public class QXException(Failure result) : Exception(result.Value?.ResultCode)
{
    /// <summary>
    /// Not a member of ResponseCode, hence the cast in the switch; an enum variable can hold
    /// undeclared numbers.
    /// </summary>
    const int NotInitialized = -2;

    /// <summary>Builds the exception for a failure text, without throwing it. An unreadable text is an unknown failure.</summary>
    public static QXException HandleExceptionJsonString(string? failMsg)
    {
        // Read returns null for null or malformed text. The empty Failure then has code 0, which
        // matches no arm and ends as QXUnknownException.
        var result = Failure.Read(failMsg) ?? new Failure();
        // LOGIC_FAIL depends on the platform: 300 gives QXAPIException on Android and Windows,
        // QXLogicException on iOS, and the last arm elsewhere.
        return (Constants.ResponseCode)result.ResponseCode switch
        {
            (Constants.ResponseCode)NotInitialized => new QXInitException(result),
            Constants.ResponseCode.TIMEOUT => new QXTimeoutException(result),
            Constants.ResponseCode.HTTP_STATUS_FAIL => new QXNetworkException(result),
            Constants.ResponseCode.LOGIC_FAIL when BuildEnv.isANDROID || BuildEnv.isSTANDALONE_WIN => new QXAPIException(result),
            Constants.ResponseCode.LOGIC_FAIL when BuildEnv.isIOS => new QXLogicException(result),
            Constants.ResponseCode.MARKET_FAIL => new QXPurchaseException(result),
            Constants.ResponseCode.CANCEL => new QXCancelException(result),
            Constants.ResponseCode.UNKNOWN => new QXSnsException(result),
            Constants.ResponseCode.PERMISSION_REQUIRED => new QXPermissionException(result),
            _ => new QXUnknownException(result),
        };
    }
}

public sealed class QXTimeoutException(Failure result) : QXException(result);

public sealed class QXNetworkException(Failure result) : QXException(result);

public sealed class QXAPIException(Failure result) : QXException(result);

public sealed class QXLogicException(Failure result) : QXException(result);

public sealed class QXPurchaseException(Failure result) : QXException(result);

public sealed class QXCancelException(Failure result) : QXException(result);

public sealed class QXSnsException(Failure result) : QXException(result);

public sealed class QXPermissionException(Failure result) : QXException(result);

public sealed class QXInitException(Failure result) : QXException(result);

public sealed class QXUnknownException(Failure result) : QXException(result);
