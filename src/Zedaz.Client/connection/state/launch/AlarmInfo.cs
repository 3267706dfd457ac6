namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>The notification that opened the app.</summary>
    public sealed class AlarmInfo
    {
        public string alarmType = "";

        /// <returns>Always false: an advertising notification takes the player nowhere by itself.</returns>
        public bool ReadExtraInfoFromADType(string? extraInfo)
        {
            if (Json.Deserialize(extraInfo)?.GetText("from") == "season_race")
                GameData.gameInfo.isLaunchByPushFromSeasonRace = true;
            return false;
        }
    }
}
