/*
 * Keeps one selected category and switches a pair of on and off faces per tab to match it. Build
 * must run first, since it binds the nodes that TabOf looks up; Init then sets the starting tab
 * without calling the click callback. A press ends in OnClickCategoryTabCallback, which redraws
 * the tabs and tells the listener. Arriving messages go through CheckNewMarkTarget, which may
 * light the dot of a tab that is not selected.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>The four tabs of the chat list, each with a dot for news that came while another tab was shown.</summary>
public sealed class ChattingCategoryTab : Component
{
    public delegate void CHAT_CATEGORY_TAB_CLICK_CALLBACK(CHATTING_CATEGORY_TYPE category);

    /// <summary>
    /// The loops below reach tabs only through this list; a category left out of it would keep its
    /// old face and dot when another is selected.
    /// </summary>
    static readonly CHATTING_CATEGORY_TYPE[] Tabs =
        [CHATTING_CATEGORY_TYPE.ALL, CHATTING_CATEGORY_TYPE.CHAT, CHATTING_CATEGORY_TYPE.INTERACTION, CHATTING_CATEGORY_TYPE.FAMILY_HISTORY];

    Node allTabOnObj = null!, allTabOffObj = null!, allTabRedDotNewObj = null!;
    Node chatTabOnObj = null!, chatTabOffObj = null!, chatTabRedDotNewObj = null!;
    Node interactionTabOnObj = null!, interactionTabOffObj = null!, interactionTabRedDotNewObj = null!;
    Node familyHistoryTabOnObj = null!, familyHistoryTabOffObj = null!, familyHistoryTabRedDotNewObj = null!;

    public CHATTING_CATEGORY_TYPE CurrentCategoryType { get; private set; }

    /// <summary>
    /// Stops presses only: Init and SetActiveTab change the tabs whatever this says.
    /// </summary>
    public bool isActive { get; set; } = true;

    public CHAT_CATEGORY_TAB_CLICK_CALLBACK? chatCategoryTabClickCallback { get; set; }

    public bool IsNewShown(CHATTING_CATEGORY_TYPE category) => TabOf(category).New.IsActive;

    public static Node Build(ChattingCategoryTab tab) =>
        Kit.Row(
                BuildTab("전체", tab.OnClickCategoryAllTab, out tab.allTabOnObj, out tab.allTabOffObj, out tab.allTabRedDotNewObj),
                BuildTab("채팅", tab.OnClickCategoryChatTab, out tab.chatTabOnObj, out tab.chatTabOffObj, out tab.chatTabRedDotNewObj),
                BuildTab("도움", tab.OnClickCategoryInteractionTab, out tab.interactionTabOnObj, out tab.interactionTabOffObj, out tab.interactionTabRedDotNewObj),
                BuildTab("히스토리", tab.OnClickCategoryFamilyHistoryTab, out tab.familyHistoryTabOnObj, out tab.familyHistoryTabOffObj, out tab.familyHistoryTabRedDotNewObj))
            .Named("ChattingCategoryTab").Gap(6).With(tab);

    /// <summary>
    /// Each tab is built with its selected face showing, so all four look selected until Init has
    /// run.
    /// </summary>
    static Node BuildTab(string caption, Action onClick, out Node on, out Node off, out Node dot) =>
        Kit.Clickable(onClick,
                Kit.TabFace(caption, true).Named("On").Bind(out on),
                Kit.TabFace(caption, false).Named("Off").Bind(out off).Hidden(),
                Kit.Badge("N").Named("New").Bind(out dot).Hidden())
            .Named($"Tab{caption}").Sized(150, 54);

    (Node On, Node Off, Node New) TabOf(CHATTING_CATEGORY_TYPE category) => category switch
    {
        CHATTING_CATEGORY_TYPE.CHAT => (chatTabOnObj, chatTabOffObj, chatTabRedDotNewObj),
        CHATTING_CATEGORY_TYPE.INTERACTION => (interactionTabOnObj, interactionTabOffObj, interactionTabRedDotNewObj),
        CHATTING_CATEGORY_TYPE.FAMILY_HISTORY => (familyHistoryTabOnObj, familyHistoryTabOffObj, familyHistoryTabRedDotNewObj),
        _ => (allTabOnObj, allTabOffObj, allTabRedDotNewObj),
    };

    public void Init(CHATTING_CATEGORY_TYPE category)
    {
        foreach (var each in Tabs)
        {
            SetActiveTab(each, each == category);
            SetActiveRedDotNew(each, false);
        }
    }

    /// <summary>
    /// Turning a tab on does not turn the previous one off, so callers go through all the tabs,
    /// passing true for one. Turning one off changes its faces and leaves CurrentCategoryType
    /// alone.
    /// </summary>
    public void SetActiveTab(CHATTING_CATEGORY_TYPE category, bool on)
    {
        var (onObj, offObj, _) = TabOf(category);
        onObj.SetActive(on);
        offObj.SetActive(!on);
        if (!on)
            return;
        CurrentCategoryType = category;
        // Selecting ALL clears every dot, while another tab clears just its own.
        if (category == CHATTING_CATEGORY_TYPE.ALL)
        {
            foreach (var each in Tabs)
                SetActiveRedDotNew(each, false);
        }
        else
        {
            SetActiveRedDotNew(category, false);
        }
    }

    public void SetActiveRedDotNew(CHATTING_CATEGORY_TYPE category, bool on) => TabOf(category).New.SetActive(on);

    public void CheckNewMarkTarget(CHATTING_MESSAGE_UI_TYPE type)
    {
        // With CHAT selected, an INTERACTION_HELP message lights the INTERACTION dot and a
        // CHAT_EMOTICON lights none. Types without a tab of their own give null and light nothing,
        // and neither does any message while ALL is selected.
        CHATTING_CATEGORY_TYPE? category = type switch
        {
            CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE or CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON => CHATTING_CATEGORY_TYPE.CHAT,
            CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP => CHATTING_CATEGORY_TYPE.INTERACTION,
            CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY => CHATTING_CATEGORY_TYPE.FAMILY_HISTORY,
            _ => null,
        };
        if (CurrentCategoryType != CHATTING_CATEGORY_TYPE.ALL && category is { } other && other != CurrentCategoryType)
            SetActiveRedDotNew(other, true);
    }

    public void SetActiveCategory(bool on) => isActive = on;

    public void OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE category)
    {
        if (!isActive || category == CurrentCategoryType)
            return;
        // The tabs are switched before the callback, so a listener that reads CurrentCategoryType
        // already gets the new category.
        foreach (var each in Tabs)
            SetActiveTab(each, each == category);
        chatCategoryTabClickCallback?.Invoke(category);
    }

    public void OnClickCategoryAllTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.ALL);

    public void OnClickCategoryChatTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.CHAT);

    public void OnClickCategoryInteractionTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.INTERACTION);

    public void OnClickCategoryFamilyHistoryTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.FAMILY_HISTORY);

    protected override void OnDestroy() => chatCategoryTabClickCallback = null;
}
