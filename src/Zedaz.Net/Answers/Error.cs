namespace WJT;

/// <summary>The platform's result of a request.</summary>
public readonly record struct Error(ErrorCode Code, string? ErrorString);

/// <summary>The platform's result codes. A wire code with no member of its name arrives as <c>Internal</c>.</summary>
public enum ErrorCode
{
    Success,
    Unknown,
    NotExist,
    InvalidState,
    Internal,
    InvalidParameter,
    InvalidVersion,
    Duplicated,
    IncorrectServer,
    TambloWeb,
    RejectByContents,
    ErrorAuthContents,
    RejectBySystem,
}
