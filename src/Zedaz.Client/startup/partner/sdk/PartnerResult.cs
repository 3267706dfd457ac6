namespace Zedaz.Client.Startup;

/// <summary>The partner SDK's result codes that the game tells apart. Others may come.</summary>
public enum PartnerResult
{
    Success = 200,
    AuthFailure = 401,
    NetworkFailure = 1001,
    ServerTimeout = 2001,
    ServerConnectionFailed = 2004,
    IdpAuthFailure = 4010,
    MonthlyQuotaExceeded = 7001,
    DailyQuotaExceeded = 7002,
    MessageRefused = 7101,

    /// <summary>The friend has turned game messages off since the list was loaded.</summary>
    MessageSettingDisabled = 7102,
    NotMessengerUser = 7202,
    UnderAge = 7203,

    /// <summary>The friend's device cannot show game messages.</summary>
    NotSupported = 7204,
    NobodyInvited = 7301,
    Cancelled = 9001,
}
