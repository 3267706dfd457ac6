/*
 * Turns one game's JSON into bets ready to show. The check mark is read first, and only an unseen
 * game has its four numbered slots read. Slots 1 and 2 fix the kind of bet and their value names
 * the side, while slots 3 and 4 fix the side and their value names the hand. A slot with an
 * unknown value adds nothing.
 */
using static Zedaz.Client.Betting.GoCheerBattleData;

namespace Zedaz.Client.Betting;

/// <summary>The player's bets on one game that ended while they were away.</summary>
public sealed class CheerBattleResultData
{
    static readonly Dictionary<long, string> HandTitles = new()
    {
        [4] = KWANG5_CHEER_TEXT,
        [5] = CHUNGDAN_CHEER_TEXT,
        [6] = HONGDAN_CHEER_TEXT,
        [7] = CHODAN_CHEER_TEXT,
        [8] = GODORI_CHEER_TEXT,
    };

    /// <summary>Whether the server marks these results as not yet seen.</summary>
    public bool toProcess { get; private set; }

    public List<CheerResultData> CheerResultDataList { get; } = [];

    public void Clear()
    {
        toProcess = false;
        CheerResultDataList.Clear();
    }

    /// <returns>Whether there are bets that the player has yet to be told about.</returns>
    public bool ParseCheerResultData(JsonDictionary? json)
    {
        // Clearing first keeps a reused object from showing an earlier game's bets.
        CheerResultDataList.Clear();
        // A missing mark reads as "Y", so the game counts as seen; so does null JSON.
        toProcess = json?.GetText("check_yn", "Y") is "n" or "N";
        if (!toProcess)
            return false;
        AddSideBet(json!, 1, VICTORY_CHEER_TEXT);
        AddSideBet(json!, 2, BIG_VICTORY_CHEER_TEXT);
        AddHandBet(json!, 3, isLeft: true);
        AddHandBet(json!, 4, isLeft: false);
        return CheerResultDataList.Count > 0;
    }

    void AddSideBet(JsonDictionary json, int number, string title)
    {
        if (json.GetText($"cheer_info{number}").ToLowerInvariant() is (LEFT_PLAYER_CHAR or RIGHT_PLAYER_CHAR) and var side)
            Add(json, number, side == LEFT_PLAYER_CHAR, title);
    }

    /// <summary>
    /// A 8 in cheer_info3 adds a left bet titled GODORI_CHEER_TEXT; a 3 or 9 adds none.
    /// </summary>
    void AddHandBet(JsonDictionary json, int number, bool isLeft)
    {
        if (HandTitles.TryGetValue(json.GetLongOrDefault($"cheer_info{number}"), out var title))
            Add(json, number, isLeft, title);
    }

    void Add(JsonDictionary json, int number, bool isLeft, string title)
    {
        // A missing or undefined outcome, such as 7, becomes NONE, and the bet is still listed.
        var outcome = (eCHEER_RESULT_TYPE)json.GetLongOrDefault($"cheer_result{number}", (long)eCHEER_RESULT_TYPE.NONE);
        var reward = json.GetLongOrDefault($"success_clover{number}");
        CheerResultDataList.Add(new(isLeft, title, Enum.IsDefined(outcome) ? outcome : eCHEER_RESULT_TYPE.NONE, reward));
    }
}
