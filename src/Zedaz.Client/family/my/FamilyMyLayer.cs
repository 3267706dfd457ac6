namespace Zedaz.Client.Families;

/// <summary>
/// The player's own family: its member tab and the tabs of the family's activities. Each activity's tab loads afresh every time
/// it is shown; patch options may hide an activity, and its tab with it.
/// </summary>
public sealed class FamilyMyFamilyView : Component
{
    public const int MEMBER_TAB_INDEX = 0, MISSION_TAB_INDEX = 1, PUZZLE_TAB_INDEX = 2;
    public const string HIDE_KEY_MISSION = "FamilyMission", HIDE_KEY_PUZZLE = "FamilyPuzzle";
    const float TabBarHeight = 60;

    FamilyMyMemberView memberView = null!;
    FamilyPuzzleView puzzleView = null!;
    FamilyPuzzleTabNotice puzzleNotice = null!;
    Node memberNode = null!, puzzleNode = null!, puzzleTab = null!;
    readonly ZKWTab tabs = new();

    public FamilyMyMemberView MemberView => memberView;
    public FamilyPuzzleView PuzzleView => puzzleView;
    public FamilyPuzzleTabNotice PuzzleNotice => puzzleNotice;

    static bool IsHidden(string key) => MavuSceneManager.Instance.SceneGateway.IsHiddenUI(key);

    public static Node Build(out FamilyMyFamilyView view, float width, float height)
    {
        var v = view = new FamilyMyFamilyView();
        var contentHeight = height - TabBarHeight;
        v.memberNode = FamilyMyMemberView.Build(out v.memberView, width, contentHeight);
        v.puzzleNode = FamilyPuzzleView.Build(out v.puzzleView, width, contentHeight).Hidden();
        var bar = Kit.Row(
                v.tabs.AddTab("멤버", v.memberNode).Named("TabMember"),
                Kit.Group(v.tabs.AddTab("퍼즐", v.puzzleNode).Named("TabPuzzle").Stretch(),
                        FamilyPuzzleTabNotice.Build(out v.puzzleNotice).Dock(Align.TopRight, 4, 4))
                    .Sized(180, 56).Bind(out v.puzzleTab))
            .Named("MyFamilyTabs").Gap(8).Packed(Align.Left).Wide(width).Tall(TabBarHeight).With(v.tabs);
        return Kit.Column(bar, Kit.Group(v.memberNode, v.puzzleNode).Sized(width, contentHeight))
            .Named("MyFamilyView").Sized(width, height).With(v);
    }

    protected override void OnEnable() => puzzleTab.SetActive(!IsHidden(HIDE_KEY_PUZZLE));

    public void UpdateInfo() => OpenMemberTab();

    /// <summary>Showing the member tab asks for the family again.</summary>
    public void OpenMemberTab()
    {
        if (!memberNode.IsActive)
        {
            tabs.OpenTab(MEMBER_TAB_INDEX);
            return;
        }

        memberNode.SetActive(false);
        memberNode.SetActive(true);
    }

    public void OpenPuzzleTab()
    {
        if (IsHidden(HIDE_KEY_PUZZLE))
            return;
        if (puzzleNode.IsActive)
            puzzleView.SetPuzzleView();
        else if (puzzleNode.Get<ZKWTabContents>()?.tabItem is { } puzzleItem)
            tabs.OnClickTabItem(puzzleItem);
    }
}

/// <summary>The layer of a player who has a family.</summary>
public sealed class FamilyMyLayer : Component
{
    FamilyMyFamilyView myFamilyView = null!;

    public FamilyMyFamilyView MyFamilyView => myFamilyView;

    public static Node Build(float width, float height)
    {
        var layer = new FamilyMyLayer();
        return FamilyMyFamilyView.Build(out layer.myFamilyView, width, height).Named("MyLayer").With(layer);
    }

    public void SetInitialize() => myFamilyView.UpdateInfo();
}
