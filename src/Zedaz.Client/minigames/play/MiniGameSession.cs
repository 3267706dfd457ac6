using System.Globalization;

namespace Zedaz.Client.Minigames;

public enum MiniGameRule { NORMAL, DIA_CHANCE }

/// <summary>
/// The two rules of one server-played game and the outcome of its last play. It reads the info and play answers, holds
/// the pre-play gate and the dia-chance switch, and leaves the animation to the game.
/// </summary>
public sealed class MiniGameSession(MiniGameKind kind)
{
    public const string InfoPath = "content/api/minigame/info", PlayPath = "content/api/minigame/play";

    public MiniGameKind Kind { get; } = kind;

    public MiniGameRule Rule { get; set; }

    public List<MarbleWorldMiniGameInfo> miniGameinfoList { get; } = [];

    public long diaChanceDiaCnt { get; private set; }

    public long diaChanceMultiple { get; private set; }

    public long rewardMoney { get; private set; }

    public int rewardDSrl { get; private set; }

    public MarbleWorldMiniGameInfo Current => miniGameinfoList[(int)Rule];

    public MarbleWorldMiniGameInfo Normal => miniGameinfoList[0];

    static Definition.AssetInfo Owned => GameData.assetInfo;

    public void RequestInfo(WJTHandle handle, WJTManager.delegateBusinessContents receiver) =>
        handle.ReqWebAPI(InfoPath, new() { ["mini_game_srl"] = GameData.marbleWorldData.marbleWorld.LastSelectedContentSrl }, receiver);

    /// <summary>Reads the info answer, or ends on the channel assertion.</summary>
    public void AcceptInfo(string json)
    {
        var failure = ReadInfo(json);
        GlobalPopup.AssertToChannel(failure is null, failure);
    }

    /// <summary>Reads both rules; the code of the first check that fails, or null.</summary>
    public string? ReadInfo(string json)
    {
        if (Json.Deserialize(json) is not { } answer)
            return Kind.Code(1);
        if (answer.GetCodeOrDefault("result") != 1)
            return Kind.Code(2);
        if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return Kind.Code(3);
        if (value.GetListOrDefault("mini_game_info") is not { } rules)
            return Kind.Code(4);
        miniGameinfoList.Clear();
        foreach (var element in rules)
        {
            if (element is not JsonDictionary rule)
                return Kind.Code(5);
            var (info, failure) = MarbleWorldMiniGameInfo.Parse(rule);
            if (info is null)
                return failure;
            miniGameinfoList.Add(info);
        }
        // The game draws both rules and their tables; an answer it cannot draw is refused here rather than stalling later.
        if (miniGameinfoList.Count < 2 || miniGameinfoList.Take(2).Any(rule => rule.miniGameDinfo.Count == 0))
            return Kind.Code(5);
        var descriptor = miniGameinfoList[1].miniGameDescr.Split(',', 2);
        if (descriptor.Length != 2 || !long.TryParse(descriptor[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var cost)
            || !long.TryParse(descriptor[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var multiple))
            return Kind.Code(5);
        (diaChanceDiaCnt, diaChanceMultiple) = (cost, multiple);
        Rule = UserDefault.GetBool(Kind.DiaChancePreference) ? MiniGameRule.DIA_CHANCE : MiniGameRule.NORMAL;
        return null;
    }

    /// <summary>The rule to draw the ready screen with: the dia chance falls back to normal once the dias run short.</summary>
    public MiniGameRule SettleRule()
    {
        var wanted = UserDefault.GetBool(Kind.DiaChancePreference);
        if (wanted && Owned.diaCnt < diaChanceDiaCnt)
        {
            UserDefault.SetBool(Kind.DiaChancePreference, false);
            wanted = false;
        }
        return Rule = wanted ? MiniGameRule.DIA_CHANCE : MiniGameRule.NORMAL;
    }

    /// <summary>The checks before a play: marbles for the normal rule, and room under the holding limit for the top prize.</summary>
    public bool PassesGate()
    {
        MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_BUTTON_CLICK);
        if (Owned.marbleCnt < Normal.marbleCnt)
        {
            MiniGamePopupList.Instance?.OpenPopup(MINI_GAME_POPUP_ID.LACK_MARBLE);
            return false;
        }
        if (Owned.currMoney + Owned.safeBoxMoney + Current.TopPrize > Owned.limitMoney)
        {
            MiniGamePopupList.Instance?.OpenPopup(MINI_GAME_POPUP_ID.OVER_MONEY);
            return false;
        }
        return true;
    }

    /// <summary>Switches the dia chance when the player holds enough dias; true when the rule changed.</summary>
    public bool ToggleDiaChance()
    {
        if (Loading.IsLoading())
            return false;
        if (Owned.diaCnt >= diaChanceDiaCnt)
        {
            Rule = Rule == MiniGameRule.DIA_CHANCE ? MiniGameRule.NORMAL : MiniGameRule.DIA_CHANCE;
            var on = Rule == MiniGameRule.DIA_CHANCE;
            UserDefault.SetBool(Kind.DiaChancePreference, on);
            MiniGameAudioClip.Play(on ? MINI_GAME_SOUND_TYPE.MINI_GAME_DIA_CHECK : MINI_GAME_SOUND_TYPE.MINI_GAME_DIA_UNCHECK);
            return true;
        }
        MiniGameAudioClip.Play(MINI_GAME_SOUND_TYPE.MINI_GAME_BUTTON_CLICK);
        if (MiniGamePopupList.Instance is { } popups)
        {
            popups.OpenPopup(MINI_GAME_POPUP_ID.LACK_DIA);
            popups.diaCost = diaChanceDiaCnt;
        }
        return false;
    }

    public void RequestPlay(WJTHandle handle, WJTManager.delegateBusinessContents receiver) =>
        handle.ReqWebAPI(PlayPath, new() { ["mini_game_srl"] = Current.miniGameSrl }, receiver);

    public void AcceptPlay(string json)
    {
        var failure = ReadPlay(json);
        GlobalPopup.AssertToChannel(failure is null, failure, failure == Kind.Code(13) ? "miniGameSrl 오류" : null);
    }

    /// <summary>Reads the outcome and the assets after it; the code of the first check that fails, or null.</summary>
    public string? ReadPlay(string json)
    {
        if (Json.Deserialize(json) is not { } answer)
            return Kind.Code(8);
        if (answer.GetCodeOrDefault("result") != 1)
            return Kind.Code(9);
        if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return Kind.Code(10);
        if (value.GetDictionaryOrDefault("mini_game_use") is not { } use)
            return Kind.Code(11);
        if (use.GetCodeOrDefault("result_code") != 1)
            return Kind.Code(12);
        var serial = use.GetLongOrDefault("mini_game_srl");
        var info = Kind.DiaChanceSerials.Contains(serial) ? miniGameinfoList[1]
            : Kind.NormalSerials.Contains(serial) ? miniGameinfoList[0] : null;
        var row = use.GetLongOrDefault("mini_game_d_srl");
        if (info is null || row < 1 || row > info.miniGameDinfo.Count)
            return Kind.Code(13);
        if (value.GetDictionaryOrDefault("asset_info") is null)
            return Kind.Code(14);
        (rewardDSrl, rewardMoney) = ((int)row, info.miniGameDinfo[(int)row - 1].money);
        Owned.ParsingAssetInfo(value);
        Owned.ParsingTambloCashInfo(value);
        return null;
    }
}
