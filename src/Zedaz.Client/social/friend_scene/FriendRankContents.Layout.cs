/*
 * Builds the ranking pane's node tree and ties it to a new FriendRankContents. The component is
 * created first, because the click handlers and the bound fields all belong to it, and it is
 * attached to the finished column at the end. A top bar holds the gift counter, filter and
 * buttons; below it the list and its empty notice share one area, and the result animations come
 * last.
 */
namespace Zedaz.Client.Social;

public sealed partial class FriendRankContents
{
    /// <summary>
    /// OnFilterChanged puts this text back when the filter is emptied, so the box looks the same as
    /// when it was built.
    /// </summary>
    const string FilterPlaceholder = "친구 이름 검색";

    public static Node Build(out FriendRankContents pane, float width, float height)
    {
        var p = pane = new FriendRankContents();
        var list = p.friendRankList = new FriendRankList();
        // The filter is typed on the keyboard's bar, which a tap on the box opens with what it holds.
        var filter = Kit.Clickable(
                p.OnClickButtonSearchRank,
                Kit.Row(
                        Kit.Icon("search", 32),
                        Kit.Text(FilterPlaceholder, TextLook.Note, 22).Literal().OneLine().Justified(Align.Left).Growing()
                            .Set<Label>(label => label.Overflow = TextOverflow.Ellipsis).Bind(out p.filterText))
                    .Gap(6).Pad((12, 0)).Stretch())
            .On("field").Named("RankFilter").Sized(300, 56);
        var top = Kit.Row(
            FriendGiftCounter.Build(p.OnClickGiftInfoToolTip, out p.giftInfoText, out p.giftInfoToolTip).Bind(out p.giftInfoRoot),
            Kit.Spring(),
            filter,
            new Node("Keyboard").With(p.filterKeyboard = new ZKWTouchScreenKeyboard()),
            Kit.SmallButton("친구 찾기", p.OnClickFindFriendButton, ButtonTone.Green, "phone").Named("FindFriends").Wide(170)
                .Bind(out p.normalFriendFindBtnObj),
            Kit.SmallButton("차단 목록", p.OnClickBlockedFriendListBtn, ButtonTone.Tan, "block").Named("BlockedList").Wide(170)
                .Bind(out p.friendBlockButtonObj),
            Kit.Text("린토톡 친구와 함께해요", TextLook.Light, 22).OneLine().Hidden().Bind(out p.rintoFriendSearchUI)).Gap(10).Filling().Tall(56);
        // List and empty notice get the same size, height - 130, so one can replace the other
        // without moving the rest: a pane 800 high gives both 670. SetRankListUI switches between
        // them.
        return Kit.Column(
                top,
                Kit.Group(
                    list.BuildView(width, height - 130, FriendRankItem.Build),
                    FriendRankNotificationWithRecommendFriend.Build(p.OnClickFindFriendButton, p.OnClickRecommendFriend).Hidden()
                        .Bind(out p.friendRankListEmptyUI)).Sized(width, height - 130),
                Kit.SmallButton("연락처 친구 추가", p.OnClickFindFriendButton, ButtonTone.Green, "add").Wide(260).Hidden()
                    .Bind(out p.friendAddBtnObj),
                FriendSendGiftResultUI.Build().Bind(out p.giftResultUI),
                FriendFavoriteResultUI.Build().Bind(out p.favoriteResultUI))
            .Gap(8).Packed(Align.Top).Named("RankPane").Sized(width, height).With(p);
    }
}
