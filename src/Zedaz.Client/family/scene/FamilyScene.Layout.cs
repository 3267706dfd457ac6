/*
 * Builds the family screen's node tree and fills the scene fields that its other methods rely on.
 * Build first makes the contents of the three tabs and takes their components from the nodes, then
 * sets tab buttons, contents, tooltip, chat and popups into one layered tree. The join and
 * own-family layers share one tab and both start hidden; SetLayer shows one of them once the
 * status reply has come.
 */
namespace Zedaz.Client.Families;

public sealed partial class FamilyScene
{
    /// <summary>
    /// TabWidth and Margin also centre the chat button under the tabs in BuildChatting: 16 + (196 -
    /// 96) / 2 puts its left edge at 66.
    /// </summary>
    const float ContentHeight = 596, TabWidth = 196, Margin = 16;

    /// <summary>Where the points come from, as the server gives them: the puzzle's steps and rewards, and help asked in the chat.</summary>
    const string PointsExplained = "패밀리 퍼즐을 풀고 채팅에서 패밀리원을 도우면 활동점수가 쌓여요.<br>이번 주 활동점수로 패밀리 랭킹이 정해져요.";

    [Scene(SceneNames.Family)]
    static Node Build(FamilyScene s)
    {
        var tabs = s.leftTabs = new ZKWTab();
        var familyContent = FamilyTab.Of(Kit.Layer(
                FamilyJoinLayer.Build(ContentHeight).Hidden().Bind(out s.joinFamily),
                FamilyMyLayer.Build(ContentHeight).Hidden().Bind(out s.myFamily))
            .Named("FamilyContent"), FamilyTabType.Family);
        var ranking = FamilyTab.Of(FamilyRankingContents.Build(ContentHeight).Hidden(), FamilyTabType.Ranking);
        s.RankingContents = ranking.Get<FamilyRankingContents>()!;
        var mart = FamilyTab.Of(FamilyMartView.Build(out s.martView, ContentHeight).Hidden(), FamilyTabType.Mart);
        // The nodes read here are bound while familyContent is built, so these lookups have to
        // come after it.
        s.LayerJoin = s.joinFamily.Get<FamilyJoinLayer>()!;
        s.LayerMy = s.myFamily.Get<FamilyMyLayer>()!;
        s.PopupList = new FamilyPopupList();
        // The family tab has to be added first, because SetLayer renames and opens tab 0. The
        // mart's button stays hidden until SetLayer finds a member and patch options allow it.
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.45f)).Stretch(),
            OutGameTopUI.Build(),
            Kit.Row(
                    Kit.Column(
                            tabs.AddTab("패밀리 찾기", familyContent).Named("TabFamily"),
                            tabs.AddTab("패밀리 랭킹", ranking).Named("TabRanking"),
                            tabs.AddTab("클로버 마트", mart).Named("TabMart").Hidden(),
                            new Node("TabsEnd").Filling(),
                            Kit.SmallButton("패밀리 안내", s.OnClickFamilyGuide, ButtonTone.Dark, "question").Named("FamilyGuide").Wide(TabWidth))
                        .Named("LeftTabs").Gap(8).Packed(Align.Top).Wide(TabWidth).Tall(ContentHeight).With(tabs),
                    // The views take the width that the tabs leave, so that a wide screen widens them rather than framing them.
                    Kit.Group(familyContent, ranking, mart).Growing().Tall(ContentHeight).Named("Contents"))
                .Gap(12).Dock(Align.Top, 0, -OutGameTopUI.Height - 12).StretchX(Margin, Margin),
            new Node("SystemMessages").Dock(Align.Center, 0, 180).With(s.familySystemMessageController = new()),
            Kit.Layer(ToolTipObject.Build(out s.pointTooltip).Named("PointTooltip").Hidden().Do(_ => s.pointTooltip.SetToolTipText(PointsExplained)))
                .Named("PointTooltipLayer").Bind(out s.pointTooltipLayer),
            s.BuildChatting(),
            Kit.PopupLayer().With(s.PopupList));
    }
}
