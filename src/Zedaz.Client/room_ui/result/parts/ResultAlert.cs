/*
 * Holds a column of warning slips under a result, all built hidden and switched on one by one
 * through the setters and the Set methods. Those whose wording depends on the hand or on my limits
 * keep a label that is filled in before the slip is shown. Clear hides the whole column again but
 * leaves the texts as they were. Only the play-time warning remembers anything beyond this object:
 * it stores the last value it warned of in the user's settings.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The warnings beside a result: winnings that were capped, and the limits that I set on my own play.</summary>
public sealed class ResultAlert : Component
{
    /// <summary>
    /// Marks a play time or an hour limit that the caller does not have. The label concerned then
    /// keeps its last text, so that -1 is not printed as a number of hours.
    /// </summary>
    const int Unknown = -1;

    Node getLimitObj = null!, maxLimitObj = null!, oneTimeLimitObj = null!, minMoneyObj = null!, hoguRobotAllInObj = null!;
    Node dayLimitWarnObj = null!, dayLimitStopObj = null!, timeLimitWarnObj = null!, timeLimitStopObj = null!, _tournamentLoseObj = null!;
    Label warnGetLimitObj = null!, oneTimeMaxLimitText = null!, warnCurDMoneyText = null!, warnMaxDMoneyText = null!;
    Label stopMaxLoseMoneyText = null!, warnCurPlayTimeText = null!, warnMaxPlayTimeText = null!, stopMaxPlayTimeText = null!;

    public bool exceedGetLimit
    {
        get => getLimitObj.IsActive;
        set
        {
            // The wording is chosen only when the slip is about to show, because it depends on
            // whether the current scene is a tournament: coins there, money elsewhere.
            if (value)
                warnGetLimitObj.Text = InGameScene.Current.IsTournament ? "자신의 소지코인까지\n획득 가능합니다." : "자신의 소지머니까지\n획득 가능합니다.";
            getLimitObj.SetActive(value);
        }
    }

    public bool exceedMaxLimit { set => maxLimitObj.SetActive(value); }
    public bool HoguRobotAllIn
    {
        get => hoguRobotAllInObj.IsActive;
        set => hoguRobotAllInObj.SetActive(value);
    }
    public bool loseMinMoney { set => minMoneyObj.SetActive(value); }
    public bool loseTournament { set => _tournamentLoseObj.SetActive(value); }

    public static Node Build(float width)
    {
        var alert = new ResultAlert();
        return Kit.Column(
            Note("info", width, Text(out alert.warnGetLimitObj)).Bind(out alert.getLimitObj),
            Note("safe", "보유 한도를 넘는 금액은 획득할 수 없습니다.", width).Bind(out alert.maxLimitObj),
            Note("info", width, Text("한 판의 획득 한도까지만 받습니다."), Text(out alert.oneTimeMaxLimitText).Colored(Theme.Lacquer))
                .Bind(out alert.oneTimeLimitObj),
            Note("robot", "호구로봇의 머니를 모두 땄습니다!", width).Bind(out alert.hoguRobotAllInObj),
            Note("warning", "이 방의 최소 금액이 모자라 방을 나갑니다.", width).Bind(out alert.minMoneyObj),
            Note("tournament_coin", "코인을 모두 잃어 대회에서 탈락했습니다.", width).Bind(out alert._tournamentLoseObj),
            Note("warning", width, Text(out alert.warnCurDMoneyText), Text(out alert.warnMaxDMoneyText)).Bind(out alert.dayLimitWarnObj),
            Note("block", width, Text(out alert.stopMaxLoseMoneyText)).Bind(out alert.dayLimitStopObj),
            Note("clock", width, Text(out alert.warnCurPlayTimeText), Text(out alert.warnMaxPlayTimeText)).Bind(out alert.timeLimitWarnObj),
            Note("block", width, Text(out alert.stopMaxPlayTimeText)).Bind(out alert.timeLimitStopObj)).Named("Alerts").Gap(8).With(alert);
    }

    /// <summary>A hidden slip of paper with a fixed text.</summary>
    public static Node Note(string icon, string text, float width) => Note(icon, width, Text(text));

    /// <summary>
    /// Goes through the children of the column instead of the fields, so a slip added in Build is
    /// covered without a change here. Anything else placed directly in the column would be hidden
    /// too.
    /// </summary>
    public void Clear()
    {
        foreach (var note in Node.Children)
            note.SetActive(false);
    }

    public void SetExceedOneTimeLimit(bool show, long amount)
    {
        // An amount of 0 brings no new figure, so the label keeps its last one; the slip itself
        // still follows the show flag.
        if (amount != 0)
            oneTimeMaxLimitText.Text = DivMoney.GetDivMoneyString(amount, div: 2, space: false);
        oneTimeLimitObj.SetActive(show);
    }

    public void SetExceedDayLimitWarn(bool show, string loss, string limit)
    {
        warnCurDMoneyText.Text = $"게임머니  <color=#FF1110>손실한도</color>가 {loss}을 넘었습니다. ";
        warnMaxDMoneyText.Text = $"설정한 <color=#FF1110>{limit}</color> 초과 시 게임이용이 제한됩니다. ";
        dayLimitWarnObj.SetActive(show);
    }

    public void SetExceedDayLimitStop(bool show, string limit)
    {
        stopMaxLoseMoneyText.Text = $"일 손실한도 <color=#FF1110>{limit}</color>을 초과해 방을 나갑니다.";
        dayLimitStopObj.SetActive(show);
    }

    /// <param name="playTime">Grows with every new warning, and ends in the hours played. Each value is only warned of once.</param>
    public void SetPlayTimeLimitWarn(bool show, long playTime, int limit)
    {
        // Hiding leaves the stored value alone, so the same warning does not come back when it is
        // asked for again.
        if (!show)
        {
            timeLimitWarnObj.SetActive(false);
            return;
        }
        var value = playTime == Unknown ? 0 : playTime;
        var last = UserDefault.GetLong(eKEY_LONG.SELFCARE_INGAME_LAST_PLAYTIME_WARN);
        // A stored 0 means that nothing has been warned of yet. After a warning for 1203, which
        // prints 3 hours, another call with 1203 or less returns and leaves the slip as it is,
        // while 1204 passes and prints 4. An unknown time counts as 0, so it only gets through
        // while no other value is stored.
        if (last != 0 && last >= value)
            return;
        if (playTime != Unknown)
            warnCurPlayTimeText.Text = $"게임 <color=#FF1110>이용시간</color>이 {value % 100}시간을 넘었습니다. ";
        if (limit != Unknown)
            warnMaxPlayTimeText.Text = $"설정한 <color=#FF1110>{limit}시간</color> 초과 시 게임이용이 제한됩니다.";
        // Stored and saved at once, so that the comparison above still holds after the game has
        // been restarted.
        UserDefault.SetLong(eKEY_LONG.SELFCARE_INGAME_LAST_PLAYTIME_WARN, value);
        UserDefault.Save();
        timeLimitWarnObj.SetActive(true);
    }

    public void SetPlayTimeLimitStop(bool show, int limit)
    {
        if (limit != Unknown)
            stopMaxPlayTimeText.Text = $"설정한 일 이용시간 <color=#FF1110>{limit}시간</color>을 초과해 방을 나갑니다.";
        timeLimitStopObj.SetActive(show);
    }

    static Node Text(string text) => Kit.Text(text, size: 20).Justified(Align.Left).Filling();

    /// <summary>
    /// The label is bound while the arguments of Note are still being evaluated, so the field is
    /// set by the time Build returns.
    /// </summary>
    static Node Text(out Label label) => Text("").Bind(out label);

    /// <summary>
    /// The first padding of 62 keeps the lines clear of the icon, which starts 12 from the left
    /// edge and is 42 wide, so it ends at 54.
    /// </summary>
    static Node Note(string icon, float width, params Node[] lines) =>
        Kit.Column(lines).Named("Note").Gap(2).Pad((62, 14, 12, 16)).Wide(width).On("card").Popping().Hidden()
            .With(Kit.Icon(icon, 42).Dock(Align.Left, 12));
}
