namespace Zedaz.Client.Foundation;

/// <summary>The server environments that the app can talk to.</summary>
public static class ServerInfo
{
    public enum ServerType { LIVE, ORBITA, REVIEW, TQ, QA, DEV, LOCAL }
}
