/*
 * Composes the node tree of one seat panel and leaves its nodes in the fields that the rest of the
 * class fills and switches. Build creates the component first, then calls helper methods that each
 * return a piece of the tree and bind its nodes on the way. The corner with the room money, the
 * marbles and the auto-play button is made only for my own seat. Marks and robot plates start
 * hidden until a state or a server message calls for them, so Build has to run before the panel is
 * used.
 */
namespace Zedaz.Client.RoomUI;

public sealed partial class UserInfo
{
    /// <summary>
    /// Side of the square photo. Robot portraits are 76 + 4 = 80 wide and docked at 13, -12 instead
    /// of 15, -14, so they cover the photo with 2 to spare on each side.
    /// </summary>
    const float PhotoSize = 76;
    const float TextLeft = 104;
    /// <summary>
    /// Serves both as the width of the name's label and as the limit to which ShowName fits a name.
    /// </summary>
    const float NameWidth = 150;

    /// <summary>The warning stands this far above the panel, which every layout leaves free, and ends above the name.</summary>
    const float WarningRise = 5;

    public Node profileTransform = null!;
    public CurrentScore currentScore = null!;
    public CountIcon countIcon = null!;
    public DoubleUpSelectNoti doubleNoti = null!;
    /// <summary>
    /// Stays null at the other seats, because only MyCorner makes it. The same goes for getMoney,
    /// so both are reached through a null check.
    /// </summary>
    public MarbleCounter? marbleCounter;

    Node photoBG = null!, vacancy = null!;
    PlayerPortrait portrait = null!;
    Label nickName = null!, money = null!;
    UserLevel userLevel = null!;
    UserGrade _userGrade = null!;
    Node sunMark = null!, roomBossMarkObj = null!, allinObj = null!, familyMarkObj = null!, blockEatAndRunWarnNoti = null!;
    Node zedazRobotInfo = null!, velomarRobotInfo = null!, dozuroRobotInfo = null!, hoguRobotInfo = null!;
    FamilyMarkItem familyMark = null!;
    Image exitReserved = null!;
    ChallengeCounter _challengeCounter = null!;
    FamilyPointAlert _familyPointAlert = null!;
    InGameMoneyRefillEffect _inGameMoneyRefillEffect = null!;
    Label? getMoney;

    /// <summary>The player's picture, which a quick-chat bubble borrows.</summary>
    public Node photoContainer => portrait.Node;

    public static UserInfo Build(SeatGeometry seat, Action autoPlay)
    {
        // The component comes before its tree, because the helpers are its instance methods and
        // the choices below read its seat.
        var panel = new UserInfo(seat.Seat);
        // Of the three robot plates, robotInfo picks one by game type. The photo marks repeat the
        // photo's size and place so that their pins count from its edges; move one and the other
        // has to follow.
        new Node($"Seat{seat.Seat}").In(seat.Panel).On("panel_dark").With(panel).With(
            panel.Photo().Dock(Align.TopLeft, 15, -14),
            Robot("robot_01").Bind(out panel.zedazRobotInfo),
            Robot("robot_02").Bind(out panel.velomarRobotInfo),
            Robot(panel.displayType == eDISPLAY_TYPE.OTHER ? "robot_04" : "robot_03").Bind(out panel.dozuroRobotInfo),
            NameLine("기다리는 중...").Faded(0.45f).Hidden(panel.IsMySeat).Bind(out panel.vacancy),
            NameLine("").Named("NickName").Bind(out panel.nickName),
            FamilyMarkItem.Build(32).Dock(Align.TopRight, -10, -9).Hidden().Bind(out panel.familyMark).Bind(out panel.familyMarkObj),
            Kit.Money("", 25).Named("Money").Justified(Align.Left).Sized(186, 34).Dock(Align.TopLeft, TextLeft, -41).Bind(out panel.money),
            ChallengeCounter.Build().Dock(Align.TopLeft, TextLeft - 2, -76).Hidden().Bind(out panel._challengeCounter),
            CountIcon.Build().Dock(Align.TopLeft, 9, -105).Bind(out panel.countIcon),
            CurrentScore.Build().Dock(Align.TopRight, -9, -95).Bind(out panel.currentScore),
            panel.IsMySeat ? panel.MyCorner(autoPlay) : null,
            panel.PhotoMarks().Sized(PhotoSize).Dock(Align.TopLeft, 15, -14),
            panel.Notices());
        return panel;
    }

    /// <summary>
    /// The vacancy text, the nickname and the robot plates' name share this one spot, so they must
    /// not show text together: ShowRobot blanks the nickname for a practice robot, and
    /// ShowEmptySeat blanks it for a vacant seat.
    /// </summary>
    static Node NameLine(string text) =>
        Kit.Text(text, TextLook.Light, 22).Literal().Justified(Align.Left).Sized(NameWidth, 26).Dock(Align.TopLeft, TextLeft, -16);

    /// <summary>
    /// Picture and name share a layer, so one SetActive switches both. The hogu robot has no such
    /// plate: its picture lies in the photo and its name goes into the nickname label.
    /// </summary>
    static Node Robot(string picture) =>
        Kit.Layer(Kit.Portrait(PhotoSize + 4, $"portraits/{picture}").Dock(Align.TopLeft, 13, -12), NameLine("연습로봇")).Named("Robot")
            .Hidden();

    /// <summary>
    /// The mark is shown through SetActive. For the exit mark, showExitReserved switches it off and
    /// then on, so that going from one exit state to another activates it afresh.
    /// </summary>
    static Node Popping(Node mark) => mark.Playing(node => new Clip("pop").PopIn(node)).Hidden();

    /// <summary>
    /// While the backing, the portrait and the hogu robot are hidden, the faint person icon is left
    /// to stand for a vacant seat. The touch area is not hidden then; OnProfileClick ignores a seat
    /// without a member.
    /// </summary>
    Node Photo() =>
        Kit.Box(Color.White.WithAlpha(0.08f), 10).Named("Photo").Sized(PhotoSize).Bind(out profileTransform).With(
            Kit.Icon("person", 46).Faded(0.2f),
            Kit.Box(Color.Black.WithAlpha(0.25f), 10).Stretch().Hidden().Bind(out photoBG),
            PlayerPortrait.Build(PhotoSize).Hidden().Bind(out portrait),
            Kit.Portrait(PhotoSize + 4, "portraits/robot_06").Hidden().Bind(out hoguRobotInfo),
            Kit.TouchArea(OnProfileClick).Named("Profile"));

    /// <summary>
    /// ShowRank uses the grade in a tournament and the level elsewhere.
    /// </summary>
    Node PhotoMarks() =>
        Kit.Group(
            UserLevel.Build().Pin(Align.Bottom, 0, -1).Hidden().Bind(out userLevel),
            UserGrade.Build(40).Pin(Align.BottomRight, -6, 4).Hidden().Bind(out _userGrade),
            Kit.Icon("crown", 28).Pin(Align.TopRight, -2, -2).Turned(-16).Hidden().Bind(out roomBossMarkObj),
            Popping(Kit.Picture("calls/first_player").Sized(36).Pin(Align.TopLeft, 2, -4)).Bind(out sunMark),
            Kit.Picture("calls/all_in").Sized(150, 75).Playing(node => new Clip("stamp").Stamp(node)).Hidden().Bind(out allinObj));

    /// <summary>
    /// The button's condition is a lambda, so it reads the layer's state when it is asked and not
    /// while the tree is built. OnClickAutoPlay checks the first-card rule again for itself.
    /// </summary>
    Node MyCorner(Action autoPlay) =>
        Kit.Group(
            Kit.Plate(
                Kit.Icon("history", 24),
                Kit.Text("-", TextLook.Light, 20).Named("RoomMoney").OneLine().Justified(Align.Right).Growing().Tall(30).Bind(out getMoney))
                .Gap(4).Pad((10, 0, 14, 0)).Sized(176, 38).Dock(Align.TopLeft),
            MarbleCounter.Build().Dock(Align.BottomLeft, 6).Hidden().Bind(out marbleCounter),
            Kit.SmallButton("자동\n치기", autoPlay, ButtonTone.Green, "auto_play").Named("AutoPlay").Sized(102, 70).Dock(Align.Right)
                .With(new HeldWhileCovered(() => !isAutoButtonEnabled || Layer.MustPlayFirstCardByHand)))
            .Sized(282, 70).Dock(Align.Bottom, 0, 9);

    /// <summary>A tab on the panel's top edge, above the name, so that the name stays readable while the warning is up.</summary>
    static Node EatAndRunWarning() =>
        Kit.Badge("지금 나가면 먹튀!", Theme.SmallBadgeHeight).Named("EatAndRunWarning").Dock(Align.TopLeft, TextLeft - 6, WarningRise).Hidden();

    /// <summary>
    /// The refill effect lies over the money label, which PlayInGameMoneyRefillEffect hides until
    /// the effect calls back.
    /// </summary>
    Node Notices() =>
        Kit.Layer(
            Popping(Kit.Picture("icons/exit_reserved").Sized(40).Pin(Align.TopRight, -26, -28)).Bind(out exitReserved),
            EatAndRunWarning().Bind(out blockEatAndRunWarnNoti),
            FamilyPointAlert.Build().Dock(Align.TopRight, -8, -4).Hidden().Bind(out _familyPointAlert),
            InGameMoneyRefillEffect.Build().Dock(Align.TopLeft, TextLeft - 6, -38).Hidden().Bind(out _inGameMoneyRefillEffect),
            DoubleUpSelectNoti.Build().Dock(Align.TopLeft, 9, -8).Bind(out doubleNoti));
}
