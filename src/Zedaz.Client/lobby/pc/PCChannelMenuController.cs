/*
 * Builds the lobby's seven menu buttons and puts labels, badges and effects on them from MenuMarks
 * and the lobby's menu data. Build has to run first, because Init writes to nodes that the items
 * create there. Init then runs on every full refresh over the same items, so what it does not
 * overwrite carries on from the refresh before.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's column of menu buttons. A refresh adds their marks; only a new visit starts clean.</summary>
public sealed class PCChannelMenuController : Component
{
    readonly PCChannelMenuItem myBagMenuItem = new(), friendMenuItem = new(), familyMenuItem = new(), marbleWorldMenuItem = new();
    readonly PCChannelMenuItem newsItem = new(), eventMenuItem = new(), goCheerBattleMenuItem = new();

    /// <summary>
    /// Looked up on each use, so a refresh reads the menu data that GameData holds at that moment.
    /// </summary>
    static LobbyData.Menu Menu => GameData.lobbyData.MenuData;

    public Node Build() =>
        Kit.DarkPanel(
            myBagMenuItem.Build("bag", "내가방", "선물과 아이템, 메시지를 봅니다.", () => LobbyLinks.ClickTo(Move.MyBag)),
            friendMenuItem.Build("friends", "친구", "친구 목록을 봅니다.", () => LobbyLinks.ClickTo(Move.Friend)),
            familyMenuItem.Build("family", "패밀리", "패밀리로 갑니다.", () => LobbyLinks.ClickTo(Move.Family)),
            marbleWorldMenuItem.Build("marble_world", "구슬월드", "구슬로 미니게임을 즐깁니다.", () => LobbyLinks.ClickTo(Move.MarbleWorld)),
            newsItem.Build("news", "소식", "새 소식을 봅니다.", OnClickNews),
            eventMenuItem.Build("event", "이벤트", "진행 중인 이벤트를 봅니다.", MenuActions.OpenEvents),
            goCheerBattleMenuItem.Build("cheer", "응원전", "다함께!응원전에 참여합니다.", MenuActions.OpenBetting))
        .Gap(0).Pad((4, 8)).With(this);

    public void Init()
    {
        // Labels go first because an EFFECT label also turns on an item's effect. For the marble
        // world button CheckMarbleTreeComplete then overwrites that, so the state of the tree has
        // the last word there.
        SetMenuLabel();
        // Null means no change here: the badge keeps its earlier text. The family badge below
        // differs, since it gets an empty text, which hides it, when there is no news.
        if (MenuMarks.MyBag is { } waiting)
            myBagMenuItem.SetTabPostText(waiting);
        CheckMarbleTreeComplete();
        if (MenuMarks.News is { } unread)
            newsItem.SetTabPostText(unread);
        familyMenuItem.SetTabPostText(MenuMarks.HasFamilyNews ? "N" : "");
        eventMenuItem.SetTabPostText(MenuMarks.EventMark);
        FunctionUtil.CheckInactiveWithHiddenScene(eventMenuItem.Node, Move.TodayEvent);
        FunctionUtil.CheckInactiveWithHiddenScene(goCheerBattleMenuItem.Node, Move.GoCheerBattle);
    }

    static void OnClickNews()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MenuActions.OpenNews();
    }

    void SetMenuLabel()
    {
        // Only three of the seven buttons can take a label from this list. An entry with another
        // menu name maps to null and is passed over.
        foreach (var (menuName, labelType) in MenuMarks.GetMenuLabelInfoList())
        {
            var item = menuName switch
            {
                ChannelMenuInfo.MyBag => myBagMenuItem,
                ChannelMenuInfo.Friend => friendMenuItem,
                ChannelMenuInfo.MarbleWorld => marbleWorldMenuItem,
                _ => null,
            };
            item?.SetLabel(labelType);
        }
    }

    void CheckMarbleTreeComplete()
    {
        // The floating item is asked for on every refresh while the tree is complete, and not at
        // all when no channel scene exists. The button's effect follows the tree both ways, so it
        // also goes out again.
        if (Menu.IsMarbleTreeComplete)
            ChannelScene.Instance?.AddFloatingItem(eCHANNEL_FLOATING_TYPE.kMarbleTree);
        marbleWorldMenuItem.SetEnableEffect(Menu.IsMarbleTreeComplete);
    }
}
