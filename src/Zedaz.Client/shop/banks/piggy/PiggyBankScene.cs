namespace Zedaz.Client.Shop;

/// <summary>
/// The piggy bank: shows the points the server has saved from the player's hands and breaks the bank for a few diamonds,
/// paying the points out as money. The server keeps all the figures; the scene reloads itself after each break.
/// </summary>
public sealed partial class PiggyBankScene : WJTScene<PiggyBankScene>
{
    public const string ViewPath = "content/api/pigbank/view", BreakPath = "content/api/pigbank/break";

    public readonly PiggyBankData _piggyBankData = new();
    PiggyBankContents contents = null!;
    PiggyBankStateController stateController = null!;

    WJTHandle wjtHandle => field ??= new(this);

    static Definition.AssetInfo Owned => GameData.assetInfo;

    public PiggyBankData Data => _piggyBankData;

    protected override void OnCreate()
    {
        base.OnCreate();
        _piggyBankData.ResetData();
    }

    protected override void OnStart()
    {
        stateController.State = PiggyBankState.BEFORE_IDLE;
        wjtHandle.ReqWebAPI(ViewPath, [], ResPiggyBankInfo, showLoading: false);
    }

    public override void AssetUpdate()
    {
        base.AssetUpdate();
        contents.UpdateUI();
    }

    public void ResPiggyBankInfo(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToChannel(answer is not null, "PBI001", "piggybank api res is null");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "PBI002", "value is null");
        Owned.ParsingSimpleAsetInfo(value);
        Owned.ParsingTambloCashInfo(value);
        var failure = ReadBank(value);
        GlobalPopup.AssertToChannel(failure is null, "PBI003", failure);
        _piggyBankData.CanBreakPiggyBank = Owned.piggyPoint >= _piggyBankData.BreakMinPoint;
        _piggyBankData.IsPiggyPointMax = Owned.piggyPoint >= Owned.piggyPointMax;
        contents.UpdateUI();
        stateController.State = PiggyBankState.SHOWUP;
        SFXPlayer.PlaySound(SFX_OUTGAME.PB_ENTER);
    }

    /// <summary>Fills the terms and the saved figures; the reason when they do not read, a bank without a maximum among them.</summary>
    string? ReadBank(JsonDictionary value)
    {
        try
        {
            var detail = value.GetDictionary("pigbank_detail_info") ?? [];
            _piggyBankData.Read(detail);
            (Owned.piggyPoint, Owned.piggyPointMax) = (detail.GetLong("saved_money"), detail.GetLong("max_saved_money"));
            Owned.piggyPointRemainTime = detail.GetLong("remain_time");
            return Owned.piggyPointMax <= 0 ? "PiggyPointMax is lower than ZERO" : null;
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            return failure.Message;
        }
    }

    /// <summary>The veil and the bank have come into view.</summary>
    public void OnAnimationEndShowup()
    {
        var (full, breakable) = (_piggyBankData.IsPiggyPointMax, _piggyBankData.CanBreakPiggyBank);
        stateController.State = full ? PiggyBankState.IDLE_MAX : breakable ? PiggyBankState.IDLE_MID : PiggyBankState.IDLE;
        if (full || breakable)
            SFXPlayer.PlaySound(SFX_OUTGAME.PB_LIGHT);
    }

    public void OnAnimationIdle() => SFXPlayer.PlaySound(SFX_OUTGAME.PB_LOOP);

    public void ReqPiggyBankBreak() => wjtHandle.ReqWebAPI(BreakPath, [], ResPiggyBankBreak);

    public void ResPiggyBankBreak(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToChannel(answer is not null, "PBB001", "piggybank api res is null");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "PBB002", "value is null");
        if (value.GetLongOrDefault("pigbank_break_info") != 1)
        {
            PiggyBankPopupList.Instance?.OpenBreakFailPopup();
            return;
        }
        Owned.ParsingSimpleAsetInfo(value);
        Owned.ParsingTambloCashInfo(value);
        var (full, breakable) = (_piggyBankData.IsPiggyPointMax, _piggyBankData.CanBreakPiggyBank);
        GlobalPopup.AssertToChannel(full || breakable, "PBB003", "깨기 API 성공 했으나 깰 수 있는 상태 아님");
        stateController.State = full ? PiggyBankState.BREAK_MAX : PiggyBankState.BREAK_MID;
        SFXPlayer.PlaySound(SFX_OUTGAME.PB_BREAK);
    }

    /// <summary>The bank lies in pieces: the result shows what it held, and closing it opens the bank afresh.</summary>
    public void OnAnimationEndBreak() =>
        PiggyBankPopupList.Instance?.OpenBreakResultPopup((_, _) =>
        {
            contents.UpdateUI();
            MavuSceneManager.Instance.MoveTo(Move.PiggyBank, forced: true);
            return true;
        }, DivMoney.GetNumberSeparator(Owned.piggyPoint));
}
