namespace Zedaz.Client.Events;

/// <summary>
/// The level-up event: the player's level and a row of rewards, each opened at a level and claimed once. The pictures come
/// through hidden holders and appear on every item together, once each download has ended.
/// </summary>
public sealed partial class LevelUpUI : TodayEventContents
{
    public const string EventKey = "levelup";

    public Label levelText = null!;
    public List<LevelUpItem> itemList = [];
    public LevelUpPopupManager popupManager = null!;
    public Node rootDownloadImage = null!;

    readonly List<DownloadInfo> downloadInfoList = [];
    readonly LevelUpContext _context = new();
    WJTHandle wjtHandle => field ??= new(this);
    int _level = -1;

    /// <summary>The reward whose claim was sent last.</summary>
    LevelUpInfo? claimedReward;

    public LevelUpContext Context => _context;

    public IReadOnlyList<DownloadInfo> Holders => downloadInfoList;

    public int DownalodCount
    {
        get;
        set
        {
            field = value;
            if (value != itemList.Count)
                return;
            for (var index = 0; index < itemList.Count; index++)
                itemList[index].SetRawImage(downloadInfoList[index].Texture);
        }
    }

    public override string GetThisEventTrackingName() => EventKey;

    /// <summary>The back key closes the popup on show, and only its button asks for the list again.</summary>
    public override bool OnClickBackKey() => popupManager.IsShowPopup() || base.OnClickBackKey();

    public override bool IsThisEventNoMoreAction() =>
        _context.InfoList is { } rewards && rewards.All(reward => reward.Status != LevelUpContext.LevelUpStatus.Reward);

    protected override void OnEnable()
    {
        base.OnEnable();
        RebuildHolders();
        RequestInfo();
    }

    /// <summary>Each showing fetches the pictures anew, into new holders: those of the showing before go, with what they held.</summary>
    void RebuildHolders()
    {
        downloadInfoList.Clear();
        rootDownloadImage.DestroyChildren();
        popupManager.Initialize();
        rootDownloadImage.SetActive(true);
        for (var index = 0; index < itemList.Count; index++)
        {
            var holder = new Node("[LevelUpDownloadObject]") { LocalPosition = new(999, 999), Scale = new(0.01f) };
            rootDownloadImage.AddChild(holder);
            holder.Add(new Image());
            downloadInfoList.Add(new(index, holder.Add(new ImageDownload()), () => DownalodCount++));
        }
    }

    void RequestInfo() => wjtHandle.ReqWebAPI(LevelUpContext.API_PATH_FOR_INFO, null, (_, json) => OnRecvInfo(json));

    public void OnRecvInfo(string json)
    {
        _context.ParsingInfo(json);
        _level = GameData.userInfo.level;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (_context.InfoList is not { } rewards || rewards.Count != itemList.Count)
            return;
        DownalodCount = 0;
        levelText.Text = $"{_level}";
        for (var index = 0; index < itemList.Count; index++)
        {
            var reward = rewards[index];
            itemList[index].Set(reward).SetRewardAction(OnClickReward);
            downloadInfoList[index].SetDownloadURL(reward.RewardImg);
        }

        CheckEventNoMoreAction();
    }

    void OnClickReward(LevelUpInfo reward)
    {
        TodayEventTracking.Touch(EventKey, "reward");
        if (downloadInfoList.FirstOrDefault(holder => holder.DownloadURL == reward.RewardImg) is not { } holder)
            return;
        claimedReward = reward;
        wjtHandle.ReqWebAPI(LevelUpContext.API_PATH_FOR_APPLY, new JsonDictionary { ["step"] = (long)reward.Step },
            (_, json) => OnRecvApply(json, holder));
    }

    public void OnRecvApply(string json, DownloadInfo? holder)
    {
        var result = (LevelUpContext.LevelUpResult)_context.ParsingApply(json);
        // Until a claim of this view has been granted, any other answer, a reward taken already among them, is an error that
        // leads back to the lobby; after one, a reward taken already leaves the screen as it is.
        GlobalPopup.AssertToChannel(_context.ApplyInfo is not null, "LEVELUP_024", "Apply Error");
        if (result == LevelUpContext.LevelUpResult.AlreadyReward)
            return;
        GlobalPopup.AssertToChannel(result == LevelUpContext.LevelUpResult.Success, "LEVELUP_025", "Apply Error");
        GameData.assetInfo.ParsingSimpleAsetInfo(Json.Deserialize(json)?.GetDictionaryOrDefault(Global.KEY_VALUE));
        WJTSceneBase.Instance?.AssetUpdate();
        ShowClaimed();
        popupManager.ShowPopup<LevelUpRewardPopup>(LevelUpPopupManager.PopupType.Reward)
            ?.SetRewardInfo(_context.ApplyInfo, holder?.Texture)
            .SetPopupClose(() =>
            {
                popupManager.ClosePopup(LevelUpPopupManager.PopupType.Reward);
                RequestInfo();
            });
    }

    /// <summary>
    /// The granted reward shows as taken at once: the popup's button asks for the list again, but the back key closes it without,
    /// and the reward must not go on looking claimable.
    /// </summary>
    void ShowClaimed()
    {
        if (claimedReward is not { } claimed || itemList.FirstOrDefault(item => item.Info == claimed) is not { } item)
            return;
        claimed.SetClaimed();
        item.Set(claimed);
        CheckEventNoMoreAction();
    }

    public void OnClickInformation()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TodayEventTracking.Touch(EventKey, "help");
        popupManager.ShowPopup<LevelUpImformationPopup>(LevelUpPopupManager.PopupType.Information)
            ?.SetPopupClose(() => popupManager.ClosePopup(LevelUpPopupManager.PopupType.Information));
    }
}
