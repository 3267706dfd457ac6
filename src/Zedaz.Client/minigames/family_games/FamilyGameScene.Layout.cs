/*
 * Builds the screen's node tree and, while doing so, fills the fields that the scene, its list and
 * its tiles work with later. Build hands Tile to the scroll view as a factory; CreateMenuItem
 * calls it for each entry, finds the item on the returned node and calls Init with the game's
 * info. Names, state and button texts therefore start empty here.
 */
namespace Zedaz.Client.Minigames;

public sealed partial class FamilyGameScene
{
    /// <summary>
    /// Inner parts are sized from these: the picture is 290 - 40 = 250 wide on a box of 290 - 24 =
    /// 266, which leaves an edge of 8 on either side.
    /// </summary>
    const float TileWidth = 290, TileHeight = 430;

    [Scene(nameof(Move.FamilyGame))]
    static Node Build(FamilyGameScene s)
    {
        // The list must exist before the tree, because ScrollRow writes its Grid through an out
        // argument.
        var list = s.scrollView = new FamilyGameScrollView { menuItemTemplate = Tile };
        // Later children are drawn over earlier ones, so the popup layer comes last.
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.5f)).Stretch(),
            Kit.TitleBoard("패밀리게임").Dock(Align.Top, 0, -24),
            Kit.IconButton("back", s.OBB_OnClickCloseButton, 72).Named("Close").Pin(Align.TopLeft, 60, -60),
            Kit.SmallButton("안내", s.OBB_OnClickNoticeButton, ButtonTone.Blue, "info").Named("Notice").Pin(Align.TopRight, -100, -60)
                .Bind(out s.noticeButton),
            Kit.Text("탐블로의 다른 게임도 즐겨 보세요!", TextLook.Outlined, 26).OneLine().Dock(Align.Top, 0, -120),
            Kit.ScrollRow(1200, TileHeight + 20, out list.Grid).Named("Games").Do(_ => list.Grid.Gap(24)).Dock(Align.Center, 0, -40)
                .StretchX(40, 40)
                .With(list),
            Kit.PopupLayer().With(s.popupList = new FamilyGamePopupList()));
    }

    static Node Tile()
    {
        // Both components are created ahead of their nodes, since the Bind calls below store nodes
        // straight into their fields.
        var item = new FamilyGameMenuItem();
        var button = item.bottomBtnSet = new FamilyGameMenuItemBtn();
        // MoreGames is the last child and nearly fills the face, so a picture shown there covers
        // the name, state and button.
        var face = Kit.Clickable(item.OBB_OnClickBtn,
                Kit.Card().Stretch(),
                Kit.Box(Theme.Night, 18).Sized(TileWidth - 24, 230).At(0, 80),
                Kit.Picture().Sized(TileWidth - 40, 210).At(0, 80).Named("Picture").Bind(out item.mainImageDownloder),
                Kit.Text("", TextLook.Heading, 28).OneLine().At(0, -62).Named("Name").Bind(out item.gameNameText),
                Kit.Text("", TextLook.Body, 21).Justified(Align.Center).Sized(TileWidth - 36, 56).At(0, -110).Named("State")
                    .Bind(out item.missionStateText),
                Kit.Group(
                        Kit.Picture("kit/button_green").Stretch().Bind(out button.bottomBtnImage),
                        Kit.Text("", TextLook.Outlined, 24).OneLine().Bind(out button.btnText))
                    .Sized(230, 58).At(0, -176).Named("BottomButton").With(button),
                Kit.Picture().Stretch(new Insets(10, 10, 10, 10)).Named("MoreGames").Bind(out item.moreGameImageDownloader))
            .Stretch().Named("Face");
        // The cover lies beside the tile's button, not in it, so that the button's disabled look does not grey it too.
        var node = Kit.Group(
                face,
                Kit.Group(
                        Kit.Box(Theme.Night.WithAlpha(0.94f), 22).Stretch(),
                        Kit.Column(Kit.Icon("hourglass", 96), Kit.Text("새로운 게임 준비중", TextLook.Outlined, 28).OneLine(),
                            Kit.Text("곧 만나요!", TextLook.LightNote)).Gap(12))
                    .Stretch().Named("ComingSoon").Bind(out item.comingSoonObj))
            .Sized(TileWidth, TileHeight).Named("Tile").With(item);
        // The item sits on the outer group but the button on the face, so it is fetched from
        // there.
        item.menuItenButtonComponent = face.Get<Button>()!;
        return node;
    }
}
