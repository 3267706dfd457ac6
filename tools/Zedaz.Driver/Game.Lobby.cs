namespace Zedaz.Driver;

// From the launch to a quiet lobby, and from there to a table.
public sealed partial class Game
{
    const float PopupReadingSeconds = 0.5f;

    /// <summary>The lobby's scene is the current one, in whichever edition's face.</summary>
    public bool IsInLobby => Scene is SceneNames.Channel or SceneNames.PCChannel;

    /// <summary>The lobby is up and nothing lies over it.</summary>
    public static bool IsLobbyQuiet =>
        ChannelScene.Instance?.LoadStatus == eCHANNEL_LOAD_STATUS.kUiFinish
        && !PopupManager.isPopupOrLoadingOpen && !Loading.SceneLoading && !TutorialPopup.IsShowTutorial;

    /// <summary>
    /// Plays the start-up through if it is still running, and declines every popup that the lobby opens, or confirms one that
    /// cannot be declined.
    /// </summary>
    public void GoToLobby()
    {
        PassIntro();
        Node? escaped = null;
        for (var waited = 0f; !IsLobbyQuiet; waited += PopupReadingSeconds)
        {
            if (waited > 2 * Patience)
                throw new DriveException("The lobby's popups did not come to an end.");
            Advance(PopupReadingSeconds);
            // The PC edition closes itself once the player has read that its line was lost, and the player starts it again.
            if (HasQuit)
            {
                Restart();
                PassIntro();
                continue;
            }
            // A start that finds the player still seated at a table rejoins it, and the way to the lobby leads out of it.
            if (IsAtTable)
            {
                LeaveTable();
                continue;
            }
            // The lobby opens the event hub once a day; its back key leads back once its list is in.
            if (TodayEventScene.Instance is { IsEventLoading: false } && !PopupManager.hasPopup && !Loading.SceneLoading)
            {
                Press(Key.Escape);
                continue;
            }
            if (ChannelScene.Instance is null || TryClick("#TutorialStart") || !PopupManager.hasPopup || TryClick("#Close"))
                continue;
            // A popup that must be acknowledged, such as the news of a grown frame or of a lost line, ignores the back key.
            var top = TopPopup;
            if (top == escaped && (TryClick("#Ok") || TryClick("확인")))
                continue;
            escaped = top;
            Press(Key.Escape);
        }
    }

    /// <summary>The popup that the back key is for: the last opened of the highest layer.</summary>
    static Node? TopPopup => PopupManager.Instance?.popupList.Where(entry => !entry.popupObj.IsDestroyed)
        .OrderBy(entry => entry.popupType).LastOrDefault()?.popupObj;

    /// <summary>Backs out of the lobby's popups until one shows that text.</summary>
    public void DeclinePopupsUntil(string target) => WaitUntil(
        () =>
        {
            if (TodayEventScene.Instance is { IsEventLoading: false, CurrentContents: not null } && !PopupManager.hasPopup && !Loading.SceneLoading)
                Press(Key.Escape);
            if (!PopupManager.hasPopup)
                return false;
            Advance(PopupReadingSeconds);
            if (Sees(target))
                return true;
            if (PopupManager.hasPopup)
                Press(Key.Escape);
            return false;
        },
        what: $"a popup with \"{target}\"");

    /// <summary>Claims the time bonus's ticket that is due, scratches it and puts it away.</summary>
    public void ScratchTimeBonus()
    {
        Click("받기");
        WaitUntil(() => PopupManager.hasPopup);
        Advance(1);
        Click("#Foil");
        Advance(1);
        Press(Key.Escape);
    }

    /// <summary>
    /// Comes to the lobby afresh, so that it shows what switches have changed. Its popups are left open, but for the notice of a
    /// lost line, which the new lobby waits behind until the player confirms it and the game connects again.
    /// </summary>
    public void ReloadLobby()
    {
        var before = ChannelScene.Instance;
        LobbyLinks.ReloadLobby();
        WaitUntil(() =>
        {
            TryConfirmLineLost();
            return ChannelScene.Instance is { LoadStatus: not eCHANNEL_LOAD_STATUS.kNone } lobby && lobby != before && !Loading.SceneLoading;
        });
    }

    /// <summary>A notice of a lost line is up, which has the game connect again once the player has read it.</summary>
    public bool SeesLineLost => Sees("접속 종료");

    /// <summary>Confirms the notice of a lost line, if it is up.</summary>
    public bool TryConfirmLineLost() => SeesLineLost && TryClick("확인");

    public void ChooseGame(eGAME_TYPE type)
    {
        if (LobbyGame.Selected == type)
            return;
        if (ZKW_Environment.isTambloStorePC)
            Click("#AnotherGame");
        Click($"#Tab{type}");
    }

    /// <summary>
    /// Scrolls to the chosen game's lowest channel of that grade that the player can join, or else its first, and clicks it.
    /// </summary>
    public void ClickChannel(eLABEL_TYPE grade)
    {
        var channels = GameData.gameInfo.categoryInfo[LobbyGame.Selected]!.FindAll(channel => channel.channelType == grade);
        ClickChannel(channels.Find(channel => channel.isCanJoin) ?? channels[0]);
    }

    /// <summary>
    /// Scrolls to a channel of the chosen game and clicks it, unless the line is lost on the way: its notice then covers the
    /// lobby until it is confirmed, so the click is not made and the notice is left for the player.
    /// </summary>
    public void ClickChannel(ChannelInfo channel)
    {
        if (ZKW_Environment.isTambloStorePC)
            Click(Scenes.Find<PCChannelListController>()!.Node.GetInChildren<ZKWTab>()!.itemList[(int)PcTabOf(channel.channelType)].Node);
        var cell = Scenes.Root.FindDeep(channel.NodeName)!;
        cell.GetInParents<ScrollView>()!.CenterOn(cell);
        Step();
        WaitUntil(() => Sight.ClickPoint(cell) is not null || SeesLineLost, what: $"{cell.Path} to be on screen, enabled and uncovered");
        if (!SeesLineLost)
            Click(cell);
    }

    /// <summary>From the launch or the lobby to the table scene of a channel of that grade.</summary>
    public void GoToTable(eGAME_TYPE type = eGAME_TYPE.VELOMAR, eLABEL_TYPE grade = eLABEL_TYPE.FREE)
    {
        GoToLobby();
        ChooseGame(type);
        ClickChannel(grade);
        WaitForTable();
    }

    public void WaitForTable() => WaitUntil(() => InGameScene.Instance is not null && !Loading.SceneLoading, what: "the table");

    static LobbyData.PCOnly.ePC_CHANNEL_LIST_TAB PcTabOf(eLABEL_TYPE grade) => grade switch
    {
        eLABEL_TYPE.FRIEND => LobbyData.PCOnly.ePC_CHANNEL_LIST_TAB.Friend,
        eLABEL_TYPE.HOGU => LobbyData.PCOnly.ePC_CHANNEL_LIST_TAB.Hogu,
        eLABEL_TYPE.FREE => LobbyData.PCOnly.ePC_CHANNEL_LIST_TAB.Free,
        _ => LobbyData.PCOnly.ePC_CHANNEL_LIST_TAB.Normal,
    };
}
