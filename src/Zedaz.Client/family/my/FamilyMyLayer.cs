namespace Zedaz.Client.Families;

/// <summary>The player's own family, on its member tab. The family's activities add their own tabs beside it.</summary>
public sealed class FamilyMyFamilyView : Component
{
    public const int MEMBER_TAB_INDEX = 0, MISSION_TAB_INDEX = 1, PUZZLE_TAB_INDEX = 2;
    public const string HIDE_KEY_MISSION = "FamilyMission", HIDE_KEY_PUZZLE = "FamilyPuzzle";

    FamilyMyMemberView memberView = null!;
    Node memberNode = null!;

    public FamilyMyMemberView MemberView => memberView;

    public static Node Build(out FamilyMyFamilyView view, float width, float height)
    {
        var v = view = new FamilyMyFamilyView();
        return Kit.Layer(FamilyMyMemberView.Build(out v.memberView, width, height).Bind(out v.memberNode)).Named("MyFamilyView")
            .Sized(width, height).With(v);
    }

    public void UpdateInfo() => OpenMemberTab();

    /// <summary>Showing the member tab asks for the family again.</summary>
    public void OpenMemberTab()
    {
        memberNode.SetActive(false);
        memberNode.SetActive(true);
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
