/*
 * Builds the node tree of the friend scene and fills contentsTab, contents and popupList on the
 * way. The three panes come first, because their nodes go both into the tab bar and into the group
 * below it, while their components are handed to contents. All panes start hidden, and the tabs
 * they are registered with bring them up.
 */
namespace Zedaz.Client.Social;

public sealed partial class FriendScene
{
    const float PaneWidth = 1200, PaneHeight = 500;

    [Scene("Friend")]
    static Node Build(FriendScene s)
    {
        var tab = s.contentsTab = new FriendTab();
        // Has to exist before the bar, whose search and invite buttons take its methods as
        // handlers.
        var contents = s.contents = new FriendContents();
        var rank = FriendRankContents.Build(out var rankPane, PaneWidth, PaneHeight);
        var recommend = FriendRecommendContents.Build(out var recommendPane, PaneWidth, PaneHeight);
        var favorite = FriendFavoriteContents.Build(out var favoritePane, PaneWidth, PaneHeight);
        (contents.rankContents, contents.recommendContents, contents.favoriteContents) = (rankPane, recommendPane, favoritePane);
        // The order of the tabs matters: OpenRecommendFriendTab opens index 1, so the suggestions
        // must stay second.
        var bar = Kit.Row(
                tab.Tabs.AddTab(IFriendSceneContext.TAB_MY_FRIEND_STRING, rank.Hidden()).Named("TabRanking"),
                tab.Tabs.AddTab(IFriendSceneContext.TAB_RECOMMEND_FRIEND_STRING, recommend.Hidden()).Named("TabRecommend"),
                tab.Tabs.AddTab(IFriendSceneContext.TAB_FAVORITE_FRIEND_STRING, favorite.Hidden()).Named("TabFavorite"),
                Kit.Spring(),
                Kit.SmallButton("회원 검색", contents.OnClickSearchMember, ButtonTone.Blue, "search").Named("MemberSearch").Wide(190),
                Kit.SmallButton("친구 초대", contents.OnClickFriendInviteBtn, ButtonTone.Green, "invite").Named("FriendInvite").Wide(190)
                    .Do(button => contents.friendInviteBtn = button))
            .Gap(10).Filling().Tall(60).With(tab).With(tab.Tabs);
        s.popupList = new FriendPopupList();
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.35f)).Stretch(),
            OutGameTopUI.Build(),
            Kit.Column(bar, Kit.Group(rank, recommend, favorite).Sized(PaneWidth, PaneHeight))
                .Gap(10).Dock(Align.Top, 0, -OutGameTopUI.Height - 10).Wide(PaneWidth).With(contents),
            Kit.PopupLayer().With(s.popupList)).With(new FriendUIData());
    }
}
