/*
 * Builds the search window from a guide line, a row with the input field and search button, and
 * the area for the result. Only the button is wired up here; the field's events are attached in
 * `OnStart`.
 */
namespace Zedaz.Client.Social;

public sealed partial class MemberSearchPopup
{
    TextField searchKeywordInput = null!;
    Button searchButton = null!;
    /// <summary>
    /// `RefreshUi` hides this line for an anonymous player.
    /// </summary>
    Node searchGuide = null!;
    MemberSearchResultUI searchResultUi = null!;

    [Template(Key), ListedIn<FriendPopupList>(Layer = ePOPUP_TYPE.LOCAL_SCENE)]
    static Node Build(MemberSearchPopup p) =>
        Kit.PopupWindow(
            "회원 검색",
            860,
            Kit.Text("회원코드로 친구를 찾을 수 있어요.", TextLook.Note).Bind(out p.searchGuide),
            Kit.Row(
                Kit.Field("회원코드를 입력하세요", 520, 20).Named("SearchCode").Set<TextField>(field => p.searchKeywordInput = field),
                Kit.Button("검색", p.OnClickFriendSearchBtn, ButtonTone.Blue, "search").Named("SearchMember").Wide(180)
                    .Set<Button>(button => p.searchButton = button)).Gap(14),
            Kit.Group(MemberSearchResultUI.Build(out p.searchResultUi)).Filling().Tall(200));
}
