using System.Globalization;

namespace Zedaz.Client.AdsAnalytics;

/// <summary>The nine parameters that every analytics event carries, always all of them and in the same order.</summary>
static class StandardParameters
{
    const string Missing = "null";

    /// <param name="alwaysFromPlayer">Takes the level and the money from the player's records even when the sender gave them.</param>
    public static OrderedDictionary<string, string> From(IReadOnlyDictionary<string, string>? given, bool alwaysFromPlayer = false)
    {
        return new()
        {
            ["which"] = Given("which"),
            ["what"] = Given("what"),
            ["location"] = Given("location"),
            ["how"] = Given("how"),
            ["time"] = (Time.UtcNow - DateTime.UnixEpoch).TotalSeconds.ToString("G15", CultureInfo.InvariantCulture),
            ["level"] = OfPlayer("level", GameData.userInfo.level),
            ["c_money"] = OfPlayer("c_money", GameData.assetInfo.currMoney),
            ["cur_dia"] = Given("cur_dia"),
            ["cur_safebox"] = Given("cur_safebox"),
        };

        string Given(string key, string fallback = Missing) => given?.GetValueOrDefault(key) ?? fallback;

        string OfPlayer(string key, long known)
        {
            var text = known == 0 ? Missing : known.ToString(CultureInfo.InvariantCulture);
            return alwaysFromPlayer ? text : Given(key, text);
        }
    }
}
