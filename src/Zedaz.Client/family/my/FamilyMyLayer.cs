/*
 * Holds the screen of a player who has a family and switches between its member, mission and
 * puzzle tabs. Build creates all three bodies at once and shows the member one; a press on a tab
 * reaches ShowTab, which calls the matching Open method, and that method selects the toggle and
 * leaves one body active. Showing a body is what makes it load, so switching nodes on and off also
 * decides when data is requested. FamilyMyLayer wraps the view and starts a full refresh through
 * SetInitialize.
 */
using Zedaz.Client.Families.Mission;

namespace Zedaz.Client.Families;

/// <summary>The player's own family: the member tab, and the family's activities on tabs beside it.</summary>
public sealed class FamilyMyFamilyView : Component
{
    public const int MEMBER_TAB_INDEX = 0, MISSION_TAB_INDEX = 1, PUZZLE_TAB_INDEX = 2;
    public const string HIDE_KEY_MISSION = "FamilyMission", HIDE_KEY_PUZZLE = "FamilyPuzzle";
    const float TabsHeight = 56, TabsGap = 8;

    FamilyMyMemberView memberView = null!;
    FamilyMissionView missionView = null!;
    FamilyPuzzleView puzzleView = null!;
    FamilyPuzzleTabNotice puzzleNotice = null!;
    Node memberNode = null!, missionNode = null!, missionTab = null!, puzzleNode = null!, puzzleTab = null!;
    readonly ToggleGroup tabs = new();
    Toggle memberToggle = null!, missionToggle = null!, puzzleToggle = null!;

    public FamilyMyMemberView MemberView => memberView;
    public FamilyMissionView MissionView => missionView;
    public Node MissionTab => missionTab;
    public FamilyPuzzleView PuzzleView => puzzleView;
    public FamilyPuzzleTabNotice PuzzleNotice => puzzleNotice;

    public static Node Build(out FamilyMyFamilyView view, float height)
    {
        // The local copy is needed because the tab callbacks below are lambdas, and a lambda
        // cannot capture an out parameter.
        var v = view = new FamilyMyFamilyView();
        // The bodies get what the tab row and the gap leave: a height of 800 gives 800 - 56 - 8 =
        // 736.
        var bodyHeight = height - TabsHeight - TabsGap;
        var tabRow = Kit.Row(
                Kit.Tab("패밀리원", v.tabs, on => v.ShowTab(on, MEMBER_TAB_INDEX)).Named("MemberTab").Do(node => v.memberToggle = node.Get<Toggle>()!),
                Kit.Tab("미션", v.tabs, on => v.ShowTab(on, MISSION_TAB_INDEX)).Named("MissionTab")
                    .With(FamilyMissionTabNotice.Build(out _)).Do(node => v.missionToggle = node.Get<Toggle>()!).Bind(out v.missionTab),
                Kit.Tab("퍼즐", v.tabs, on => v.ShowTab(on, PUZZLE_TAB_INDEX)).Named("PuzzleTab")
                    .With(FamilyPuzzleTabNotice.Build(out v.puzzleNotice).Dock(Align.TopRight, 4, 4))
                    .Do(node => v.puzzleToggle = node.Get<Toggle>()!).Bind(out v.puzzleTab))
            .Named("MyFamilyTabs").Gap(8).Packed(Align.Left).Filling().Tall(TabsHeight);
        return Kit.Column(
                tabRow,
                Kit.Group(
                        FamilyMyMemberView.Build(out v.memberView, bodyHeight).Bind(out v.memberNode),
                        FamilyMissionView.Build(out v.missionView, bodyHeight).Hidden().Bind(out v.missionNode),
                        FamilyPuzzleView.Build(out v.puzzleView, bodyHeight).Hidden().Bind(out v.puzzleNode))
                    .Filling().Tall(bodyHeight))
            .Named("MyFamilyView").Gap(TabsGap).Packed(Align.Top).StretchX().Tall(height).With(v);
    }

    /// <summary>
    /// Forces a reload even when the member tab is already open, which the public OpenMemberTab
    /// does not do.
    /// </summary>
    public void UpdateInfo()
    {
        ShowActivityTabs();
        OpenMemberTab(again: true);
    }

    /// <summary>Showing the member tab asks for the family again.</summary>
    public void OpenMemberTab() => OpenMemberTab(again: false);

    void OpenMemberTab(bool again)
    {
        // The toggle is set before the early return, so the member tab is drawn as chosen even
        // when its body was active already.
        memberToggle.SetSilently(true);
        if (memberNode.IsActive && !again)
            return;
        missionNode.SetActive(false);
        puzzleNode.SetActive(false);
        // Switching the body off and on again is what makes an already open member tab ask for the
        // family anew; with only the second call an active node would stay as it is and nothing
        // would load.
        memberNode.SetActive(false);
        memberNode.SetActive(true);
    }

    /// <summary>Opens the mission tab, or loads it afresh when it is open already.</summary>
    public void OpenMissionTab()
    {
        // Checked here as well as on the tab itself, because this method is public and can be
        // called without a press on the tab.
        if (IsHidden(HIDE_KEY_MISSION))
            return;
        if (missionNode.IsActive)
        {
            // The body is active already, so showing it would start nothing; the view is told
            // directly to load.
            missionView.SetMissionView();
            return;
        }

        // Selected silently so that the choice does not come back through ShowTab, which would
        // play the button sound and call this method again.
        missionToggle.SetSilently(true);
        memberNode.SetActive(false);
        puzzleNode.SetActive(false);
        missionNode.SetActive(true);
    }

    /// <summary>Opens the puzzle tab, or loads it afresh when it is open already.</summary>
    public void OpenPuzzleTab()
    {
        if (IsHidden(HIDE_KEY_PUZZLE))
            return;
        // Same rule as for missions: an open body is reloaded directly, a closed one is swapped in
        // below.
        if (puzzleNode.IsActive)
        {
            puzzleView.SetPuzzleView();
            return;
        }

        puzzleToggle.SetSilently(true);
        memberNode.SetActive(false);
        missionNode.SetActive(false);
        puzzleNode.SetActive(true);
    }

    void ShowTab(bool on, int index)
    {
        // Changing tabs also reports the tab that was switched off; only the one switched on may
        // act, or one press would open two tabs.
        if (!on)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (index == MISSION_TAB_INDEX)
            OpenMissionTab();
        else if (index == PUZZLE_TAB_INDEX)
            OpenPuzzleTab();
        else
            OpenMemberTab();
    }

    /// <summary>The view opens on the member tab, drawn as the one chosen, whose own showing asks for the family.</summary>
    protected override void OnEnable()
    {
        ShowActivityTabs();
        // Usually this just selects the toggle, because OnDisable and Build both leave the member
        // body active. Forcing a reload here would add a second request to the one the body makes
        // on being shown.
        OpenMemberTab();
    }

    /// <summary>The view always comes back on the member tab, which asks for the family afresh as it is shown.</summary>
    protected override void OnDisable()
    {
        memberToggle.SetSilently(true);
        missionNode.SetActive(false);
        puzzleNode.SetActive(false);
        // The body is made active while the view is going away, so it appears together with the
        // view next time.
        memberNode.SetActive(true);
    }

    /// <summary>
    /// Read again on each opening and each refresh, so a change in what the gateway hides takes
    /// effect without building the view anew.
    /// </summary>
    void ShowActivityTabs()
    {
        missionTab.SetActive(!IsHidden(HIDE_KEY_MISSION));
        puzzleTab.SetActive(!IsHidden(HIDE_KEY_PUZZLE));
    }

    static bool IsHidden(string key) => MavuSceneManager.Instance.SceneGateway.IsHiddenUI(key);
}

/// <summary>The layer of a player who has a family.</summary>
public sealed class FamilyMyLayer : Component
{
    FamilyMyFamilyView myFamilyView = null!;

    public FamilyMyFamilyView MyFamilyView => myFamilyView;

    public static Node Build(float height)
    {
        var layer = new FamilyMyLayer();
        // The layer and the view sit on the same node, so switching that node shows or hides both.
        return FamilyMyFamilyView.Build(out layer.myFamilyView, height).Named("MyLayer").With(layer);
    }

    public void SetInitialize() => myFamilyView.UpdateInfo();
}
