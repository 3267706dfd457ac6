namespace Zedaz.Client.Tournaments;

/// <summary>
/// A player of the tournament: the seat record of the table, with the standing in the tournament. A reader given no object
/// changes nothing, and one given an object changes only what it carries.
/// </summary>
public sealed class TournamentUserData(long gsn) : InGameUserData(gsn)
{
    /// <summary>1 is the best; 0 until the player is ranked.</summary>
    public int ranking;

    /// <summary>The tournament's coins, which rank the players.</summary>
    public long coin { get; private set; }

    public bool isRoundFinish;

    /// <summary>The player has been knocked out.</summary>
    public bool isFail;

    public TnmtResult result = TnmtResult.Win;
    public int grade = -1;

    /// <summary>The key of the grade badge.</summary>
    public string gradeImg = "";

    public int totalEntryCount, totalPrizeCount, totalTitleCount;
    public int allinPlayerCnt;
    public int maxGamePoint;
    public long prize { get; private set; }

    /// <summary>The place of the player in a waiting list of slots; -1 for none.</summary>
    public int waitUISlotIndex = -1;

    public void SetCoin(long amount)
    {
        Reporting.Log($"SetCoin({amount})");
        coin = amount;
    }

    public void SetPrize(long amount)
    {
        Reporting.Log($"SetUserPrize({amount})");
        prize = amount;
    }

    public override void ParsingUserData(thUserData record)
    {
        base.ParsingUserData(record);
        if (record.__isset.money)
            SetCoin(record.Money);
        if (record.__isset.tnmt_grade)
            (grade, gradeImg) = (record.Tnmt_grade, $"tnmt_grade_{record.Tnmt_grade}");
        if (record.__isset.tnmt_entry_cnt)
            totalEntryCount = record.Tnmt_entry_cnt;
        if (record.__isset.tnmt_prize_cnt)
            totalPrizeCount = record.Tnmt_prize_cnt;
        if (record.__isset.tnmt_title_cnt)
            totalTitleCount = record.Tnmt_title_cnt;
        if (record.__isset.tnmt_fail)
            isFail = record.Tnmt_fail;
    }

    /// <summary>The player's own profile is the lobby's, which a list of the server does not replace.</summary>
    public void ParsingUserProfileInfo(JsonDictionary? json)
    {
        if (!IsMine)
            AdoptProfile(profile => profile.Parse(json));
    }

    public void ParsingRankingDetail(JsonDictionary? json)
    {
        if (json is null)
            return;
        if (json.HasKey("rank_point"))
            SetCoin(json.GetLong("rank_point"));
        if (json.HasKey("rank"))
            ranking = json.GetInt("rank");
    }

    public void ParsingRankData(thTnmtRankData record)
    {
        if (record.__isset.rank)
            ranking = record.Rank;
        if (record.__isset.curCoin)
            SetCoin(record.CurCoin);
        if (record.__isset.result)
            result = record.Result;
        if (record.__isset.allinPlayerCnt)
            allinPlayerCnt = record.AllinPlayerCnt;
        if (record.__isset.isRoundFinish)
            isRoundFinish = record.IsRoundFinish;
        if (record.__isset.isFail)
            isFail = record.IsFail;
    }

    public void ParsingTournamentUI(SC_TnmtUI ui)
    {
        if (ui.__isset.rank)
            ranking = ui.Rank;
        if (ui.__isset.result)
            result = ui.Result;
        if (ui.__isset.allinPlayerCnt)
            allinPlayerCnt = ui.AllinPlayerCnt;
        if (ui.__isset.maxGamePoint)
            maxGamePoint = ui.MaxGamePoint;
    }

    public void ParsingTnmtUserRankingInfo(JsonDictionary? json)
    {
        if (json is null)
            return;
        ParsingRankingDetail(json);
        isRoundFinish = true;
    }

    public void ParsingWJTCommand_TnmtProfileInfo(JsonDictionary? json)
    {
        if (json?.GetDictionaryOrDefault("user_profile_info") is not { } described)
            return;
        if (IsMine && GameData.userProfileInfo.IsValid())
            AdoptProfile(profile => profile.DeepCopyFromOther(GameData.userProfileInfo));
        else
            AdoptProfile(profile => profile.Parse(described));
    }

    public void ParsingWJTCommand_TnmtRankingInfo(JsonDictionary? json)
    {
        if (json is null)
            return;
        if (json.HasKey("coin"))
            SetCoin(json.GetLong("coin"));
        if (json.HasKey("rank"))
            ranking = json.GetInt("rank");
    }

    /// <summary>A player's outcome of a round, from a command or from the answer to leaving.</summary>
    public void ParsingWJTCommand_RoundUserInfo(JsonDictionary? json)
    {
        if (json is null)
            return;
        if (json.HasKey("rank"))
            ranking = json.GetInt("rank");
        if (json.HasKey("result"))
            result = (TnmtResult)json.GetCodeOrDefault("result", (long)result);
        if (json.HasKey("allin_player_cnt"))
            allinPlayerCnt = json.GetInt("allin_player_cnt");
        if (json.HasKey("max_game_point"))
            maxGamePoint = json.GetInt("max_game_point");
        if (json.HasKey("prize"))
            SetPrize(json.GetLong("prize"));
        if (IsMine && json.GetText("give_coin_yn").ToUpperInvariant() == "Y")
            TournamentContext.ShowAdvantageCoinToast();
    }

    public void ParsingWJTCommand_ContentsData(JsonDictionary? json) => ParsingWJTCommand_RoundUserInfo(json);

    public void ParsingWJTCommand_PlayerInfo(JsonDictionary? json)
    {
        if (json is null)
            return;
        if (json.HasKey("is_round_finished"))
            isRoundFinish = json.GetBool("is_round_finished");
    }

    public void ParsingWJTCommand_RankingInfo(JsonDictionary? json)
    {
        if (json is null)
            return;
        ParsingRankingDetail(json);
        if (json.HasKey("fail_yn"))
            isFail = json.GetText("fail_yn").ToUpperInvariant() == "Y";
    }
}
