namespace Zedaz.LocalServer.Gateway;

/// <summary>How this game is known on the server platform.</summary>
static class Service
{
    public const int Number = 154;
    public const int GatewayVersion = 1;
    public const int ContentsProtocol = 101;
    public const int ContentsVersion = 100;
}
