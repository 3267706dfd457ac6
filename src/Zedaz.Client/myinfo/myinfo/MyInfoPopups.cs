/*
 * Holds three popups of the my-info page, each tied by the attributes on its static Build to a
 * template path and an id in MyInfoExtMoneyPopupList. Build binds the changing labels and fields
 * to the popup but leaves them empty, so each popup needs a filling call afterwards:
 * SetRecommendPopup, SetPopup or SetClickAction. Those calls copy values out of GameData at that
 * moment, and a later change there shows only after another call.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The player's member code and what it gives when a friend enters it.</summary>
public sealed class FriendRecommendPopup : SimpleBasePopup
{
    Label ownRecommendReward = null!, inputRecommendReward = null!, recommendCode = null!, iOSComment = null!;
    Image ownRecommendRewardSprite = null!;
    Node rewardRect = null!;

    public void SetRecommendPopup(string ownReward, string inputReward)
    {
        recommendCode.Text = $"내 회원코드 : <color=#c50000>{GameData.userInfo.recommendCode}</color>";
        // An empty reward becomes 다이아 here, before the icon is chosen, so the label and the icon
        // agree on diamonds.
        var own = ownReward == "" ? "다이아" : ownReward;
        ownRecommendReward.Text = $"<color=#057FE8>{own}</color> 드립니다.";
        // Diamonds are looked for first, so a text with both words gets the diamond icon. "500냥"
        // gets the money icon, and a text with neither word keeps the sprite already there, at
        // first the "dia" icon from Build.
        if (own.Contains("다이아", StringComparison.Ordinal))
            ownRecommendRewardSprite.Sprite = Assets.Sprite("icons/dia");
        else if (own.Contains("냥", StringComparison.Ordinal))
            ownRecommendRewardSprite.Sprite = Assets.Sprite("icons/money");
        inputRecommendReward.Text = $"(추천한 회원에게는 {(inputReward == "" ? "다이아" : inputReward)} 지급)";
        // On the Apple store the reward panel gives way to the plain note in iOSComment. Both
        // states set all four nodes, so nothing is left over from an earlier call.
        var isApple = ZKW_Environment.GetStoreType() == eSTORE_TYPE.APPLE_STORE;
        rewardRect.SetActive(!isApple);
        inputRecommendReward.Node.SetActive(!isApple);
        ownRecommendRewardSprite.Node.SetActive(!isApple);
        iOSComment.Node.SetActive(isApple);
    }

    /// <summary>The code goes to the clipboard even when the confirmation cannot open.</summary>
    public void OnCopyCodeBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        // Only the two Google stores open a confirmation, and this popup is told to close before
        // it does. On other stores the code is copied without one.
        if (ZKW_Environment.GetStoreType() is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.GOOGLE_RINTO)
            MyInfoScene.Instance?.popupList.OpenCopyRecommendCodePopup();
        NativeUtil.CopyTextToClipBoard($"{GameData.userInfo.recommendCode}");
    }

    [Template("Popup/MyInfo/FriendRecommend"), ListedIn<MyInfoExtMoneyPopupList>(MyInfoExtMoneyPopupList.POPUP_ID.FriendRecommend)]
    static Node Build(FriendRecommendPopup p) => Kit.PopupWindow(
        "회원코드",
        720,
        Kit.Text("", TextLook.Heading, 28).OneLine().Named("Code").Bind(out p.recommendCode),
        Kit.Panel(
                Kit.Text("친구가 내 회원코드를 입력하면", TextLook.Body).OneLine(),
                Kit.Row(Kit.Icon("dia", 56).Bind(out p.ownRecommendRewardSprite), Kit.Text("", TextLook.Body, 26).OneLine().Bind(out p.ownRecommendReward)).Gap(10),
                Kit.Text("", TextLook.Note).OneLine().Bind(out p.inputRecommendReward))
            .Gap(8).Pad(16).Filling().Bind(out p.rewardRect),
        Kit.Text("친구에게 회원코드를 알려 주세요.", TextLook.Note).OneLine().Bind(out p.iOSComment).Hidden(),
        Kit.Buttons(Kit.CancelButton("닫기"), Kit.Button("코드 복사", p.OnCopyCodeBtn, ButtonTone.Gold, "copy").Named("Copy")));
}

/// <summary>Today's losses of each game against the common limit.</summary>
public sealed class MyInfoSelfCareLimitDMoneyPopup : SimpleBasePopup
{
    public const string DMONEY_NORMAL_COLOR = "#b89988";
    public const string DEMONEY_OVER_COLOR = "#ff0000";

    Label velomarCurrentDmoney = null!, velomarMaxDmoney = null!, zedazCurrentDmoney = null!, zedazMaxDmoney = null!;
    Label dozuroCurrentDmoney = null!, dozuroMaxDmoney = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        // The base gets the receiver and the parameters first; the figures do not come from
        // pParams but from GameData.dMoneyInfo.
        base.SetPopup(onClickReceiver, pParams);
        SetPopupUI();
    }

    public void SetPopupUI()
    {
        // Each game has its own delta, but the three lines share one limit, currentGradeMoney.
        var info = GameData.dMoneyInfo;
        Fill(velomarCurrentDmoney, velomarMaxDmoney, info.velomarCurrentDeltaMoney, info.currentGradeMoney);
        Fill(zedazCurrentDmoney, zedazMaxDmoney, info.zedazCurrentDeltaMoney, info.currentGradeMoney);
        Fill(dozuroCurrentDmoney, dozuroMaxDmoney, info.dozuroCurrentDeltaMoney, info.currentGradeMoney);
    }

    /// <summary>
    /// Writes one game's line: the delta goes into the money label as it is, and the limit is
    /// wrapped in coloured markup by LimitText.
    /// </summary>
    static void Fill(Label current, Label max, long delta, long limit)
    {
        current.Text = DivMoney.GetDivMoneyString(delta, 2, true, MONEY_TYPE.GOLD);
        max.Text = LimitText(delta, limit);
    }

    public static string LimitText(long delta, long limit) =>
        $"(한도 : <color={(delta < limit ? DEMONEY_OVER_COLOR : DMONEY_NORMAL_COLOR)}> {DivMoney.GetDivMoneyString(limit, 1, false, MONEY_TYPE.GOLD)}</color>)";

    [Template("Popup/MyInfo/CurrentDMoney"), ListedIn<MyInfoExtMoneyPopupList>(MyInfoExtMoneyPopupList.POPUP_ID.CurrentDMoney)]
    static Node Build(MyInfoSelfCareLimitDMoneyPopup p)
    {
        // Lays out one game's row and hands its two labels back through the out parameters, which
        // are the popup's own fields. The order of the pair matters, since both are Labels and a
        // swap would still compile.
        static Node Line(string game, out Label current, out Label max) => Kit.Plate(
            Kit.Text(game, TextLook.Light).OneLine().Justified(Align.Left).Wide(150), Kit.Money().Justified(Align.Right).Growing().Bind(out current),
            Kit.Text("", TextLook.LightNote).OneLine().Wide(220).Bind(out max)).Filling();
        return Kit.PopupWindow(
            "오늘의 손실 현황",
            720,
            Line(Global.VELOMAR, out p.velomarCurrentDmoney, out p.velomarMaxDmoney),
            Line(Global.ZEDAZ, out p.zedazCurrentDmoney, out p.zedazMaxDmoney),
            Line(Global.DOZURO, out p.dozuroCurrentDmoney, out p.dozuroMaxDmoney),
            Kit.Text("하루 손실 한도에 이르면 그날은 더 플레이할 수 없습니다.", TextLook.Note).OneLine(),
            Kit.Buttons(Kit.OkButton()));
    }
}

/// <summary>Asks for a new greeting; it opens with the one the player has.</summary>
public sealed class MyInfoIntroduceInputPopup : SimpleBasePopup
{
    TextField introduceInput = null!;
    Action<string>? clickAction;

    /// <summary>
    /// Needs the field that Build binds, so it can only run on a built popup. A second call
    /// replaces the action and overwrites what was typed with the stored greeting; the popup is
    /// returned so that calls can be chained.
    /// </summary>
    public MyInfoIntroduceInputPopup SetClickAction(Action<string> action)
    {
        clickAction = action;
        introduceInput.Text = GameData.userInfo.introduceText;
        return this;
    }

    public void OnClickOk()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The text is read before the popup closes, and the action runs after the closing call, so
        // it does not depend on the field still being there. With no action set, OK just closes.
        var text = introduceInput.Text;
        ClosePopup();
        clickAction?.Invoke(text);
    }

    /// <summary>
    /// The typed text is dropped: clickAction is not called, so the caller hears nothing of a
    /// cancel.
    /// </summary>
    public void OnClickCancel()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    [Template("Popup/MyInfo/IntroduceInput"), ListedIn<MyInfoExtMoneyPopupList>(MyInfoExtMoneyPopupList.POPUP_ID.IntroduceInput)]
    static Node Build(MyInfoIntroduceInputPopup p) => Kit.PopupWindow(
        "인사말 변경",
        700,
        Kit.Text("다른 분들께 보일 인사말을 적어 주세요. (25자 이내)", TextLook.Body).OneLine(),
        Kit.Field("인사말", 600, 40).Named("IntroduceInput").Bind(out p.introduceInput),
        Kit.Buttons(Kit.Button("취소", p.OnClickCancel, ButtonTone.Blue).Named("Cancel"), Kit.Button("변경", p.OnClickOk).Named("Ok")));
}
