namespace qzt.wjt.protocol;

/// <summary>The platform protocol's version and the server types that a forward envelope is addressed to.</summary>
public static class Constants
{
    public const int wjt_protocol_version = 14;

    public const int kInvalidServerType = -1;
    public const int kLobbyServer = 1;
    public const int kRoomServer = 2;
    public const int kWebGatewayServer = 3;
    public const int kFriendsServer = 4;
    public const int kTnmtServer = 5;
    public const int kUserDefinedBegin = 100;

    public const int kMaxIntegralSearchConditionCount = 10;
    public const int kMaxStringSearchConditionCount = 0;
}
