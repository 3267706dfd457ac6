/*
 * Keeps the marks on the phone lobby's bottom menu in step with the loaded data. The status
 * kUiFinish sets the special offer mark on the store, and kParsing refreshes the labels, the
 * notices, the event mark and the mini game mascot from MenuMarks and the lobby data. Build has to
 * bind the nodes before the first notification comes in.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The row of menu buttons along the foot of the phone lobby, with their marks.</summary>
public sealed partial class ChannelBottomUiGropup : Component, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    /// <summary>
    /// Build names the animators' clips with these constants and UpdateMiniGameLook plays them by
    /// the same names.
    /// </summary>
    const string NormalWorldClip = "MainBejuWorldOpen", NewWorldClip = "MainBejuWorldNewOpen";

    Image bottomStoreSprite = null!, bottomPostSprite = null!, bottomFriendSprite = null!;
    Node bottomStoreNotice = null!, storeButtonSpecialOfferMarkObj = null!;
    TabPostTxtRich myBagNotice = null!, newsNotice = null!, eventNewNotice = null!, familyNotice = null!;
    Node eventMenuObj = null!, eventExclamationNotice = null!;
    Node bottomFriendRect = null!, miniGameRect = null!;
    Animator miniGameDoriNormal = null!, miniGameDoriNew = null!;

    static LobbyData.Menu Menu => GameData.lobbyData.MenuData;

    public Vector2 GetFriendMenuPosition() => bottomFriendRect.WorldPosition;

    public Vector2 GetMiniGameMenuPosition() => miniGameRect.WorldPosition;

    public void OnUpdateNotify(eCHANNEL_LOAD_STATUS update)
    {
        // A notification that comes while the menu is out of the scene is dropped, not kept for
        // later, so the marks stay as they were until the next one.
        if (!Node.IsActiveInScene)
            return;
        if (update == eCHANNEL_LOAD_STATUS.kUiFinish)
            storeButtonSpecialOfferMarkObj.SetActive(GameData.lobbyData.SpecialOfferData.hasSpecialOffer);
        if (update != eCHANNEL_LOAD_STATUS.kParsing)
            return;
        UpdateLabels();
        bottomStoreNotice.SetActive(MenuMarks.IsLotteryReady);
        // Null leaves the notice with what it last showed; only a value that is present, even an
        // empty one, replaces it. The news notice below follows the same rule.
        if (MenuMarks.MyBag is { } waiting)
            myBagNotice.setPost(waiting);
        if (MenuMarks.News is { } unread)
            newsNotice.setPost(unread);
        UpdateEventMark();
        familyNotice.setPost(MenuMarks.HasFamilyNews ? "N" : "");
        UpdateMiniGameLook();
    }

    static void OnButtonFamaliy()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "icon", what: "enter");
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.LOBBY_FAMILY);
        LobbyLinks.ClickTo(Move.Family);
    }

    void UpdateLabels()
    {
        // Only menus that occur in the list are touched. One without an entry keeps its earlier
        // label, and if a menu occurs twice, the later entry wins.
        foreach (var info in MenuMarks.AllMenuLabels())
        {
            // Menus other than these three give null, and the null-conditional calls below then
            // skip them.
            var label = info.menuName switch
            {
                ChannelMenuInfo.Store => bottomStoreSprite,
                ChannelMenuInfo.MyBag => bottomPostSprite,
                ChannelMenuInfo.Friend => bottomFriendSprite,
                _ => null,
            };
            label?.Show(info.labelType == eMENU_LABEL_TYPE.EVENT ? ChannelUIData.notice_main_event : ChannelUIData.notice_main_new);
            label?.Node.SetActive(info.IsDue);
        }
    }

    void UpdateEventMark()
    {
        FunctionUtil.CheckInactiveWithHiddenScene(eventMenuObj, Move.TodayEvent);
        // The phone draws the "!" as a pulsing mark of its own rather than as the badge's text.
        var mark = MenuMarks.EventMark;
        // A mark of "!" empties the text notice and turns on the pulsing badge. Any other mark,
        // such as "N", goes to the text notice and turns the badge off, so an old "!" does not
        // linger.
        eventNewNotice.setPost(mark == "!" ? "" : mark);
        eventExclamationNotice.SetActive(mark == "!");
    }

    void UpdateMiniGameLook()
    {
        // The nodes are switched before Play, so the clip starts on a mascot that is already
        // active.
        miniGameDoriNormal.Node.SetActive(!Menu.IsMarbleTreeComplete);
        miniGameDoriNew.Node.SetActive(Menu.IsMarbleTreeComplete);
        if (Menu.IsMarbleTreeComplete)
            miniGameDoriNew.Play(NewWorldClip);
        else
            miniGameDoriNormal.Play(NormalWorldClip);
    }
}
