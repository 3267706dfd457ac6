using System.Net.NetworkInformation;

namespace Zedaz.Client.Foundation;

/// <summary>Keeps pinging one address, with a pause after each answer, for the rest of the run.</summary>
public sealed class PingChecker : SingletonMono<PingChecker>
{
    const float PING_DELAY = 5;

    string _targetIp = "";
    Routine? _routine;

    /// <summary>Sends one echo request and ends when it is answered or given up.</summary>
    internal Func<string, Task> SendPing { get; set; } = address => Background.Run(() => Echo(address));

    public static void Run(string targetIp)
    {
        Instance.SetTargetIP(targetIp);
        Instance.StartCheck();
    }

    public void SetTargetIP(string targetIp) => _targetIp = targetIp;

    public void StartCheck()
    {
        StopCheck();
        _routine = StartRoutine(Poll());
    }

    public void StopCheck() => _routine?.Stop();

    static void Echo(string address)
    {
        try
        {
            using var ping = new Ping();
            ping.Send(address);
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            Debug.Log($"No ping to {address}: {error.Message}");
        }
    }

    IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.For(SendPing(_targetIp));
            yield return Wait.Seconds(PING_DELAY);
        }
    }
}
