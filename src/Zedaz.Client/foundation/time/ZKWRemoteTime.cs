namespace Zedaz.Client.Foundation;

/// <summary>The server's clock, estimated from the time it reported last.</summary>
public readonly record struct ZKWRemoteTime(DateTime remoteTime, double recievedEngineTime)
{
    public DateTime EstimatedNow => remoteTime.AddSeconds(Time.Real - recievedEngineTime);

    public static ZKWRemoteTime FromRemoteTime(DateTime serverTime) => new(serverTime, Time.Real);
}
