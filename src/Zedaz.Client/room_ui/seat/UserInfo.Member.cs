/*
 * Applies a member's record from the server to the panel. OnGRCUserInfo updates what all seats
 * share, such as name, money, rank, picture and voice, and then branches to ShowMyOwn for my seat
 * or to Welcome for another member. The picture takes a longer way: UpdateUserProfileInfoUI
 * requests the profile, and ShowProfile fills in the portrait, name and family mark once it is
 * there.
 */
namespace Zedaz.Client.RoomUI;

// What the server says of the member in this seat. A message carries only what has changed.
public sealed partial class UserInfo
{
    /// <summary>
    /// The record's __isset flags tell what to touch, while name, money and level are read from the
    /// user. A flag also tells a real zero from silence: money sent as 0 is shown, and money not
    /// sent leaves the label alone.
    /// </summary>
    public void OnGRCUserInfo(SC_UserInfo message, InGameUserData user)
    {
        var record = message.Userdata!;
        if (IsMySeat)
            InviteLayer.Instance?.OnEnterUser(record.Gsn);
        if (record.__isset.nicknamefull)
            ShowName(user.NicknameFull);
        if (record.__isset.money)
            ShowMoney(user.Money);
        ShowRank(record, user);
        if (record.__isset.url)
        {
            portrait.Node.SetActive(true);
            UpdateUserProfileInfoUI();
        }
        if (record.__isset.winningChallenge)
            ParsingWinningChallenge(record.WinningChallenge);
        // Reaches beyond this seat: it updates the shared robot money and may refresh other
        // panels.
        UpdateHoguRobot(record);
        if (record.__isset.voicetype)
            SetVoice(VoiceHelper.ToType(record.Voicetype));

        // Comes last because the arrival notice in Welcome reads the name back from the label that
        // was filled above.
        if (IsMySeat)
            ShowMyOwn(message, record);
        else if (!UserInfoLayer.IsNullGSN(record.Gsn))
            Welcome(message, record);
    }

    public void UpdateUserProfileInfoUI()
    {
        photoBG.SetActive(true);
        if (User is not { } user)
        {
            portrait.Clear();
            return;
        }
        user.GetUserProfileInfo(profile =>
        {
            // The answer can come after its player has left.
            if (this.IsAlive() && userGsn == user.Gsn && profile?.IsValid() == true)
                ShowProfile(profile);
        });
    }

    static void UpdateHoguRobot(thUserData record)
    {
        // Compared before the stored amount is overwritten. SetState returns early for a panel
        // that is already in the ROBOT state, so without this force its plate would keep the old
        // amount.
        var hasChanged = record.__isset.hogurobot_money && record.Hogurobot_money != GameData.assetInfo.hoguRobotMoney;
        if (hasChanged)
            GameData.assetInfo.hoguRobotMoney = record.Hogurobot_money;
        if (!Scene.IsHoguRobot)
            return;
        // At three seats both robots play from their owner's robot money, and each plate shows its own robot's share of it.
        foreach (var panel in Layer.Panels.Where(panel => panel.displayType == eDISPLAY_TYPE.NEXT || IsRobotSeat(panel)))
            panel.SetState(eUSER_INFO_STATE.ROBOT, force: hasChanged);

        static bool IsRobotSeat(UserInfo panel) => !panel.IsMySeat && UserInfoLayer.IsRobotGSN(panel.playerGsn);
    }

    void ShowProfile(Definition.UserProfileInfo profile)
    {
        ShowName(profile.NicknameFull);
        portrait.Show(profile);
        // In other game types the family mark is left as it was.
        if (Scene.GameType is not (eGAME_TYPE.ZEDAZ or eGAME_TYPE.VELOMAR))
            return;
        familyMarkObj.SetActive(!profile.FamilyMarkInfo.IsNull);
        familyMark.SetMarkInfo(profile.FamilyMarkInfo);
    }

    void ShowName(string name) => UIUtil.LimitTextWidth(nickName, name, NameWidth);

    void ShowRank(thUserData record, InGameUserData user)
    {
        if (Scene.IsTournament && record.__isset.tnmt_grade)
        {
            // The grade is set without being awaited, so the node is switched on first. Grade 3
            // asks for "tnmt_grade_3".
            _userGrade.Node.SetActive(true);
            _userGrade.SetGrade($"tnmt_grade_{record.Tnmt_grade}").Forget();
        }
        else if (!Scene.IsTournament && record.__isset.level)
        {
            ShowLevel(user.Level);
        }
    }

    void ShowMyOwn(SC_UserInfo message, thUserData record)
    {
        // The label also carries the win and loss text of ShowHistory, so the room money stays out
        // of it for the FRIEND label type.
        if (record.__isset.room_money && Scene.getLabelType != eLABEL_TYPE.FRIEND)
            getMoney?.Text = Scene.GetMoneyString(record.Room_money, plusSign: true);
        if (record.__isset.marble_count)
            marbleCounter?.SetCount(record.Marble_count, hasAnim: true);
        // Tests the value and not its flag: -500 is remembered, while 0, an unsent amount or a
        // hand with a practice robot keeps the last one.
        if (record.Room_money != 0 && !Layer.mTrainigMode)
            GameData.gameInfoFromInGame.lastGameGetMoney = record.Room_money;
        if (!record.__isset.url)
            return;
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxRoomJoin);
        // For a new user the greeting plays on all panels that show a profile, otherwise on mine
        // alone.
        PlayProfileGreeting(isBroadCast: message.Newuser);
    }

    void Welcome(SC_UserInfo message, thUserData record)
    {
        photoBG.SetActive(true);
        // Welcome runs for each message about another member, so isHelloView limits the popup to
        // the first. The flag is set even when the popup was skipped, and CleanUp resets it when
        // the seat is cleared.
        if (!isHelloView && !Scene.isAttached)
            ProfileLayer.Current.ViewHelloPopup(userGsn);
        isHelloView = true;
        if (message.Newuser)
            AnnounceArrival(message, record);
        if (message.Completeplayon)
            UserNotiLayer.Current.UserWaitComplete(seat);
    }

    void AnnounceArrival(SC_UserInfo message, thUserData record)
    {
        // A tournament skips only this notice; the full-room step and the greeting below still
        // apply.
        if (!Scene.IsTournament)
            UserNotiLayer.Current.UserEnter(getNickName, seat, message.Waitplayon);
        if (message.Maxuser)
        {
            InGameUILayer.Current.HideStartButton();
            InviteLayer.Instance?.ShowTable(false);
        }
        if (record.__isset.url)
            PlayProfileGreeting(isBroadCast: true);
    }
}
