using System.Globalization;

namespace Zedaz.Client.Betting;

/// <summary>
/// Measures how late a timed message of the room is after the app came back: the first one after a return compares how far
/// the server's clock and ours moved since the last timed message; every other one only anchors the two clocks again.
/// </summary>
public sealed class SyncTimeData
{
    public DateTime lastSyncServerTime { get; private set; }

    public DateTime lastSyncClientTime { get; private set; }

    public SyncTimeData() => Clear();

    /// <summary>Reads the room's yyyyMMddHHmmss digits; digits that are no date give the minimum date.</summary>
    public static DateTime ParseServerTime(long digits) =>
        DateTime.TryParseExact(digits.ToString(CultureInfo.InvariantCulture), "yyyyMMddHHmmss", CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var time) ? time : DateTime.MinValue;

    public float GetDiffTimeWithServer(long serverTime) => CalculateDiffTime(ParseServerTime(serverTime));

    /// <summary>The seconds by which the message is late; the resumed flag of the running scene is used up.</summary>
    public float CalculateDiffTime(DateTime serverTime)
    {
        var scene = BettingZedazScene.Instance;
        var resumed = scene?.IsResumed ?? false;
        var late = CalculateDiffTime(serverTime, Time.Now, ref resumed);
        if (scene is not null)
            scene.IsResumed = resumed;
        return late;
    }

    public float CalculateDiffTime(DateTime serverTime, DateTime now, ref bool resumed)
    {
        if (!resumed)
        {
            (lastSyncClientTime, lastSyncServerTime) = (now, serverTime);
            return 0;
        }
        var serverElapsed = (serverTime - lastSyncServerTime).TotalSeconds;
        var clientElapsed = (now - lastSyncClientTime).TotalSeconds;
        var late = (float)(clientElapsed - serverElapsed);
        if (late > 0)
            lastSyncClientTime = serverTime + (lastSyncClientTime - lastSyncServerTime);
        else
            (lastSyncClientTime, late) = (now, 0);
        resumed = false;
        lastSyncServerTime = serverTime;
        return late;
    }

    public void Clear() => lastSyncServerTime = lastSyncClientTime = DateTime.MinValue;
}
