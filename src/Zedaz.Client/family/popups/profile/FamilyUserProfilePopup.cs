/*
 * Shows one player's profile from two objects handed in through Show, one with the family's data
 * and one with the portal's. Build lays out the player column and the two tabs and collects a
 * record view for each listed game. Show opens the first tab, spreads the family data over the
 * info tab, record views, badge and level, and then fills in gender and region. Picture and
 * nickname come from a routine that OnEnable starts and that reads memberInfo after a short wait,
 * so the data has to arrive soon after opening.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// One player as the family shows them: picture, level, grade, gender and region, with a tab of the member's family history and a
/// tab of game records. On the player's own profile it offers to leave the family.
/// </summary>
public sealed class FamilyUserProfilePopup : Popup, IFamilyUserProfilePopup
{
    public const string Key = "Popup/Family/UserProfile";

    /// <summary>
    /// The games that get a record view, in display order. Records are matched to views by the Game
    /// value, so a record of a game not listed here is not shown.
    /// </summary>
    static readonly (eGAME_TYPE Game, string Name)[] Games = [(eGAME_TYPE.ZEDAZ, "맞고"), (eGAME_TYPE.DOZURO, "고스톱"), (eGAME_TYPE.VELOMAR, "벨로마르")];

    ZKWTab tab = null!;
    PlayerPortrait portrait = null!;
    Label level = null!, nickName = null!, region = null!, memberTypeText = null!;
    Image levelBg = null!;
    Node memberTypeBadge = null!, leaveButton = null!;
    /// <summary>
    /// Index 0 is the male icon and 1 the female one; Build and SetGender both rely on this order.
    /// </summary>
    readonly Node[] genderIcon = new Node[2];
    FamilyUserProfileInfoContents infoContents = null!;
    readonly List<FamilyUserProfileRecordInfo> records = [];
    /// <summary>
    /// Kept so that OnDisable can stop a routine that is still waiting.
    /// </summary>
    Routine? profileRoutine;

    public FamilyUserProfilePopupMemeberInfo? memberInfo { get; private set; }
    public FamilyUserProfileTambloPlusInfo? tambloPlusInfo { get; private set; }

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.UserProfile)]
    static Node Build(FamilyUserProfilePopup p)
    {
        // Must exist before the tree below is built, because AddTab is called on it while the tab
        // row is being put together.
        p.tab = new ZKWTab();
        var info = FamilyUserProfileInfoContents.Build(out p.infoContents);
        // The spread runs the Select at once, and with it the Build calls that add the views to
        // records, so SetProfileInfo finds them there later.
        var games = Kit.Column([.. Games.Select(game => FamilyUserProfileRecordInfo.Build(game.Game, game.Name, p.records))]).Gap(8)
            .Named("RecordContents").Sized(500, 330);
        var player = Kit.Column(
                PlayerPortrait.Build(132).Bind(out p.portrait),
                Kit.Row(
                        Kit.Group(Kit.Picture("shell/level_0").Sized(44).Bind(out p.levelBg),
                            Kit.Text("", TextLook.Outlined, 18).OneLine().Named("Level").Bind(out p.level)).Sized(64, 44),
                        Kit.Text("", TextLook.Heading, 26).Literal().OneLine().Named("NickName").Wide(200).Bind(out p.nickName))
                    .Gap(6),
                Kit.Row(Kit.Text("", TextLook.Outlined with { Edge = null }, Theme.Tiny).OneLine().Bind(out p.memberTypeText))
                    .Named("Grade").Pad((10, 0)).Tall(28).With(new Box { Color = Theme.Lacquer, CornerRadius = 14 }).Bind(out p.memberTypeBadge),
                Kit.Row(
                        Kit.Icon("male", 26).Named("Male").Hidden().Do(node => p.genderIcon[0] = node),
                        Kit.Icon("female", 26).Named("Female").Hidden().Do(node => p.genderIcon[1] = node),
                        Kit.Icon("location", 26),
                        Kit.Text("", TextLook.Body, Theme.Small).OneLine().Justified(Align.Left).Named("Region").Wide(200).Bind(out p.region))
                    .Gap(6))
            .Gap(10).Wide(300);
        return Kit.PopupWindow("회원 프로필", 900,
            Kit.Row(
                    player,
                    Kit.Column(
                            Kit.Row(p.tab.AddTab("패밀리 정보", info), p.tab.AddTab("게임 전적", games)).Named("Tabs").Gap(8).With(p.tab),
                            Kit.Group(info, games).Sized(500, 330))
                        .Gap(10))
                .Gap(24).Packed(Align.Top),
            Kit.Buttons(
                Kit.Button("닫기", p.ClosePopup, ButtonTone.Dark).Named("Done").Wide(200),
                Kit.Button("패밀리 탈퇴", p.OnClickLeaveConfirm, ButtonTone.Red).Named("Leave").Wide(220).Hidden().Bind(out p.leaveButton)));
    }

    /// <summary>
    /// Opens the family tab, so a popup shown again does not start on the records tab left open for
    /// an earlier player.
    /// </summary>
    public FamilyUserProfilePopup Initialize()
    {
        tab.OpenTab(0);
        return this;
    }

    public void Show(FamilyUserProfilePopupMemeberInfo member, FamilyUserProfileTambloPlusInfo portal) =>
        Initialize().SetProfileInfo(member).SetTambloPlusInfo(portal);

    /// <summary>
    /// Stores the info before anything else, as ShowProfile takes the picture and nickname from
    /// memberInfo; neither is set here.
    /// </summary>
    public FamilyUserProfilePopup SetProfileInfo(FamilyUserProfilePopupMemeberInfo info)
    {
        memberInfo = info;
        infoContents.SetMemberInfo(info);
        // A game that the member has no record of reads as none played, rather than as the views' bare templates.
        foreach (var view in records)
            view.SetInfo(info.RecoardInfoList.Find(record => record.GameType == view.GameType) ?? new(view.GameType));

        // The button is hidden by the template and appears just for the player's own profile,
        // since leaving acts on whoever is playing.
        leaveButton.SetActive(info.IsMyProfile);
        SetMemberType(info.MemberType);
        SetLevel(info.Level);
        return this;
    }

    public FamilyUserProfilePopup SetTambloPlusInfo(FamilyUserProfileTambloPlusInfo info)
    {
        tambloPlusInfo = info;
        SetGender(info.Gender);
        SetRegionInfo(info.DistrictName, info.CountryName);
        return this;
    }

    public void SetMemberType(FamilyMemberType type)
    {
        var text = FamilyUtil.ConvertMemberTypeToString(type);
        memberTypeText.Text = text;
        // A grade that converts to an empty text hides the badge, so no empty coloured pill is
        // left behind.
        memberTypeBadge.SetActive(text != "");
        // Sub-leader gets Sky and Normal gets FadedInk; the other grades, the leader among them,
        // fall through to Lacquer.
        memberTypeBadge.Get<Box>()!.Color = type == FamilyMemberType.SubLeader ? Theme.Sky : type == FamilyMemberType.Normal ? Theme.FadedInk : Theme.Lacquer;
    }

    public void SetLevel(int value)
    {
        Util.setLevelSprite(value, levelBg);
        // D2 pads to at least two digits: 7 reads "Lv.07", while 123 stays "Lv.123".
        level.Text = $"Lv.{value:D2}";
    }

    /// <summary>
    /// A value that is neither male nor female hides both icons.
    /// </summary>
    public void SetGender(ProfileManager.GenderType type)
    {
        genderIcon[0].SetActive(type == ProfileManager.GenderType.MALE);
        genderIcon[1].SetActive(type == ProfileManager.GenderType.FEMALE);
    }

    public void SetRegionInfo(string district, string country) => region.Text = $"{district} {country}";

    /// <summary>
    /// The nickname is set here and not in SetProfileInfo because it comes with the same profile as
    /// the picture.
    /// </summary>
    public void SetProfile(Definition.UserProfileInfo profile)
    {
        portrait.Clear();
        portrait.Show(profile);
        nickName.Text = profile.NicknameFull;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        profileRoutine = StartRoutine(ShowProfile());
    }

    protected override void OnDisable()
    {
        // Stopped before the base class disables the popup, so a profile closed within the short
        // wait does not load a picture afterwards.
        profileRoutine?.Stop();
        base.OnDisable();
    }

    // The records are handed in after the popup opens; the picture waits a moment for them, and gives up if none came.
    IEnumerable<Wait> ShowProfile()
    {
        yield return Wait.Seconds(0.05f);
        // If the info is still missing after the first wait, the routine allows one more frame.
        // When it is null even then, the routine ends and leaves picture and nickname untouched.
        if (memberInfo is null)
            yield return Wait.NextFrame;
        if (memberInfo is { } info)
            SetProfile(info.Profile);
    }

    public void OnClickLeaveConfirm()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // ClosePopup goes along as the completion action, so a successful leave closes this
        // profile too, while a cancel or a refusal leaves it open.
        FamilyPopupList.Instance?.ShowPopup<FamilyLeaveConfirmPopup>(FamilyPopupType.LeaveConfirm)?.SetCompleteAction(ClosePopup);
    }
}

/// <summary>The member's family history: this week's and all scores, helps, the join date and the introduction.</summary>
public sealed class FamilyUserProfileInfoContents : Component
{
    Label introduceMessage = null!, weeklyActiveScore = null!, totalActiveScore = null!, helpCount = null!, joinDate = null!;

    /// <summary>
    /// The same object goes to the caller through the out parameter and onto the node through With,
    /// so the popup can fill the labels without searching the tree.
    /// </summary>
    public static Node Build(out FamilyUserProfileInfoContents contents)
    {
        var c = contents = new FamilyUserProfileInfoContents();
        return Kit.Column(
                Kit.Column(
                        Kit.Entry("주간 활동점수", out c.weeklyActiveScore),
                        Kit.Entry("누적 활동점수", out c.totalActiveScore),
                        Kit.Entry("도움 횟수", out c.helpCount),
                        Kit.Entry("가입일", out c.joinDate))
                    .Gap(6).Pad((18, 12)).On("card").Wide(500),
                Kit.Column(
                        Kit.Text("자기소개", TextLook.Heading, Theme.Small).OneLine().Justified(Align.Left).Filling(),
                        Kit.Card(Kit.Text("", TextLook.Body, Theme.Small).Literal().Justified(Align.Left).Named("Introduce").Sized(460, 70)
                            .Bind(out c.introduceMessage)).Sized(500, 90))
                    .Gap(6).Wide(500))
            .Gap(10).Named("InfoContents").Sized(500, 330).With(c);
    }

    public void SetMemberInfo(FamilyUserProfilePopupMemeberInfo info)
    {
        SetFamilyHistory(info.WeeklyPoint, info.TotalPoint, info.HelpCount, info.JoinDateTime);
        SetIntroduceMessage(info.IntroduceMessage);
    }

    public FamilyUserProfileInfoContents SetFamilyHistory(int weekly, int total, int helps, DateTime joined)
    {
        weeklyActiveScore.Text = DivMoney.GetNumberSeparator(weekly);
        totalActiveScore.Text = DivMoney.GetNumberSeparator(total);
        helpCount.Text = DivMoney.GetNumberSeparator(helps);
        // DateTime.MinValue stands for no join date and shows a sentence instead. Other dates use
        // the invariant culture, so the digits and calendar do not change with the device's
        // language; 5 March ends in "03-05".
        joinDate.Text = joined == DateTime.MinValue ? "가입한 패밀리 없음" : joined.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        return this;
    }

    public FamilyUserProfileInfoContents SetIntroduceMessage(string text)
    {
        // An empty introduction shows a sentence saying that none is registered, so the card is
        // not blank.
        introduceMessage.Text = text == "" ? "등록된 자기소개가 없어요." : text;
        return this;
    }
}

/// <summary>One game's record in the profile: games, wins and losses with the rate, the biggest win, best score and longest streak.</summary>
public sealed class FamilyUserProfileRecordInfo : Component
{
    Label gameRateInfo = null!, gameTopWinMoney = null!, gameTopWinScore = null!, gameTopWinningStreakCount = null!;
    /// <summary>
    /// One pattern for each label, empty at first and passed by ref to FamilyCreatePopup.Fill with
    /// its label; sharing one would mix the wordings.
    /// </summary>
    string gameRateText = "", gameTopWinMoneyText = "", gameTopWinScoreText = "", gameTopContinueWinCountText = "";

    public eGAME_TYPE GameType { get; private set; }

    /// <summary>
    /// Adds the new view to the caller's list as well as returning its node, since the popup later
    /// looks through that list to match views by GameType.
    /// </summary>
    public static Node Build(eGAME_TYPE game, string name, List<FamilyUserProfileRecordInfo> views)
    {
        var view = new FamilyUserProfileRecordInfo { GameType = game };
        views.Add(view);
        return Kit.Row(
                Kit.Text(name, TextLook.Heading, 24).OneLine().Wide(110),
                Kit.Column(
                        Kit.Text("{0}전 {1}승 {2}패 (승률 {3}%)", TextLook.Body, Theme.Small).OneLine().Named("Rate").Bind(out view.gameRateInfo),
                        Kit.Row(
                                Kit.Text("최고 {0}", TextLook.Money, Theme.Small).OneLine().Named("TopMoney").Bind(out view.gameTopWinMoney),
                                Kit.Text("최고 {0}점", TextLook.Body, Theme.Small).OneLine().Named("TopScore").Bind(out view.gameTopWinScore),
                                Kit.Text("최대 {0}연승", TextLook.Body, Theme.Small).OneLine().Named("Streak").Bind(out view.gameTopWinningStreakCount))
                            .Gap(14).Packed(Align.Left).Filling())
                    .Gap(4).Packed(Align.Left).Wide(350))
            .Named($"Record{game}").Gap(10).Pad((14, 8)).On("card").Sized(500, 100).With(view);
    }

    /// <summary>
    /// Null leaves the labels as they are, bare templates included. SetProfileInfo avoids that by
    /// passing a new record for a game without one.
    /// </summary>
    public void SetInfo(FamilyUserProfilePopupRecoardInfo? record)
    {
        if (record is null)
            return;
        SetRateInfo(record.TotalPlayCount, record.TotalWinCount, record.TotalLoseCount);
        SetMaxWinMoney(record.MaxWinMoney);
        SetMaxPoint(record.MaxWinPoint);
        SetMaxContinueWinCount(record.MaxContinuousWinCount);
    }

    /// <summary>
    /// Fill deals with "{0}", and the chained Replace calls put in "{1}" to "{3}". The rate comes
    /// from GetDivide(wins, total) and is written with two decimals and a point in any culture, so
    /// 62.5 reads "62.50".
    /// </summary>
    public void SetRateInfo(int total, int wins, int losses) => gameRateInfo.Text = FamilyCreatePopup.Fill(ref gameRateText, gameRateInfo, DivMoney.GetNumberSeparator(total)).Replace("{1}", DivMoney.GetNumberSeparator(wins))
        .Replace("{2}", DivMoney.GetNumberSeparator(losses))
        .Replace("{3}", FamilyUserProfilePopupRecoardInfo.GetDivide(wins, total).ToString("F2", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes a long and goes through GetDivMoneyString, where scores and play counts are ints that
    /// get plain number separators.
    /// </summary>
    public FamilyUserProfileRecordInfo SetMaxWinMoney(long money)
    {
        gameTopWinMoney.Text = FamilyCreatePopup.Fill(ref gameTopWinMoneyText, gameTopWinMoney, DivMoney.GetDivMoneyString(money, 2, false, MONEY_TYPE.NONE));
        return this;
    }

    public FamilyUserProfileRecordInfo SetMaxPoint(int score)
    {
        gameTopWinScore.Text = FamilyCreatePopup.Fill(ref gameTopWinScoreText, gameTopWinScore, DivMoney.GetNumberSeparator(score));
        return this;
    }

    /// <summary>
    /// The streak goes to Fill as a bare number, without the separators that SetMaxPoint adds to
    /// the score.
    /// </summary>
    public FamilyUserProfileRecordInfo SetMaxContinueWinCount(int count)
    {
        gameTopWinningStreakCount.Text = FamilyCreatePopup.Fill(ref gameTopContinueWinCountText, gameTopWinningStreakCount, count);
        return this;
    }
}
