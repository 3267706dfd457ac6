namespace Zedaz.Client.RoomUI;

/// <summary>One seat's panel: who sits there, with what money, and how their hand stands.</summary>
public sealed partial class UserInfo(eDISPLAY_TYPE seat) : Component
{
    const int FeverGoCount = 3;
    const float GreetingDelay = 1;

    static readonly Color MoneyColor = new(1, 0.847f, 0);

    bool isFeverProfile;
    bool isAutoButtonEnabled;
    bool isHelloView;

    public eDISPLAY_TYPE displayType => seat;
    public eBOSS_TYPE bossType { get; set; } = eBOSS_TYPE.NONE;
    public eSUN_TYPE sunType { get; private set; } = eSUN_TYPE.NONE;
    public eUSER_INFO_STATE currentState { get; private set; }
    public eINGAME_EXIT_STATE exitState { get; private set; }

    /// <summary>The member of the room who sits here.</summary>
    public long userGsn { get; set; } = UserInfoLayer.Const.NULL_GSN;

    /// <summary>Who plays this seat's cards in the present hand, which may be a robot.</summary>
    public long playerGsn { get; private set; } = UserInfoLayer.Const.NULL_GSN;

    /// <summary>What the hogu robot at this seat holds, as the server last told it; until then, its owner's robot money.</summary>
    public long HoguRobotMoney => robotMoney ?? GameData.assetInfo.hoguRobotMoney;

    long? robotMoney;

    /// <summary>It lies over the cards, so the dealer's layer holds it.</summary>
    public GroupNoti groupNoti => DealerCtrlLayer.Current.GetGroupNoi(seat);

    public bool IsMySeat => seat == eDISPLAY_TYPE.MY;
    public int Score => currentScore.score;
    public int Multi => currentScore.multi;

    /// <summary>Where the cards that are dealt to this seat set out from.</summary>
    public Node shuffleStartPoint => profileTransform;

    public string getNickName => nickName.Text;

    /// <summary>The name of whoever plays at this seat. A hogu room's robot goes by the name on its plate.</summary>
    public string getPlayerNickName => playerGsn switch
    {
        UserInfoLayer.Const.ROBOT_GSN_0 or UserInfoLayer.Const.ROBOT_GSN_1 when Scene.IsHoguRobot => getNickName,
        UserInfoLayer.Const.ROBOT_GSN_0 => "연습로봇A",
        UserInfoLayer.Const.ROBOT_GSN_1 => "연습로봇B",
        _ => IsMySeat ? User?.Nickname ?? "" : getNickName,
    };

    public bool allin { get => allinObj.IsActive; set => allinObj.SetActive(value); }
    public bool sun { set => sunMark.SetActive(value); }
    public bool enableMarble { set => marbleCounter?.Node.SetActive(value); }
    public bool missionSuccess { set => groupNoti.MissionSuccess = value; }

    /// <summary>There is no auto-play against robots. The button looks held, too, while something covers the table.</summary>
    public bool autoButtonEnabled
    {
        set => isAutoButtonEnabled = value && !Layer.Panels.Any(panel => UserInfoLayer.IsRobotGSN(panel.playerGsn));
    }

    public eINGAME_EXIT_STATE showExitReserved
    {
        set
        {
            if (value == exitState)
                return;
            exitState = value;
            var isLeaving = value != eINGAME_EXIT_STATE.NONE;
            exitReserved.Show(value == eINGAME_EXIT_STATE.INVITED ? "icons/exit_invited" : "icons/exit_reserved");
            exitReserved.Node.SetActive(false);
            exitReserved.Node.SetActive(isLeaving);
            blockEatAndRunWarnNoti.SetActive(isLeaving && OwesMoreHands);
        }
    }

    static InGameScene Scene => InGameScene.Current;
    static UserInfoLayer Layer => UserInfoLayer.Current;

    /// <summary>A room without the rule is never sent a count, and keeps a meaningless one.</summary>
    static bool OwesMoreHands => Scene.GetBlockEatAndRun != eBLOCKEATANDRUN.NONE && Scene.GetBlockEatAndRunCount > 1;

    InGameUserData? User => Scene.userManager.Get(userGsn);

    Node robotInfo => Scene.GameType switch
    {
        eGAME_TYPE.DOZURO => dozuroRobotInfo,
        eGAME_TYPE.ZEDAZ => zedazRobotInfo,
        _ => velomarRobotInfo,
    };

    public void SetPlayer(long gsn, eSUN_TYPE order)
    {
        if (gsn != playerGsn)
            robotMoney = null;
        (playerGsn, sunType, sun) = (gsn, order, order == eSUN_TYPE.SUN);
        if (Scene.IsHoguRobot && currentState == eUSER_INFO_STATE.ROBOT)
            nickName.Text = HoguRobotName;
    }

    /// <summary>Where two hogu robots sit at one table, each plate carries its robot's letter, as the result names them.</summary>
    string HoguRobotName => "호구로봇" + (Scene.GameType != eGAME_TYPE.DOZURO ? "" : playerGsn switch
    {
        UserInfoLayer.Const.ROBOT_GSN_0 => "A",
        UserInfoLayer.Const.ROBOT_GSN_1 => "B",
        _ => "",
    });

    /// <summary>A hogu robot is no member of the room: the server tells only its money, which its plate shows.</summary>
    public void OnRobotMoney(thUserData record)
    {
        if (!record.__isset.money)
            return;
        robotMoney = record.Money;
        if (Scene.IsHoguRobot && currentState == eUSER_INFO_STATE.ROBOT)
            ShowHoguRobotMoney();
    }

    public void SetState(eUSER_INFO_STATE state, bool force = false)
    {
        if (state == currentState && !force)
            return;
        if (currentState == eUSER_INFO_STATE.USER)
            SeeUserOut();
        currentState = state;
        vacancy.SetActive(state == eUSER_INFO_STATE.EMPTY && !Scene.IsHoguRobot);
        if (state == eUSER_INFO_STATE.ROBOT)
            ShowRobot();
        else if (state == eUSER_INFO_STATE.EMPTY)
            ShowEmptySeat();
        else if (state == eUSER_INFO_STATE.USER)
            robotInfo.SetActive(false);
    }

    /// <summary>Takes the member off the panel. The hogu robot keeps its seat.</summary>
    public void CleanUp()
    {
        if (Scene.IsHoguRobot)
            return;
        (userGsn, isHelloView, showExitReserved) = (UserInfoLayer.Const.NULL_GSN, false, eINGAME_EXIT_STATE.NONE);
        portrait.Clear();
        Node[] marks =
        [
            sunMark, photoBG, portrait.Node, _userGrade.Node, userLevel.Node, roomBossMarkObj, familyMarkObj,
            _challengeCounter.Node, _inGameMoneyRefillEffect.Node,
        ];
        Array.ForEach(marks, mark => mark.SetActive(false));
        money.Node.SetActive(true);
    }

    /// <summary>Clears the score, the counters and the marks for a new hand.</summary>
    public void InitUserGameInfo()
    {
        (currentScore.score, currentScore.multi) = (0, 1);
        countIcon.go = countIcon.bbuck = countIcon.shake = 0;
        groupNoti.Clear();
        autoButtonEnabled = false;
        Layer.BroadcastProfileData(ProfileAnimationType.Normal);
        isFeverProfile = false;
    }

    public void OnGRCRaceData(thUserRaceData race)
    {
        if (race.Gsn == playerGsn)
        {
            (currentScore.multi, currentScore.score) = (race.Display_multi, race.Score);
            (countIcon.go, countIcon.bbuck, countIcon.shake) = (race.Go, race.Bbuck, race.Shake);
            (groupNoti.WarnGodori, groupNoti.WarnHong) = (race.Warngodori, race.Warnhong);
            (groupNoti.WarnChung, groupNoti.WarnCho) = (race.Warnchung, race.Warncho);
            (groupNoti.BakCap, groupNoti.BakPee, groupNoti.BakTen) = (race.Bakcap, race.Bakpee, race.Bakten);
        }
        CheckFeverProfile();
    }

    public void CheckFeverProfile()
    {
        if (!portrait.Profile.isShowing() || isFeverProfile || countIcon.go < FeverGoCount)
            return;
        PlayProfile(ProfileAnimationType.Fever);
        isFeverProfile = true;
    }

    public void PlayProfile(ProfileAnimationType type)
    {
        if (portrait.Profile.isShowing())
            portrait.Profile.PlayAnimation(type);
    }

    public void PlayProfileGreeting(bool isBroadCast)
    {
        Action<ProfileAnimationType> play = isBroadCast ? Layer.BroadcastProfileData : PlayProfile;
        After(GreetingDelay, () => play(ProfileAnimationType.Hi));
    }

    /// <summary>Returns the seconds for which the effect plays.</summary>
    public float PlayInGameMoneyRefillEffect(long refillMoney)
    {
        ShowMoney(refillMoney);
        money.Node.SetActive(false);
        allin = false;
        return _inGameMoneyRefillEffect.PlayEffect("+" + money.Text, () => money.Node.SetActive(true));
    }

    public void ParsingWinningChallenge(thWinningChallenge? challenge)
    {
        _challengeCounter.Node.SetActive(false);
        if (challenge is not { InChallenge: true })
            return;
        if (challenge.TopPosition)
            _challengeCounter.SetTopPosition();
        else
            _challengeCounter.SetNowPosition(challenge.NowPosition);
        _challengeCounter.Node.SetActive(true);
    }

    public void SetFamilyActivityScore(long score) => _familyPointAlert.SetActivityScore(score);

    public void SetMoneyText(string text) => (money.Text, money.Color) = (text, Scene.IsTournament ? Scene.getCoinTextColor : MoneyColor);

    public void SetHoguRobotHide() => hoguRobotInfo.SetActive(false);

    public void SetRoomBossMarkEnable(bool isBoss) => roomBossMarkObj.SetActive(isBoss);

    public void ShowHistory(int win, int lose) => getMoney?.Text = $"{win}승 {lose}패";

    public void OnProfileClick()
    {
        if (!UserInfoLayer.IsNullGSN(userGsn))
            ProfileLayer.Current.SetProfileActive(userGsn);
    }

    void SeeUserOut()
    {
        if (!Scene.IsTournament)
            UserNotiLayer.Current.UserExit(getNickName, seat);
        ProfileLayer.Current.OtherProfileReset(seat);
        InGameHistory.Instance.Clean();
    }

    void ShowRobot()
    {
        var isThreeSeats = Scene.GameType == eGAME_TYPE.DOZURO;
        if (Scene.IsHoguRobot)
        {
            nickName.Text = HoguRobotName;
            ShowHoguRobotMoney();
            ShowLevel(1);
            hoguRobotInfo.SetActive(true);
        }
        else
        {
            CleanUp();
            robotInfo.SetActive(true);
            (nickName.Text, sun) = ("", sunType == eSUN_TYPE.SUN);
            SetMoneyText(isThreeSeats ? "" : "0" + Scene.getCurrencyUnit);
        }
        SetVoice(isThreeSeats && seat != eDISPLAY_TYPE.OTHER ? eMG_VOICE_TYPE.MALE : eMG_VOICE_TYPE.FEMALE);
    }

    void ShowEmptySeat()
    {
        CleanUp();
        InitUserGameInfo();
        if (Scene.IsHoguRobot)
        {
            ShowHoguRobotMoney();
            return;
        }
        nickName.Text = money.Text = "";
        robotInfo.SetActive(false);
    }

    void ShowHoguRobotMoney() => SetMoneyText(Scene.GetMoneyString(HoguRobotMoney));

    void ShowMoney(long amount)
    {
        SetMoneyText(Scene.GetMoneyString(amount));
        if (Scene.IsMyGsn(userGsn))
            GameData.assetInfo.currMoney = amount;
    }

    void ShowLevel(int level)
    {
        userLevel.SetLevel(level);
        userLevel.Node.SetActive(true);
    }

    void SetVoice(eMG_VOICE_TYPE voice)
    {
        VoiceManager.Instance.SetVoiceForUser(seat, voice);
    }
}
