namespace Zedaz.Client.AdsAnalytics;

/// <summary>What the mediation says went wrong.</summary>
public sealed record AdError(VanticErrorCode Code, string Description = "", string TraceId = "");

/// <summary>How a unit stands at the mediation.</summary>
public readonly record struct AdUnitStatus(bool IsLive, bool IsActive);

/// <summary>The mediation's error codes; their names are what tracking reports.</summary>
public enum VanticErrorCode
{
    UNKNOWN_ERROR = -1,
    INTERNAL_ERROR = 0,
    MEDIATION_ERROR = 1,
    INITIALIZE_ERROR = 2,
    SERVER_SETTING_ERROR = 3,
    INVALID_REQUEST = 4,
    NETWORK_ERROR = 5,
    NO_FILL = 6,
    TIME_LIMIT = 7,
    NOT_EXIST_IDFA = 8,
    GOOGLE_FAMILY_ERROR = 9,
    INVALID_ADID = 10,
    TIME_OUT = 11,
    SHOW_CALLED_BEFORE_LOAD = 12,
    ADID_IS_NOT_AVAILABLE = 13,
}
