/*
 * Builds the window of the member profile: picture and names on top, the record of money and games
 * below, then the block button with its notice bubble. `Build` only creates the nodes and stores
 * them in the popup's fields; the texts, pictures and visible parts are filled in by `SetProfile`
 * and the methods it calls. The popup's own click handlers are attached here to the block button
 * and the close button.
 */
namespace Zedaz.Client.Social;

public sealed partial class FriendDetailProfilePopup
{
    /// <summary>
    /// These fields are null until `Build` has run, so `SetProfile` may only be called on a popup
    /// whose window has been built.
    /// </summary>
    Label popupTitleLabel = null!, infoLevel = null!, infoNickname = null!, infoUsername = null!, infoGender = null!, infoRegion = null!;
    Label infoIntroduceText = null!, infoFriendType = null!, infoMoney = null!, infoMarble = null!, infoTotalPlay = null!, infoTodayPlay = null!;
    Label blockButtonLabel = null!, blockNoticeLabel = null!;
    Image infoLevelBG = null!, infoGenderIcon = null!, blockButtonBg = null!, blockButtonIcon = null!;
    Node profileInfo = null!, NoneProfileInfo = null!, infoDivision = null!, blockRoot = null!, blockNotice = null!;
    Button blockButtonButton = null!;
    ProfileUI profileUI = null!;
    FrameBuilder frameBuilder = null!;
    TrophyUI trophyUI = null!;

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendDetailProfilePopup p)
    {
        // The picture, its frame and the trophy share one group of the picture's natural size, so
        // they overlap, with the trophy at 0.6 scale pinned to the bottom right corner.
        var picture = Kit.Group(
            ProfileUI.Build(out p.profileUI),
            FrameBuilder.Build(out p.frameBuilder),
            TrophyUI.Build(out p.trophyUI).Scaled(0.6f).Pin(Align.BottomRight, 18, -18)).Sized(ProfileUI.NaturalSize);
        // The group in this column stacks two alternatives in the same place: the row with gender
        // and region, and the line saying that neither is public. `ShowGenderAndRegion` activates
        // exactly one of them, and the fixed height of 34 keeps the rows below in position.
        var names = Kit.Column(
            Kit.Row(
                FriendLevel.Build(out p.infoLevelBG, out p.infoLevel),
                Kit.Text("", TextLook.Heading, 30).Literal().OneLine().Bind(out p.infoNickname),
                Kit.Text("", TextLook.Note, 22).Literal().OneLine().Bind(out p.infoUsername)).Gap(8).Packed(Align.Left).Filling(),
            Kit.Row(Kit.Icon("friends", 30), Kit.Text("", TextLook.Body, 22).OneLine().Bind(out p.infoFriendType)).Gap(6).Packed(Align.Left).Filling(),
            Kit.Group(
                Kit.Row(
                    Kit.Picture("icons/male").Sized(30).Bind(out p.infoGenderIcon),
                    Kit.Text("", TextLook.Body, 22).OneLine().Bind(out p.infoGender),
                    Kit.Text("|", TextLook.Note, 22).OneLine().Bind(out p.infoDivision),
                    Kit.Icon("location", 28),
                    Kit.Text("", TextLook.Body, 22).OneLine().Bind(out p.infoRegion)).Gap(6).Packed(Align.Left).Stretch().Bind(out p.profileInfo),
                Kit.Text("성별과 지역을 공개하지 않았어요.", TextLook.Note, 22).OneLine().Justified(Align.Left).Stretch()
                    .Bind(out p.NoneProfileInfo)).Filling().Tall(34),
            Kit.Text("", TextLook.Body, 22).Literal().Justified(Align.Left).Filling().Tall(60).On("field").Bind(out p.infoIntroduceText))
            .Gap(8).Growing();
        var record = Kit.Column(
            Kit.Entry("보유 머니", out p.infoMoney),
            Kit.Entry("보유 구슬", out p.infoMarble),
            Kit.Entry("오늘 전적", out p.infoTodayPlay),
            Kit.Entry("전체 전적", out p.infoTotalPlay)).Gap(6).Pad((18, 12)).On("card").Filling();
        // The button and the bubble hang under `blockRoot`, so switching that one node off hides
        // both for a member who cannot be blocked. The bubble starts hidden; its fade holds full
        // opacity until 1.6 seconds and reaches zero at 2.2.
        var block = Kit.Column(
            Kit.Clickable(
                    p.OnClickFriendDetailBlockButton,
                    Kit.Picture("kit/button_red").Stretch().Bind(out p.blockButtonBg),
                    Kit.Row(Kit.Picture("icons/block").Sized(34).Bind(out p.blockButtonIcon),
                        Kit.Text("차단하기", TextLook.Outlined, 24).OneLine().Bind(out p.blockButtonLabel)).Gap(6).Stretch((12, 0, 12, 7)))
                .Named("BlockButton").Sized(220, 60).Bind(out p.blockButtonButton),
            Kit.Bubble(Kit.Text("", size: 20).OneLine().Bind(out p.blockNoticeLabel))
                .Playing(node => new Clip("notice").PopIn(node).Fade(node, (0, 1), (1.6f, 1), (2.2f, 0))).Hidden().Bind(out p.blockNotice))
            .Gap(8).Bind(out p.blockRoot);
        // The window makes its own title label, so it is looked up by node name once the window
        // exists. Without a node called "Title" that holds a label, the build would throw.
        return Kit.Window(
                "회원 프로필",
                820,
                Kit.Row(picture, names).Gap(24).Filling(),
                record,
                block,
                Kit.CloseButton(p.OnClickFriendDetailCloseButton))
            .Do(window => p.popupTitleLabel = window.FindDeep("Title")!.Get<Label>()!);
    }
}
