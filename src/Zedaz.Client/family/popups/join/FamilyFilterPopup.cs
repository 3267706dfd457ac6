/*
 * Lets the player set a join rule and tags for the join lists. Initialize must be called with the
 * filter in use; it resets both groups and then selects what that filter holds. The reset button
 * changes the popup alone, and the apply button passes the choice to the scene's join view and
 * closes.
 */
namespace Zedaz.Client.Families;

/// <summary>Narrows the join lists by join rule and tags; it opens on the filter in use.</summary>
public sealed class FamilyFilterPopup : Popup, IFamilyFilterPopup
{
    public const string Key = "Popup/Family/Filter";

    Label tagLimitCountText = null!;
    string tagLimitCountString = "";
    FamilyJoinTypeGroup joinTypeGroup = null!;
    FamilyPopupTagGroup familyTagGroup = null!;
    FamilyJoinFilterInfo? filterInfo;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Filter)]
    static Node Build(FamilyFilterPopup p) =>
        Kit.PopupWindow("패밀리 필터", 900,
            Kit.Row(Kit.Text("가입 방식", TextLook.Heading, 24).OneLine().Wide(130), FamilyJoinTypeGroup.Build(out p.joinTypeGroup)).Gap(12).Wide(820),
            Kit.Row(Kit.Text("태그", TextLook.Heading, 24).OneLine().Wide(130),
                Kit.Text("최대 {0}개까지 선택할 수 있어요.", TextLook.Note, Theme.Small).OneLine().Bind(out p.tagLimitCountText)).Gap(12).Wide(820),
            FamilyPopupTagGroup.Build(out p.familyTagGroup, 6).Wide(820),
            Kit.Buttons(Kit.Button("초기화", p.Clear, ButtonTone.Dark).Named("Reset").Wide(200),
                Kit.Button("적용", p.OnClickFilter).Named("Apply").Wide(220)));

    public void Initialize(FamilyJoinFilterInfo filter)
    {
        if (tagLimitCountString == "")
            tagLimitCountString = tagLimitCountText.Text;
        tagLimitCountText.Text = tagLimitCountString.Replace("{0}", $"{FamilyDefine.TagLimitCount}", StringComparison.Ordinal);
        filterInfo = filter;
        // Unlike the create form, both rules may be on together here.
        joinTypeGroup.Initialize(FamilyJoinType.None, oneChoice: false);
        familyTagGroup.MakeTagGroup(null);
        familyTagGroup.Clear();
        // One stored rule becomes one value for each of the two choices. ALL turns on both, Auto
        // gives (Auto, None), and anything else gives None twice.
        var (auto, approve) = filter.JoinType switch
        {
            FamilyJoinType.ALL => (FamilyJoinType.Auto, FamilyJoinType.Approve),
            FamilyJoinType.Auto => (FamilyJoinType.Auto, FamilyJoinType.None),
            FamilyJoinType.Approve => (FamilyJoinType.None, FamilyJoinType.Approve),
            _ => (FamilyJoinType.None, FamilyJoinType.None),
        };
        joinTypeGroup.SetJoinTypes(auto, approve);
        // Tags are stored as numbers with commas between them, and -1 stands for an empty place.
        // "3,x,7" becomes 3, -1, 7. The empty string is handled apart, as splitting it would give
        // a single piece and not three places.
        familyTagGroup.SetTags(filter.Tags == ""
            ? [-1, -1, -1]
            : [.. filter.Tags.Split(',').Select(piece => int.TryParse(piece, out var id) ? id : -1)]);
    }

    /// <summary>
    /// The lists keep their filter until the choice is applied.
    /// </summary>
    public void Clear()
    {
        familyTagGroup.Clear();
        joinTypeGroup.SetJoinTypes(FamilyJoinType.None, FamilyJoinType.None);
    }

    public void OnClickFilter()
    {
        FamilyScene.Instance?.LayerJoin.JoinView.UpdateFilter(joinTypeGroup.JoinTypes, familyTagGroup.TagTokenToString());
        ClosePopup();
    }
}
