namespace Zedaz.Client.Families.Chat;

/// <summary>The four tabs of the chat list, each with a dot for news that came while another tab was shown.</summary>
public sealed class ChattingCategoryTab : Component
{
    public delegate void CHAT_CATEGORY_TAB_CLICK_CALLBACK(CHATTING_CATEGORY_TYPE category);

    static readonly (CHATTING_CATEGORY_TYPE Category, string Caption)[] Tabs =
        [(CHATTING_CATEGORY_TYPE.ALL, "전체"), (CHATTING_CATEGORY_TYPE.CHAT, "채팅"), (CHATTING_CATEGORY_TYPE.INTERACTION, "도움"), (CHATTING_CATEGORY_TYPE.FAMILY_HISTORY, "히스토리")];

    readonly Dictionary<CHATTING_CATEGORY_TYPE, (Node On, Node Off, Node New)> tabs = [];

    public CHATTING_CATEGORY_TYPE CurrentCategoryType { get; private set; }

    public bool isActive { get; set; } = true;

    public CHAT_CATEGORY_TAB_CLICK_CALLBACK? chatCategoryTabClickCallback { get; set; }

    public bool IsNewShown(CHATTING_CATEGORY_TYPE category) => tabs[category].New.IsActive;

    public static Node Build(ChattingCategoryTab tab) =>
        Kit.Row(Tabs.Select(entry => tab.BuildTab(entry.Category, entry.Caption))).Named("ChattingCategoryTab").Gap(6).With(tab);

    Node BuildTab(CHATTING_CATEGORY_TYPE category, string caption)
    {
        var on = Kit.TabFace(caption, true).Named("On");
        var off = Kit.TabFace(caption, false).Named("Off");
        var dot = Kit.Badge("N").Named("New").Hidden();
        tabs[category] = (on, off, dot);
        return Kit.Clickable(() => OnClickCategoryTabCallback(category), on, off.Hidden(), dot).Named($"Tab{category}").Sized(150, 54);
    }

    public void Init(CHATTING_CATEGORY_TYPE category)
    {
        foreach (var (each, _) in Tabs)
        {
            SetActiveTab(each, each == category);
            SetActiveRedDotNew(each, false);
        }
    }

    public void SetActiveTab(CHATTING_CATEGORY_TYPE category, bool on)
    {
        var (onObj, offObj, _) = tabs[category];
        onObj.SetActive(on);
        offObj.SetActive(!on);
        if (!on)
            return;
        CurrentCategoryType = category;
        if (category == CHATTING_CATEGORY_TYPE.ALL)
        {
            foreach (var (each, _) in Tabs)
                SetActiveRedDotNew(each, false);
        }
        else
        {
            SetActiveRedDotNew(category, false);
        }
    }

    public void SetActiveRedDotNew(CHATTING_CATEGORY_TYPE category, bool on) => tabs[category].New.SetActive(on);

    public void CheckNewMarkTarget(CHATTING_MESSAGE_UI_TYPE type)
    {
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
        foreach (var (each, _) in Tabs)
            SetActiveTab(each, each == category);
        chatCategoryTabClickCallback?.Invoke(category);
    }

    public void OnClickCategoryAllTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.ALL);

    public void OnClickCategoryChatTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.CHAT);

    public void OnClickCategoryInteractionTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.INTERACTION);

    public void OnClickCategoryFamilyHistoryTab() => OnClickCategoryTabCallback(CHATTING_CATEGORY_TYPE.FAMILY_HISTORY);

    protected override void OnDestroy() => chatCategoryTabClickCallback = null;
}
