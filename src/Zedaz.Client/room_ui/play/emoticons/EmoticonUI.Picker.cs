/*
 * Fills the picker and handles its opening, tabs and closing. OnStart runs SetUp, which collects
 * the tabs, loads their pictures one after another, hands them to the tab groups and sets State to
 * Complete; until then OpenUI does nothing. Opening the picker or changing tab restarts a
 * three-second wait that ends in CloseUI.
 */
namespace Zedaz.Client.RoomUI;

// The picker is filled once, when the table opens, and closes by itself when it is left alone.
public sealed partial class EmoticonUI
{
    const float autoCloseDelay = 3;

    Routine? autoClose;

    public enum StateUI
    {
        None,
        InitData,
        LoadBundle,
        UISetting,
        Complete,
    }

    public StateUI State { get; private set; }

    public EmoticonGroup? CurrentGroup
    {
        get;
        private set
        {
            // The old tab goes off before the new one comes on, so choosing the same group again,
            // as a reopening does, still leaves it on. The first time there is no old tab.
            field?.SetEnableTab(false);
            field = value!;
            Context.SetEmoticonTapIndex(emoticonGroups.IndexOf(field));
            field.SetEnableTab(true);
        }
    }

    public bool IsOpenUI() => emotionRootPrefab.IsActiveInScene;

    public void Toggle()
    {
        if (IsOpenUI())
            CloseUI();
        else
            OpenUI();
    }

    public void OpenUI()
    {
        if (State != StateUI.Complete)
            return;
        emotionRootPrefab.SetActive(true);
        // Returns to the tab last used. A remembered index beyond the three groups, or one whose
        // tab is inactive, falls back to the first.
        CurrentGroup =
            emoticonGroups.ElementAtOrDefault(Context.EmoticonTabIndex) is { Node.IsActive: true } last ? last : emoticonGroups[0];
        recommendUseStatus.SetActive(true);
        recommend.CloseRecommendEmoticon();
        InitAutoClose();
    }

    public void CloseUI()
    {
        emotionRootPrefab.SetActive(false);
        guidePrefab.SetActive(false);
    }

    public void OnClickSelectTab(EmoticonGroup group)
    {
        if (group == CurrentGroup)
            return;
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        CurrentGroup = group;
        InitAutoClose();
    }

    public void InitAutoClose()
    {
        // Without this the earlier wait would still close the picker: a tab chosen after 2 seconds
        // keeps it open until 5, not 3.
        autoClose?.Stop();
        autoClose = After(autoCloseDelay, CloseUI);
    }

    protected override void OnStart() => SetUp().Forget();

    static EmoticonUIGroupInfo TabOf(EmoticonTabData tab)
    {
        var group = new EmoticonUIGroupInfo(tab.IconAssetName);
        foreach (var emoticon in Context.GetEmoticonList(tab.Id))
            group.Add(new(emoticon));
        return group;
    }

    async Task SetUp()
    {
        State = StateUI.InitData;
        // When two tabs share an id, the first is kept.
        var emoticonGroupInfoList = Context.GeTabList().DistinctBy(tab => tab.Id).Select(TabOf).ToList();

        State = StateUI.LoadBundle;
        foreach (var tab in emoticonGroupInfoList)
        {
            tab.tabPrefab = await Load(tab.TabName);
            foreach (var emoticon in tab.Emoticons)
                emoticon.icon = await Load(emoticon.data.IconAssetName);
        }

        State = StateUI.UISetting;
        // Groups without a matching tab are given null, and tabs beyond the last group are not
        // shown.
        foreach (var (index, group) in emoticonGroups.Index())
            group.Init(emoticonGroupInfoList.ElementAtOrDefault(index));

        State = StateUI.Complete;
        InGameUILayer.Current.emoticonEnabled = true;
        // A guide asked for during loading was only noted in this flag, so it is opened here, now
        // that State lets OpenUI work.
        if (ShowGuideFlag)
            ShowGuide();
    }

    async Task<Node?> Load(string key)
    {
        // Without an asset loader the result is null, and so the tab or emoticon has no picture. A
        // loaded picture waits hidden under this layer's node.
        var picture = ZKWAddressable.Instance is { } assets ? await assets.InstantiateAsync(key, true, WhileEnabled) : null;
        picture?.Hidden().SetParent(Node);
        return picture;
    }
}
