/*
 * Fills the account tab from GameData and answers its clicks. Build binds the fields, then
 * Initailize applies the store conditions once and calls UpdateUI, which can be called again
 * whenever the shared records change. The clicks open popups through the running MyInfoScene, move
 * to web pages, or start requests through the two handles made in OnCreate. A loss-limit change
 * takes the longest path: popup, identity check outside the PC store, signed address, web page.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>
/// The account tab: who the player is, the level and its rewards, holdings against their limits, the self-care limits and the
/// free refills, with the ways to the member code, the conversion, the guides and the loss-limit change.
/// </summary>
public sealed partial class MyInfoGameAccountContent : MyInfoBaseContent
{
    /// <summary>
    /// The {0} in each is filled by MyInfoUtill.ReplaceString.
    /// </summary>
    const string selfCardChangeText = "이번 달 변경 가능 횟수 {0}회", refillText = "무료 리필 {0}회", classRefillText = "클래스 리필 {0}회";
    /// <summary>
    /// From this level on, the next-level button and the remaining experience are hidden.
    /// </summary>
    const int MaxLevel = 99;

    static readonly Color selfcareLimitOverColor = new(1, 0, 0, 1);
    static readonly Color selfcareLimitBelowColor = Theme.Ink;

    /// <summary>
    /// These fields are set by Build through its bindings; the null! only quiets the compiler until
    /// then.
    /// </summary>
    Label email = null!, level = null!, nextLevelExp = null!, curExpPercent = null!, myRecommendCode = null!;
    Label totalMoney = null!, limitMoney = null!, curMoney = null!, safeBoxMoney = null!, safeBoxLimitMoney = null!;
    Label marbleCnt = null!, limitMarble = null!, diaCnt = null!, starCnt = null!, limitStar = null!;
    Label selfCareChangeCount = null!;
    CurrentLimitPairText userPlayTimePair = null!, userBuyAmountPair = null!;
    /// <summary>
    /// Filled by ShownWhere during Build and read by Initailize.
    /// </summary>
    readonly List<MyInfoEnviromentObject> enviromentList = [];
    Label refillCnt = null!, classRefillCnt = null!;
    Node changeJoinButton = null!, copyCodeBtn = null!, nextLevelReward = null!, extMoneyInfo = null!, extMarbleInfo = null!;
    Node extStarInfo = null!, deltaMoneyInfo = null!, limitMoneyChange = null!, classRefill = null!;
    Image levelBG = null!;
    Slider xpSlider = null!;
    MyInfoNextLevelFloat nextLevelFloat = null!;
    ChangeJoinPopupList changeJoinPopup = null!;
    QXHandle qxHandle = null!;
    WJTHandle wjtHandle = null!;

    /// <summary>
    /// The handles take this content as their owner, so they are made here rather than in field
    /// initializers, which cannot use this.
    /// </summary>
    protected override void OnCreate() => (qxHandle, wjtHandle) = (new(this), new(this));

    public void Initailize()
    {
        enviromentList.ForEach(switched => switched.Initialize());
        UpdateUI();
    }

    protected override void OnShown() => TrackShown("game_info");

    static string Money(long amount, MONEY_TYPE type = MONEY_TYPE.GOLD) => DivMoney.GetDivMoneyString(amount, 2, true, type);

    public static string GetLimitAssetText(long amount, int div, MONEY_TYPE type) => $"(한도: {DivMoney.GetDivMoneyString(amount, div, true, type)})";

    /// <summary>
    /// Rewrites the whole tab from the shared records and keeps no copy of them, so repeated calls
    /// give the same picture for the same data.
    /// </summary>
    public override void UpdateUI()
    {
        var (user, asset, care) = (GameData.userInfo, GameData.assetInfo, GameData.dMoneyInfo);
        // A code of 0 means none has been issued: the line then tells the player to convert the
        // account, and the copy button goes.
        myRecommendCode.Text = user.recommendCode == 0 ? "탐블로 회원 전환 시 회원코드 발급" : $"내 회원코드 : {user.recommendCode}";
        copyCodeBtn.SetActive(user.recommendCode != 0);
        changeJoinButton.SetActive(user.isAnonymous);
        // A guest is shown by number, a partner-store player by the partner's id, and others by
        // e-mail. The guest case comes first, so it holds in the partner store too.
        email.Text = user.isAnonymous ? $"{user.gsn}"
            : ZKW_Environment.GetStoreType() == eSTORE_TYPE.GOOGLE_RINTO ? RintoManager.Instance.PlayerId
            : user.eMail;

        level.Text = user.strLevel;
        nextLevelReward.SetActive(user.level < MaxLevel);
        nextLevelExp.Node.SetActive(user.level < MaxLevel);
        nextLevelExp.Text = $"레벨업까지  {user.levelLeftExp} exp 남음";
        var bar = ExperienceBar(user.levelExp, user.levelStartExp, user.levelNextStartExp);
        xpSlider.Value = bar;
        curExpPercent.Text = ExperiencePercent(bar);
        Util.setLevelSprite(user.level, levelBG);
        // A gauge without a fill image keeps its colour.
        if (xpSlider.Fill?.Get<Image>() is { } xpSliderBG)
            Util.setXPColor(user.level, xpSliderBG);

        totalMoney.Text = Money(asset.currMoney + asset.safeBoxMoney);
        limitMoney.Text = GetLimitAssetText(asset.limitMoney, 2, MONEY_TYPE.GOLD);
        curMoney.Text = Money(asset.currMoney);
        safeBoxMoney.Text = Money(asset.safeBoxMoney);
        safeBoxLimitMoney.Text = GetLimitAssetText(asset.limitSafeBoxMoney, 2, MONEY_TYPE.GOLD);
        // The sign needs a total strictly above the limit, or at least 1 of surplus money. Holding
        // exactly the limit with no surplus shows nothing.
        extMoneyInfo.SetActive(asset.currMoney + asset.safeBoxMoney > asset.limitMoney || asset.extMoney >= 1);

        marbleCnt.Text = Money(asset.marbleCnt, MONEY_TYPE.COUNT);
        limitMarble.Text = $"(한도: {Money(asset.marbleLimit, MONEY_TYPE.COUNT)})";
        diaCnt.Text = ZKW_Environment.GetStoreType() == eSTORE_TYPE.TAMBLO_STORE
            ? Money(asset.tambloCash, MONEY_TYPE.TAMBLOCASH)
            : Money(asset.diaCnt, MONEY_TYPE.COUNT);
        extMarbleInfo.SetActive(IsMarbleNearLimit(asset.marbleCnt, asset.marbleLimit));
        starCnt.Text = Money(asset.curStar, MONEY_TYPE.COUNT);
        limitStar.Text = GetLimitAssetText(asset.ownStarLimit, 2, MONEY_TYPE.COUNT);
        // Stars warn on reaching the limit, whereas marbles warn shortly before it and money only
        // beyond it.
        extStarInfo.SetActive(asset.curStar >= asset.ownStarLimit);

        // One active limit is enough to show the whole block with both pairs.
        deltaMoneyInfo.SetActive(care.isShowPop || care.showPlayTimePop);
        // Never shows a negative count: 3 allowed and 4 used gives 0.
        selfCareChangeCount.Text = MyInfoUtill.ReplaceString(selfCardChangeText, $"{Math.Max(care.maxChangeCnt - care.dmoneyChangeCnt, 0)}");
        // A figure equal to its limit is already coloured as over it, because the test is strictly
        // below.
        userPlayTimePair.Set($"{care.userPlayTime}시간", LimitColor(care.userPlayTime < care.playTimeLimit), $"{care.playTimeLimit}시간");
        userBuyAmountPair.Set(Money(care.userBuyAmount, MONEY_TYPE.TAMBLOCASH), LimitColor(care.userBuyAmount < care.buyAmountLimit),
            Money(care.buyAmountLimit, MONEY_TYPE.TAMBLOCASH));

        refillCnt.Text = MyInfoUtill.ReplaceString(refillText, $"{user.freeRefillCount}");
        classRefillCnt.Text = MyInfoUtill.ReplaceString(classRefillText, $"{user.classRefillCount}");
        classRefill.SetActive(user.classType is eCLASS_TYPE.SILVER or eCLASS_TYPE.GOLD or eCLASS_TYPE.ROYALE);
        limitMoneyChange.SetActive(!MavuSceneManager.Instance.SceneGateway.IsHiddenUI("limitmoneychange"));
    }

    static Color LimitColor(bool below) => below ? selfcareLimitBelowColor : selfcareLimitOverColor;

    /// <summary>
    /// Gives the share of the current level that is done: exp 150 between 100 and 300 gives 50 *
    /// 100 / 200 / 100 = 0.25. A span under 1 gives 0, which avoids dividing by zero. The cast to
    /// float comes first, so no integer division cuts the share. The result is not clamped to the
    /// range 0 to 1.
    /// </summary>
    public static float ExperienceBar(int exp, int start, int nextStart) =>
        nextStart - start < 1 ? 0f : (float)(exp - start) * 100 / (nextStart - start) / 100;

    /// <summary>
    /// Rounds down to a whole percent, so 0.999 reads 99% and not 100% before the level is
    /// complete. The invariant format puts a space before the sign, which is removed.
    /// </summary>
    public static string ExperiencePercent(float bar) =>
        (MathF.Floor(bar / 0.01f) * 0.01f).ToString("P0", System.Globalization.CultureInfo.InvariantCulture).Replace(" ", "", StringComparison.Ordinal);

    /// <summary>
    /// True from about 95 percent: of a limit of 1000, 960 counts as near and 900 does not. A limit
    /// of 0 counts as near even with no marbles.
    /// </summary>
    public static bool IsMarbleNearLimit(long count, long limit) => (float)count >= 0.95f * limit;

    /// <summary>
    /// The button opens the recommend popup with both reward texts; a reward that was not read
    /// gives an empty text.
    /// </summary>
    public void OnClickCopyCode()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var data = MyInfoScene.Instance?.myInfoData;
        MyInfoScene.Instance?.popupList.OpenFriendRecommendPopup()?.SetRecommendPopup(
            data?.RecommendCodeOwnReward?.RewardDisp ?? "", data?.RecommendCodeInputReward?.RewardDisp ?? "");
    }

    public void OnClickChangeMember()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        changeJoinPopup.OnChangeJoinPopup(false);
    }

    /// <summary>
    /// The dashboard reports what the player did there. Only a successful answer with logout set
    /// ends the session, and its login flag chooses between the automatic login and the plain
    /// intro.
    /// </summary>
    public void OnClickTambloPlus() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => qxHandle.OpenDashboard((text, success) =>
    {
        var value = Json.Deserialize(text)?.GetDictionaryOrDefault(Global.KEY_VALUE);
        if (success && value?.GetBoolOrDefault("logout") == true)
            FunctionUtil.OnLogout(value.GetBoolOrDefault("login") ? Move.IntroAutoLogin : Move.Intro, forced: true, qxLogout: false);
    }));

    /// <summary>
    /// Only OK withdraws the account; the popup closes on any button.
    /// </summary>
    public void OnClickRintoWithdrawal() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        RintoPopupList.Instance.OpenUnregisterPopup()?.SetPopup((button, popup) =>
        {
            if (button == POPUP_BUTTON_TYPE.OK)
                RintoManager.Instance.Unregister();
            popup.ClosePopup();
            return true;
        }));

    public void OnClickTotalLevelBenefit() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, ZKW_Environment.GuideUrl + "?go=level", "kGuide", "", "MODALESS", "GAME_RULE"));

    public void OnClickSelfCareHelp() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, ZKW_Environment.GuideUrl + "?go=Limit", "kGuide", "", "MODALESS", "DELTAMONEY_INFO"));

    public void OnClickSelfCareChangeLimitMoney()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var care = GameData.dMoneyInfo;
        // The same flag picks the popup and its setup, which must agree: with 2 of 2 changes used,
        // the refusal opens and gets the text 2 for its place.
        var possible = care.dmoneyChangeCnt < care.maxChangeCnt;
        var popup = MyInfoScene.Instance?.popupList.OpenChangeLimitMoneyPopup(possible);
        if (possible)
            popup?.SetPopup(OnCloseChangeLimitMoneyPopup);
        else
            popup?.SetPopup((_, shown) => { shown.ClosePopup(); return true; }, $"{care.maxChangeCnt}");
    }

    /// <summary>
    /// The popup closes before anything else, so it is gone while the identity check or web page
    /// runs. Any button but OK ends here.
    /// </summary>
    public bool OnCloseChangeLimitMoneyPopup(POPUP_BUTTON_TYPE button, Popup popup)
    {
        popup.ClosePopup();
        if (button != POPUP_BUTTON_TYPE.OK)
            return true;
        // In the PC store the page opens at once. Elsewhere it opens only after the identity check
        // reports NoError; a failed check shows its details only in builds that are not releases.
        if (ZKW_Environment.GetStoreType() == eSTORE_TYPE.TAMBLO_STORE)
            OpenChageDMoneyLimitWebPage();
        else
            CiUpdator.RunForced(qxHandle, (message, error) =>
            {
                if (error == CiUpdator.ErrorCode.NoError)
                    OpenChageDMoneyLimitWebPage();
                else if (!BuildEnv.IsRelease)
                    GlobalPopup.MessageBox(string.Format(
                        System.Globalization.CultureInfo.InvariantCulture, "[MyInfoGameAccountContent] 손실한도변경 본인 인증 실패 QA 확인용.\n{0}\n{1}", error, message));
            });
        return true;
    }

    /// <summary>
    /// The move waits for the signed address, which arrives in the callback.
    /// </summary>
    public void OpenChageDMoneyLimitWebPage() => wjtHandle.ReqWebURLWithHashCode(
        ZKW_Environment.selfcareUrl, signed => MavuSceneManager.Instance.MoveTo(Move.WebView, false, signed, "kNoTopView", "MyInfo"));

    public void OnClickCurrentDMoney()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MyInfoScene.Instance?.popupList.OpenCurrentDMoneyPopup();
    }

    /// <summary>
    /// Works as a toggle: a second click closes the float.
    /// </summary>
    public void OnClickNextLevelBenefit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (nextLevelFloat.IsShow())
            nextLevelFloat.Close();
        else
            nextLevelFloat.Show();
    }
}

public static class MyInfoUtill
{
    /// <summary>
    /// Puts the value in every {0} and leaves other braces as they are, which string.Format would
    /// not. A text without the place comes back unchanged.
    /// </summary>
    public static string ReplaceString(string text, string value) => text.Contains("{0}", StringComparison.Ordinal) ? text.Replace("{0}", value, StringComparison.Ordinal) : text;
}
