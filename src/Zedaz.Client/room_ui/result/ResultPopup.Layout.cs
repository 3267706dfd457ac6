/*
 * Builds the node tree of the popup that ends a hand and gives the rest of the class its handles
 * into it. Build creates the popup object, then calls helpers that lay out one area apiece and
 * store the nodes to be changed later in fields through Bind(out ...), so those fields are
 * unusable until it has run. The seat count decides the rows and where the breakdown sits; the
 * orientation decides where the side panels go. Open later fills in part of the content and plays
 * the opening clip, whose callbacks reveal the rest.
 */
using static Zedaz.Client.RoomUI.OverlayKit;

namespace Zedaz.Client.RoomUI;

public sealed partial class ResultPopup
{
    /// <summary>
    /// In landscape the side panels are measured from this width. Ranking is centred at -(690 +
    /// 284) / 2 - 4 = -491, so its right edge lies at -349, mirroring the left edge of the warnings
    /// at 690 / 2 + 4 = 349.
    /// </summary>
    const float WindowWidth = 690;
    const float SideWidth = 284;

    /// <summary>
    /// ShowFee picks the first when the fee or practice note is shown at y -40, lifting the money
    /// to make room, and the second when that line is hidden.
    /// </summary>
    static readonly Vector2 winerMoneyPosition = new(0, 16), loserMoneyPosition = new(0, 2);

    /// <summary>
    /// OtherSeats adds two rows. At two seats the list stays empty, so SetResultUserInfo finds no
    /// row and does nothing.
    /// </summary>
    readonly List<ResultUserInfo> resultUserInfo = [];

    Animator openAnim = null!;
    Node starWin = null!, starLose = null!, starContWin = null!, starBg = null!, starEffect = null!;
    Node resultState = null!, chongtong = null!, bbuck3 = null!, nagari = null!, giveUpWinner = null!, giveUpLooser = null!;
    Node moneyObj = null!, classIconObj = null!, detailView = null!, detailBtnOpen = null!, detailBtnClose = null!;
    Node _commonTop = null!, _tournamentTop = null!, levelBarMask = null!, bearNotiAlert = null!, bearNotiEnd = null!;
    Node exitBtn = null!, confirmBtn = null!, superDealActiveBtn = null!, superDealDeActiveBtn = null!, toongBtn = null!;
    Node moveRoomBtn = null!, goFriendBtn = null!, _tournamentRankingList = null!;
    Node _tournamentConfirmBtn = null!, _tournamentConfirmTimerBtn = null!, _tournamentExitBtn = null!;
    /// <summary>
    /// Null at two seats. The isOpenDetailResult setter relies on that to fall back to moneyObj as
    /// the node the breakdown replaces.
    /// </summary>
    Node? userInfo;
    Label starContCount = null!, textScore = null!, textDealerPee = null!, textDetailScore = null!;
    Label textNickname = null!, textLevelPercent = null!, _tournamentNickname = null!, _tournamentConfirmTimerBtnTime = null!;
    /// <summary>
    /// Null at three seats, which makes InputDetailScore put points and multipliers into
    /// textDetailScore as two lines.
    /// </summary>
    Label? textDetailMulti;
    UserLevel userLevel = null!;
    UserGrade _tournamentGrade = null!;
    ResultMoney resultMoney = null!;
    ResultBakMarks bakMarks = null!;
    ResultFloating floating = null!;
    ResultAlert alert = null!;
    ResultEffect effect = null!;
    IngamePiggyBankNoti piggybankNoti = null!;
    InGameMoneyRefillUI inGameMoneyRefillUI = null!;

    public static Node Build(TableGeometry table)
    {
        var popup = new ResultPopup();
        var body = Kit.Column(
            popup.ScoreArea(),
            popup.MoneyArea(table),
            table.HasThreeSeats ? popup.OtherSeats() : null,
            popup.PenaltyRow(),
            popup.PlayerRow(table),
            popup.ButtonRow()).Gap(6).Stretch((30, 58, 30, 28));
        var window = new Node("Window").Sized(WindowWidth, table.HasThreeSeats ? 540 : 466).On("popup_dark").Blocking().With(
            body,
            popup.Headline().Pin(Align.Top, 0, 14),
            ResultFloating.Build().Bind(out popup.floating),
            IngamePiggyBankNoti.Build().Pin(Align.TopRight, -72, -82).Scaled(0.85f).Bind(out popup.piggybankNoti));
        // Half the window's height centres the rays and glow on its top edge: 270 for the 540
        // window, 233 for the 466 one.
        var stage = Kit.Group(
            popup.Radiance(window.Height / 2),
            ResultEffect.Build(window).Bind(out popup.effect),
            window,
            popup.Warnings(table),
            popup.Ranking(table));
        // The body stays invisible until 0.2 s, while the window is still growing. OnStarBG runs
        // at that moment; ResultOpenComplete runs at the end, fills in score and money and sets
        // openComplete. Without that last callback the result would stay blank and the breakdown
        // could not be opened.
        var open = new Clip(table.ClipName(OpenClip))
            .Scale(window, (0, 0.6f), (0.3f, 1, Ease.OutBack))
            .FadeAsOne(window, (0, 0), (0.15f, 1))
            .FadeAsOne(body, (0.2f, 0), (0.3f, 1))
            .At(0.2f, popup.OnStarBG)
            .OnEnd(popup.ResultOpenComplete);
        popup.openAnim = new Animator(open);
        // The shift is applied to the whole stage, so effects and side panels keep their places
        // relative to the window.
        var landscapeRise = table.HasThreeSeats ? -16 : -24;
        return Kit.Layer(stage.At(0, table.IsPortrait ? 90 : landscapeRise)).Named("ResultPopup").With(popup.openAnim).With(popup);
    }

    /// <summary>
    /// ShowLevel takes the fill's full width from here too, so that 100 % ends exactly where the
    /// track does.
    /// </summary>
    static float LevelBarWidth(TableGeometry table) => table.HasThreeSeats ? 236 : 327;

    static Node Title(string picture) => Art(picture, 320).Stamping();

    /// <summary>
    /// Headline calls this twice, because the plain win and the streak are separate nodes of which
    /// ShowWin activates one.
    /// </summary>
    static Node Victory() => Kit.Group(Title("calls/win").With(Kit.Sparkles(6)), Kit.Confetti(50), Kit.CoinBurst(8)).Hidden();

    static Node Ending(string text) => Line(text, 32).Colored(Theme.Gold).Popping().Hidden();

    static Node WayOn(string name, string text, Action choose, ButtonTone tone, string? icon = null) =>
        Kit.Button(text, choose, tone, icon).Wide(196).Named(name).Hidden();

    Node Radiance(float y) => Kit.Group(
        Kit.Group(Kit.Rays(1100)).Faded(0.6f).Hidden().Bind(out starBg),
        Kit.Group(Kit.Glow(620)).Faded(0.55f).Hidden().Bind(out starEffect)).At(0, y);

    Node Headline()
    {
        var streak = Kit.Row(Kit.Money("", 30).Bind(out starContCount), Line("연승!", 24)).Gap(2).Pad((46, 0, 46, 6)).Tall(48).On("ribbon");
        return Kit.Group(
            Victory().Named("Win").Bind(out starWin),
            Victory().Named("WinStreak").With(streak.At(0, -56).Popping(0.25f)).Bind(out starContWin),
            Kit.Group(Title("calls/lose")).Named("Lose").Hidden().Bind(out starLose));
    }

    /// <summary>
    /// SetResultScore chooses what shows here. A normal hand gets the score line; the special
    /// endings leave it empty and show their own node over the resultState backing, which at three
    /// seats is also on for a normal hand.
    /// </summary>
    Node ScoreArea() => new Node("Score").Sized(600, 60).With(
        Kit.Box(Color.Black.WithAlpha(0.25f), 26).Stretch((20, 4)).Hidden().Bind(out resultState),
        Line("", 40, 540).Named("ScoreLine").Bind(out textScore),
        Kit.Group(Title("calls/nagari").At(0, 104), Line("승자 없이 끝난 판입니다", 30)).Named("Nagari").Hidden().Bind(out nagari),
        Ending("총통! 같은 달 네 장").Bind(out chongtong),
        Ending("삼뻑! 한 판에 뻑 세 번").Bind(out bbuck3),
        Ending("상대의 기권으로 승리").Bind(out giveUpWinner),
        Ending("기권으로 패배").Bind(out giveUpLooser));

    Node MoneyArea(TableGeometry table)
    {
        var fee = Kit.Row(
            Kit.Icon("class_royal", 28).Bind(out classIconObj),
            Kit.Text("", TextLook.LightNote, 20).OneLine().Bind(out textDealerPee));
        // moneyObj wraps both amount and fee, so one switch hides them when the breakdown opens at
        // two seats. The multipliers' colour is repeated as markup in InputDetailScore for three
        // seats; change both together.
        return new Node("Money").Sized(620, table.HasThreeSeats ? 104 : 116).With(
            Kit.Group(ResultMoney.Build().Bind(out resultMoney), fee.Gap(6).At(0, -40)).Bind(out moneyObj),
            table.HasThreeSeats ? null : Breakdown(
                BreakdownText().Tall(54).Bind(out textDetailScore),
                BreakdownText().Tall(46).Colored(Color.Hex(0x9FE545)).Bind(out textDetailMulti)));
    }

    static Node BreakdownText() => Kit.Text("", TextLook.Light, 25).Wide(600);

    /// <summary>
    /// Assigns detailView, so one popup may call it only once: from MoneyArea at two seats, from
    /// OtherSeats at three. A second call would leave the first panel without a handle.
    /// </summary>
    Node Breakdown(params Node[] texts) =>
        Kit.Column(texts).Named("Breakdown").Gap(0).Stretch().On("panel_dark").Hidden().Bind(out detailView);

    Node OtherSeats()
    {
        resultUserInfo.AddRange(ResultUserInfo.Build(), ResultUserInfo.Build());
        return new Node("OtherSeats").Sized(630, 84).With(
            Kit.Row(resultUserInfo.Select(row => row.Node)).Gap(8).Bind(out userInfo),
            Breakdown(BreakdownText().Tall(76).Bind(out textDetailScore)));
    }

    /// <summary>
    /// Both buttons share one place and one handler, and the isOpenDetailResult setter shows one
    /// while hiding the other. Before openComplete is set, a press only makes the click sound.
    /// </summary>
    Node PenaltyRow() => new Node("Penalties").Sized(610, 50).With(
        ResultBakMarks.Build(84).Dock(Align.Left).Hidden().Bind(out bakMarks),
        Kit.SmallButton("점수 내역", ToggleDetailResult, ButtonTone.Dark).Named("DetailOpen").Dock(Align.Right).Bind(out detailBtnOpen),
        Kit.SmallButton("내역 닫기", ToggleDetailResult, ButtonTone.Dark).Named("DetailClose")
            .Dock(Align.Right).Hidden().Bind(out detailBtnClose));

    Node PlayerRow(TableGeometry table)
    {
        var bar = new Node("LevelBar").Sized(LevelBarWidth(table), 26).On("track").With(
            Kit.Picture("kit/track_fill").Sized(ShortestLevelBar, 26).Dock(Align.Left).Bind(out levelBarMask),
            Line("", Theme.Tiny).Bind(out textLevelPercent));
        return new Node("Player").Sized(610, 48).With(
            Kit.Row(UserLevel.Build().Bind(out userLevel), Nickname(out textNickname).Growing(), bar).Gap(8).Stretch().Bind(out _commonTop),
            Kit.Row(UserGrade.Build(44).Bind(out _tournamentGrade), Nickname(out _tournamentNickname).Growing())
                .Stretch().Hidden().Bind(out _tournamentTop));

        static Node Nickname(out Label label) => Line("", 24).Literal().Justified(Align.Left).Tall(40).Bind(out label);
    }

    /// <summary>
    /// The locked super deal button has the same handler as the active one but cannot be pressed.
    /// TournamentNext is built without a caption; Set catches its Label so that the text can be
    /// written later.
    /// </summary>
    Node ButtonRow() => Kit.Row(
        WayOn("ResultExit", "나가기", OnExit, ButtonTone.Tan).Bind(out exitBtn),
        WayOn("MoveRoom", "방 이동", OnReEnter, ButtonTone.Blue).Bind(out moveRoomBtn),
        WayOn("GoFriend", "친구 방으로", OnGoFriend, ButtonTone.Green).Bind(out goFriendBtn),
        WayOn("SuperDeal", "슈퍼딜", OnSuperDeal, ButtonTone.Red, "bolt").Bind(out superDealActiveBtn),
        WayOn("SuperDealLocked", "슈퍼딜", OnSuperDeal, ButtonTone.Red, "lock")
            .Set<Button>(button => button.Interactable = false).Bind(out superDealDeActiveBtn),
        WayOn("Toong", "퉁!", OnToong, ButtonTone.Green, "cards").Bind(out toongBtn),
        WayOn("ResultConfirm", "한 판 더", OnConfirm, ButtonTone.Gold).Bind(out confirmBtn),
        InGameMoneyRefillUI.Build().Hidden().Bind(out inGameMoneyRefillUI),
        WayOn("TournamentExit", "나가기", OnExitInTournament, ButtonTone.Tan).Bind(out _tournamentExitBtn),
        WayOn("TournamentConfirm", "확인", OnConfirmInTournament, ButtonTone.Gold).Bind(out _tournamentConfirmBtn),
        WayOn("TournamentNext", "", OnConfirmInTournament, ButtonTone.Dark).Wide(320)
            .Set<Label>(label => _tournamentConfirmTimerBtnTime = label).Bind(out _tournamentConfirmTimerBtn)).Named("Buttons").Tall(76);

    /// <summary>To the right of the window, or under it in portrait.</summary>
    Node Warnings(TableGeometry table)
    {
        var width = table.IsPortrait ? 640 : SideWidth;
        var warnings = Kit.Column(
            ResultAlert.Build(width).Bind(out alert),
            ResultAlert.Note("shield", "먹튀 방지 중입니다. 약속한 판 전에 나가면 벌금을 냅니다.", width).Bind(out bearNotiAlert),
            ResultAlert.Note("unlock", "약속한 판이 끝났습니다. 이제 자유롭게 나갈 수 있어요.", width).Bind(out bearNotiEnd)).Gap(8);
        return table.IsPortrait ? warnings.Pivoted(Align.Top).At(0, -244) : warnings.Pivoted(Align.Left).At(WindowWidth / 2 + 4, 0);
    }

    /// <summary>To the left of the window, or over it in portrait.</summary>
    Node Ranking(TableGeometry table) =>
        ResultTournamentRankingList.Build(SideWidth, table.IsPortrait ? 220 : 440)
            .At(table.IsPortrait ? new(0, 430) : new Vector2(-(WindowWidth + SideWidth) / 2 - 4, 0))
            .Hidden().Bind(out _tournamentRankingList);
}
