namespace Zedaz.Client.Startup;

/// <summary>A feature that takes launch alarms and notification clicks of its own types.</summary>
public interface IPlatfromAlarmReceiver
{
    /// <returns>True when the alarm was this feature's.</returns>
    bool CheckAndParsePushMessage(string type, string message);
}
