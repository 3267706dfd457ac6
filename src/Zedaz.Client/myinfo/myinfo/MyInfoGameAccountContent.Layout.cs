/*
 * Builds the account tab's node tree and binds its labels, buttons and gauges to the content's
 * fields, which UpdateUI later fills. Two columns share the width: identity above self-care on the
 * left, holdings on the right. Nodes that depend on the store are only registered here, through
 * ShownWhere, and are switched when Initailize runs. Clicks on the warning signs go through
 * popupListCall to the scene's popup list.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyInfoGameAccountContent
{
    /// <summary>
    /// The level row needs 44 for the picture, 64 for the level, two buttons of 118 and three gaps
    /// of 8, so 368 in all. Wider buttons need a wider card.
    /// </summary>
    const float LevelButtonWidth = 118, AccountButtonWidth = 112;

    /// <summary>
    /// Must run before Initailize or UpdateUI, since it gives the content's fields their nodes.
    /// </summary>
    public static Node Build(out MyInfoGameAccountContent content, float width, float height)
    {
        // The local copy is needed because C# does not let a lambda capture an out parameter, and
        // one below assigns a field through it.
        var c = content = new MyInfoGameAccountContent { contentType = MyInfoUI.MyInfoContentType.Account };
        // The gap of 16 between the columns is taken off first: a width of 1000 gives two cards of
        // 492.
        var half = (width - 16) / 2;
        // A caption on the left with its value at the right edge; the value grows to take the
        // space between. Without an icon name the row has no picture.
        static Node Line(string caption, out Label value, string? icon = null) => Kit.Row(
                icon is null ? null : Kit.Icon(icon, 30),
                Kit.Text(caption, TextLook.Body, 20).OneLine(),
                Kit.Text("", TextLook.Body, 20).OneLine().Justified(Align.Right).Growing().Bind(out value))
            .Gap(8).Filling().Tall(30);
        static Node Caption(string icon, string caption) => Kit.Row(Kit.Icon(icon, 30), Kit.Text(caption, TextLook.Body, 20).OneLine()).Gap(8);
        // The small limit line under a holding, empty until UpdateUI writes it.
        static Node Limit(out Label value) => Kit.Text("", TextLook.Note, 18).OneLine().Justified(Align.Right).Filling().Tall(24).Bind(out value);
        // Hands back the two labels as one object, so that the figure, its colour and its limit
        // are set together.
        static Node Pair(string caption, out CurrentLimitPairText pair)
        {
            var row = Kit.Row(Kit.Text(caption, TextLook.Body, 20).OneLine(), Kit.Spring(),
                Kit.Text("", TextLook.Body, 20).OneLine().Bind(out Label current), Kit.Text("", TextLook.Note, 18).OneLine().Bind(out Label limit)).Gap(6).Filling();
            pair = new CurrentLimitPairText(current, limit);
            return row;
        }
        // A pulsing alert sign that starts hidden; UpdateUI decides when a limit calls for it.
        static Node Warn(Action onClick, string name) => Kit.Clickable(onClick, Kit.Icon("alert", 30)).Named(name).Pulsing().Hidden();

        // A guest's number shares its row with two buttons, narrower than the kit's, so that all of it shows beside them.
        var identity = Kit.Panel(
                Kit.Row(Kit.Icon("id_card", 30), Kit.Text("", TextLook.Body, 20).Literal().OneLine().Growing().Named("AccountId").Bind(out c.email),
                    Kit.SmallButton("회원 전환", c.OnClickChangeMember, ButtonTone.Green).Wide(AccountButtonWidth).Named("ChangeJoin").Bind(out c.changeJoinButton).Hidden(),
                    // The partner's accounts are kept by the partner, whose withdrawal stands in its place.
                    Kit.SmallButton("계정 관리", c.OnClickTambloPlus, ButtonTone.Blue).Wide(AccountButtonWidth).Named("TambloPlus")
                        .Do(c.ShownWhere(eSTORE_TYPE.GOOGLE_RINTO, EnviormentCondition.NotEquals)),
                    Kit.SmallButton("탈퇴", c.OnClickRintoWithdrawal, ButtonTone.Red).Wide(AccountButtonWidth).Named("RintoWithdrawal")
                        .Do(c.ShownWhere(eSTORE_TYPE.GOOGLE_RINTO, EnviormentCondition.Equals))).Gap(6).Filling(),
                Kit.Row(Kit.Text("", TextLook.Body, 20).OneLine().Growing().Bind(out c.myRecommendCode),
                    Kit.SmallButton("코드 보기", c.OnClickCopyCode, ButtonTone.Blue, "copy").Named("CopyCode").Bind(out c.copyCodeBtn)).Gap(8).Filling(),
                // Narrower buttons than the kit's, so that the level and both fit inside the panel.
                Kit.Row(
                    Kit.Picture().Sized(44).Bind(out c.levelBG),
                    Kit.Text("", TextLook.Heading, 24).OneLine().Wide(64).Bind(out c.level),
                    Kit.SmallButton("다음 레벨", c.OnClickNextLevelBenefit, ButtonTone.Gold, "level_up").Wide(LevelButtonWidth).Named("NextLevelBenefit")
                        .Bind(out c.nextLevelReward),
                    Kit.SmallButton("레벨 혜택", c.OnClickTotalLevelBenefit, ButtonTone.Blue, "guide").Wide(LevelButtonWidth).Named("LevelBenefit"))
                    .Gap(8).Filling(),
                Kit.Row(Kit.Gauge(half - 130, 20).Bind(out c.xpSlider), Kit.Text("", TextLook.Body, 20).OneLine().Bind(out c.curExpPercent)).Gap(8),
                Kit.Text("", TextLook.Note, 18).OneLine().Bind(out c.nextLevelExp),
                MyInfoNextLevelFloat.Build(out c.nextLevelFloat).Pin(Align.BottomLeft, 20, -10))
            .Gap(8).Pad(14).Sized(half, height * 0.5f).Named("AccountCard");

        // Each warning sign shares a row with the holding it concerns, and its line grows to fill
        // the row when the sign is hidden. The class refill count also starts hidden and appears
        // only for the classes UpdateUI names.
        var holdings = Kit.Panel(
                Kit.Row(Line("총 보유 머니", out c.totalMoney, "money").Growing(), Warn(c.popupListCall(list => list.OnClickExtMoneyInfo()), "ExtMoney").Bind(out c.extMoneyInfo)).Gap(6).Filling().Tall(30),
                Limit(out c.limitMoney),
                Line("소지 머니", out c.curMoney),
                Line("금고 머니", out c.safeBoxMoney, "safe"),
                Limit(out c.safeBoxLimitMoney),
                Kit.Row(Line("구슬", out c.marbleCnt, "marble").Growing(), Warn(c.popupListCall(list => list.OnClickExtMarbleInfo()), "ExtMarble").Bind(out c.extMarbleInfo)).Gap(6).Filling().Tall(30),
                Limit(out c.limitMarble),
                // The PC edition shows the portal's cash in the diamonds' place, and names it so.
                Kit.Row(
                    Caption("dia", "다이아").Do(c.ShownWhere(eSTORE_TYPE.TAMBLO_STORE, EnviormentCondition.NotEquals)).Named("Diamonds"),
                    Caption("cash", "캐시").Do(c.ShownWhere(eSTORE_TYPE.TAMBLO_STORE, EnviormentCondition.Equals)).Named("PortalCash"),
                    Kit.Text("", TextLook.Body, 20).OneLine().Justified(Align.Right).Growing().Bind(out c.diaCnt)).Gap(8).Filling().Tall(30),
                Kit.Row(Line("별", out c.starCnt, "star").Growing(), Warn(c.popupListCall(list => list.OnClickExtStarInfo()), "ExtStar").Bind(out c.extStarInfo)).Gap(6).Filling().Tall(30),
                Limit(out c.limitStar),
                Kit.Row(Kit.Text("", TextLook.Body, 20).OneLine().Bind(out c.refillCnt),
                    Kit.Text("", TextLook.Body, 20).OneLine().Bind(out c.classRefillCnt).Do(node => c.classRefill = node).Hidden()).Gap(16).Tall(30))
            .Gap(2).Pad(14).Packed(Align.Top).Sized(half, height).Named("Holdings");

        // Takes the rest of the left column: at a height of 600 the identity card has 300, the gap
        // 10 and this card 290. It is bound as deltaMoneyInfo, by which UpdateUI shows or hides
        // the whole block.
        var selfCare = Kit.Panel(
                Kit.Row(Kit.Icon("shield", 30), Kit.Text("자기 관리", TextLook.Heading, 22).OneLine(), Kit.Spring(),
                    Kit.IconButton("question", c.OnClickSelfCareHelp, 40).Named("SelfCareHelp")).Gap(8).Filling(),
                Pair("이용 시간", out c.userPlayTimePair),
                Pair("이번 달 구매", out c.userBuyAmountPair),
                // The count of changes left has a line of its own: beside both buttons it would run out of the panel.
                Kit.Text("", TextLook.Note, 18).OneLine().Justified(Align.Right).Filling().Bind(out c.selfCareChangeCount),
                Kit.Row(
                    Kit.Spring(),
                    Kit.SmallButton("오늘 손실", c.OnClickCurrentDMoney, ButtonTone.Blue).Named("CurrentDMoney"),
                    Kit.SmallButton("한도 변경", c.OnClickSelfCareChangeLimitMoney, ButtonTone.Red).Named("LimitMoneyChange").Bind(out c.limitMoneyChange)).Gap(6).Filling())
            .Gap(6).Pad(14).Sized(half, height * 0.5f - 10).Named("SelfCare").Bind(out c.deltaMoneyInfo);

        // The conversion popups are attached to the same root node as the content, so both live
        // and go with the tab.
        c.changeJoinPopup = new ChangeJoinPopupList();
        // The self-care block shows only while one of its limits holds; without it the card stays under the tabs, beside the holdings.
        return Kit.Row(Kit.Column(identity, selfCare).Gap(10), holdings).Gap(16).Packed(Align.Top).Named("AccountContent").Sized(width, height)
            .With(c).With(c.changeJoinPopup);
    }

    /// <summary>
    /// Gives an action that records the node with its store condition and leaves its visibility
    /// alone until Initailize. Two nodes with the same store, one Equals and one NotEquals, fill
    /// one place, since exactly one of them is shown.
    /// </summary>
    Action<Node> ShownWhere(eSTORE_TYPE store, EnviormentCondition condition) =>
        node => enviromentList.Add(new(node, new MyInfoEnviormentCondition(store, condition)));

    /// <summary>
    /// Wraps a popup call as a click handler. The popup list is looked up at the click, not while
    /// the tab is being built, so the scene need not be ready at that time. Without a scene the
    /// click only makes its sound.
    /// </summary>
    Action popupListCall(Action<MyInfoExtMoneyPopupList> call) => () =>
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (MyInfoScene.Instance?.popupList is { } list)
            call(list);
    };
}
