/*
 * Holds one offer and turns clicks on its entries into navigation, videos or purchases.
 * SetChanceInfo picks a set from the server's data, reads its header and appends its entries; the
 * popup then calls OnChancePurchase with an index into that list. From there a click either
 * follows a link or is booked with PurchaseManager and dispatched by content type. Clear comes
 * before loading another set, or the old entries remain. The tips for the charge buttons are
 * chosen separately by SetBtnMsgOrder.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The kinds of time-limited offer.</summary>
public enum eCHANCE_SET_TYPE { kNone, kLuckyOne, kLuckyTwo, kDaebak, kCharge }

/// <summary>One time-limited offer, as the popup that shows it holds it.</summary>
/// <param name="owner">The popup. A link that is still being signed when it closes is dropped.</param>
public sealed class ChanceInfo(Component owner)
{
    /// <summary>
    /// Shared by all offers. SetBtnMsgOrder assigns a new array instead of writing into the current
    /// one, which keeps these defaults intact.
    /// </summary>
    static readonly eCHARGE_BTN_IDX[] DefaultTips = [eCHARGE_BTN_IDX.kFreeCharge, eCHARGE_BTN_IDX.kEvent, eCHARGE_BTN_IDX.kMission];

    eCHARGE_BTN_IDX[] _btnMsgIndex = DefaultTips;

    public eCHANCE_SET_TYPE cType { get; private set; }
    public string cName { get; private set; } = "";
    public string chanceText { get; private set; } = "";
    public string chanceTitle { get; private set; } = "";
    public int chanceID { get; private set; }
    public int chanceSetID { get; private set; }

    /// <summary>In seconds.</summary>
    public long remainTime { get; private set; }
    public List<ChanceContents> contents { get; } = [];
    public eBUY_PAGE buyPage { get; private set; } = eBUY_PAGE.CHANNEL_LUCKY_CHANCE;

    /// <summary>What the video that was asked for last pays.</summary>
    public string rewardMoney { get; private set; } = "";

    /// <summary>
    /// Made at the first use and then kept, bound to the popup.
    /// </summary>
    LobbyLinks Links => field ??= new(owner);

    static IEnumerable<JsonDictionary> InstallRewards => GameData.lobbyData.ChanceData.installRewardChanceInfo?.ObjectsOf("contents") ?? [];

    public void Clear()
    {
        // An empty set runs through the normal reader, so the type becomes kNone and the purchase
        // page returns to CHANNEL_LUCKY_CHANCE, as in a new object.
        ReadHeader([]);
        (rewardMoney, _btnMsgIndex) = ("", DefaultTips);
        contents.Clear();
    }

    /// <summary>Reads the set of that type, if there is one, adding to <see cref="contents"/>.</summary>
    public void SetChanceInfo(eCHANCE_SET_TYPE type, IReadOnlyDictionary<eCHANCE_SET_TYPE, JsonDictionary>? sets)
    {
        // With no set of this type, the header and entries read earlier stay as they are.
        if (sets?.GetValueOrDefault(type) is not { } set)
            return;
        ReadHeader(set);
        // The install reward is swapped in before parsing, so its fields replace the whole entry.
        // Entries that Parse rejects are dropped, so an index counts the kept entries, not those
        // the server sent.
        contents.AddRange(set.ObjectsOf("contents").Select(WithInstallReward).Select(ChanceContents.Parse).OfType<ChanceContents>());
        if (cType != eCHANCE_SET_TYPE.kCharge && contents.Exists(content => content.contentType == eCHANCE_CONTENT_TYPE.kProduct))
            LobbyTracking.SendGoods(cType == eCHANCE_SET_TYPE.kDaebak ? "chance_daebak" : "chance_lucky", what: $"{chanceSetID}");
    }

    /// <summary>Chooses the three tips: those that apply to the player, then the general ones.</summary>
    public void SetBtnMsgOrder()
    {
        // General tips are consecutive enum values counted from the first one, so the order of
        // eCHARGE_BTN_IDX decides which follow.
        var general = Enumerable.Range((int)FirstGeneralTip(), pConst.Channel.MONEY_CHARGE_BTN_MAX).Cast<eCHARGE_BTN_IDX>();
        // The player's tips come in enum order and push out general ones from the end: with two
        // that apply, only the first general tip still fits in three slots.
        _btnMsgIndex = [.. GameData.lobbyData.ChanceData.chargeBtnOrder.Keys.Order()
            .Concat(general).Take(pConst.Channel.MONEY_CHARGE_BTN_MAX)];
    }

    /// <summary>The three slots; <see cref="ChargeTip.Of"/> gives each one's button.</summary>
    public IReadOnlyList<eCHARGE_BTN_IDX> GetBtnMsgIndex() => _btnMsgIndex;

    /// <summary>Carries out a click on an entry.</summary>
    /// <param name="forced">Plays the video of an entry that could also be bought.</param>
    public void OnChancePurchase(int idx, bool forced = false)
    {
        // An index outside the list, negative ones included, is ignored.
        if (contents.ElementAtOrDefault(idx) is not { } content)
            return;
        // Only type X has an action of its own. Any other link is followed without being booked as
        // a purchase, and does nothing when its address is empty.
        if (content.linkType != eLINK_TYPE.X)
        {
            if (content.url != "")
                Follow(content);
            return;
        }

        // Every action of the offer is booked against it, whatever comes of it.
        PurchaseManager.Instance.SetChanceInfo(
            chanceID, chanceSetID, content.contentID, content.contentNo, GameData.lobbyData.ChanceData.isChanceFloatingClick);
        switch (content.contentType)
        {
            case eCHANCE_CONTENT_TYPE.kEtc:
                RunAction(content.contentID);
                break;
            // A video with another price type that is not forced falls through to the default case
            // and is bought instead.
            case eCHANCE_CONTENT_TYPE.kVideo when content.priceType == "E" || forced:
                rewardMoney = DivMoney.GetDivMoneyString(content.reward);
                MavuAds_RewardedVideo.Instance.Show(
                    content.priceType == "E" ? RewardedVideoUnit.AllIn_1x : RewardedVideoUnit.AllIn_Dia, rewardMoney);
                break;
            default:
                // Buying needs an owner that can receive the result; with any other owner the
                // click ends here.
                if (owner is CallBackPurchaseResult receiver)
                    Buy(content, receiver);
                break;
        }
    }

    /// <summary>On the PC store only what is paid in cash or through the store goes by portal cash; the rest is bought as anywhere.</summary>
    void Buy(ChanceContents product, CallBackPurchaseResult receiver)
    {
        // The "or" belongs to the pattern, so the test reads: PC store, and price type either C or
        // M.
        if (ZKW_Environment.isTambloStorePC && product.priceType is "C" or "M")
        {
            TambloCashManager.Instance.PurchaseGoods(receiver, product, isDetailPopup: false);
            return;
        }
        // A video reaches this point only when it is bought rather than watched, and has a
        // purchase page of its own.
        var page = product.contentType == eCHANCE_CONTENT_TYPE.kVideo ? eBUY_PAGE.CHANNEL_DIA_CHANCE : buyPage;
        new PurchaseLuckyChance(receiver, page, product.price, product.isMarket ? product.storeGoodsID : $"{product.goodsID}",
            product.goodsName.Replace('#', ' '), product.detailImg, product.isMarket, product.reward, product.rewardMarble)
            .CheckDetailPopup(false);
    }

    /// <summary>
    /// Runs while the header is read, so a charge offer keeps the page of the scene that was
    /// current then, even if the scene changes before the click.
    /// </summary>
    static eBUY_PAGE GetBuyPage(eCHANCE_SET_TYPE type) => type switch
    {
        eCHANCE_SET_TYPE.kDaebak => eBUY_PAGE.CHANNEL_DAEBAK_CHANCE,
        eCHANCE_SET_TYPE.kCharge when MavuSceneManager.Instance.GetCurrentSceneType() == Move.Tournament => eBUY_PAGE.TOURNAMENT_CHARGE,
        eCHANCE_SET_TYPE.kCharge => eBUY_PAGE.CHANNEL_CHARGE,
        _ => eBUY_PAGE.CHANNEL_LUCKY_CHANCE,
    };

    /// <summary>
    /// The PC store is tested first and starts at the event tip whatever scenes are hidden.
    /// Elsewhere the family game wins over free charge, and the event tip is the last resort.
    /// </summary>
    static eCHARGE_BTN_IDX FirstGeneralTip()
    {
        var gateway = MavuSceneManager.Instance.SceneGateway;
        if (ZKW_Environment.isTambloStorePC)
            return eCHARGE_BTN_IDX.kEvent;
        if (!gateway.IsHiddenScene(Move.FamilyGame))
            return eCHARGE_BTN_IDX.kFamilyGame;
        return gateway.IsHiddenScene(Move.FreeCharge) ? eCHARGE_BTN_IDX.kEvent : eCHARGE_BTN_IDX.kFreeCharge;
    }

    // On Android the free-charge entry gives way to a reward for an app that the player does not have yet.
    static JsonDictionary WithInstallReward(JsonDictionary content)
    {
        if (content.GetLongOrDefault("contents_id") != ChanceContents.FreeCharge || !BuildEnv.isANDROID)
            return content;
        var candidates = InstallRewards.Where(app => !NativeUtil.IsAppInstalled(app.GetText("game_package_name"))).ToList();
        // With no rewards listed, or each app already installed, the free-charge entry stays.
        if (candidates.Count == 0)
            return content;
        var chosen = Rng.Pick(candidates);
        // The impression is sent while the set is being read. SetChanceInfo enumerates its query
        // once; a second pass would pick and report again.
        LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.CHANCE_FAMILYGAME_IMP, chosen.GetText("tracking_code"), "IMP");
        return chosen;
    }

    void ReadHeader(JsonDictionary set)
    {
        // A number without an enum member is kept as it is, and GetBuyPage then gives it the
        // lucky-chance page.
        cType = (eCHANCE_SET_TYPE)set.GetLongOrDefault("type");
        (cName, chanceText, chanceTitle) = (set.GetText("name"), set.GetText("chance_text"), set.GetText("title"));
        (chanceID, chanceSetID) = ((int)set.GetLongOrDefault("chance_id"), (int)set.GetLongOrDefault("chance_set_id"));
        // The value as read; nothing here counts it down.
        remainTime = set.GetLongOrDefault("remain_time");
        buyPage = GetBuyPage(cType);
    }

    /// <summary>
    /// An id without a matching case does nothing, and so does certification when isRinto is set.
    /// </summary>
    void RunAction(int contentId)
    {
        switch (contentId)
        {
            case ChanceContents.FreeCharge:
                MavuSceneManager.Instance.MoveTo(Move.FreeCharge);
                break;
            case ChanceContents.AccountMerge:
                ChangeJoinPopupList.Instance?.OnQXJoin(owner as Popup);
                break;
            case ChanceContents.Certification when !ZKW_Environment.isRinto:
                CiUpdator.RunAsEvent("CERTEVENT", new QXHandle(), OnCertified);
                break;
        }
    }

    static void OnCertified(string result, CiUpdator.ErrorCode errorCode)
    {
        // The message says that identity verification is complete and that the reward is in the
        // gift box. Other results show nothing here.
        if (errorCode == CiUpdator.ErrorCode.NoError)
            GlobalPopup.MessageBox("본인인증이 완료되었습니다.\n완료 보상은 선물함에서 확인하세요.", eZKW_POPUP_GOTO.CHANNEL);
    }

    void Follow(ChanceContents content)
    {
        switch (content.linkType)
        {
            case eLINK_TYPE.CMD:
                LobbyLinks.RunCommand(content.url);
                break;
            case eLINK_TYPE.I:
                LobbyLinks.MoveToNamed(content.url);
                break;
            case eLINK_TYPE.OA:
                OpenApp(content);
                break;
            default:
                // Only an OW link passes ReloadLobby along; the other types pass null.
                Links.OpenPage(
                    content.linkType, content.url, nameof(Move.Channel), content.linkType == eLINK_TYPE.OW ? LobbyLinks.ReloadLobby : null);
                break;
        }
    }

    void OpenApp(ChanceContents content)
    {
        LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.CHANCE_OA_CLICK, content.trackingCode, "CLICK");
        // An entry swapped in by WithInstallReward carries the reward's own contents_id, which is
        // how it is recognised here and sent through the install event instead of a plain app
        // launch.
        if (InstallRewards.Any(app => app.GetLongOrDefault("contents_id") == content.contentID))
            Links.OpenInstallEvent(content.ssn, content.packageName, content.url, fromChance: true);
        else
            LobbyLinks.OpenApp(content.packageName, content.url);
    }
}
