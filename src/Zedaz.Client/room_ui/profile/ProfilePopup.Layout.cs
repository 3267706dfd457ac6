/*
 * Builds the card's nodes and binds them to the fields that the rest of the class writes to. Build
 * makes the component first, then lets the row helpers fill its fields through out parameters. It
 * returns one layer with two hidden siblings, the card and the failure strip, so that the strip
 * can show while the card is closed.
 */
namespace Zedaz.Client.RoomUI;

public sealed partial class ProfilePopup
{
    Node _contentNormalGroup = null!, _contentTournamentGroup = null!, failedMsgContainer = null!;
    Label nickname = null!, localText = null!, commentText = null!, recordText = null!, familyName = null!;
    Label _tournamentTotalEntryCountText = null!, _tournamentTotalPrizeCountText = null!, _tournamentTotalTitleCountText = null!;
    Image genderImage = null!;
    FamilyMarkItem familyMark = null!;
    /// <summary>
    /// Stays null on my own card, which gets no request row, so its users go through a null check.
    /// </summary>
    FriendRequest? friendRequestContainer;

    /// <summary>The card beside its seat, together with the message that takes its place when a request has failed.</summary>
    public static Node Build(SeatGeometry seat)
    {
        var card = new ProfilePopup();
        var isMine = seat.Seat == eDISPLAY_TYPE.MY;
        // My card lines up with the bottom of my seat, the others with the top of theirs; the
        // failure strip uses the same value and so appears in the same place.
        var level = isMine ? Align.Bottom : Align.Top;
        var sheet = Kit.Column(
            Kit.Row(Kit.Picture().Sized(32).Bind(out card.genderImage), Typed(out card.nickname, TextLook.Money))
                .Gap(6).Pad((0, 0, 24, 0)).Filling(),
            Kit.Row(FamilyMarkItem.Build(32).Bind(out card.familyMark), Typed(out card.familyName, TextLook.LightNote)).Gap(6).Filling(),
            Kit.Row(Typed(out card.commentText, TextLook.Body, 22).OneLine()).Pad((CommentPadding, 6)).On("card").Filling(),
            card.Record(),
            card.TournamentRecord(),
            isMine ? null : FriendRequest.Build(card.OnFriendRequest).Bind(out card.friendRequestContainer),
            Kit.CloseButton(card.OnProfileClose).Sized(50).Pin(Align.TopRight, -24, -24));
        var failure = OverlayKit.Strip(Kit.Icon("warning", 36), OverlayKit.Line("친구 등록에 실패했습니다.", 22));
        // The labels are bound once the sheet above is built, so these two calls must come after
        // it. They give the record its starting text: zero wins and losses, and a dash for each
        // tournament count.
        card.SetHistoryInfo(0, 0, 0);
        card.SetTournamentHistory(0, 0, 0);
        // The component is attached to the sheet and not to the outer layer, so hiding its Node
        // leaves the failure strip free to show.
        return Kit.Layer(
            sheet.Named("ProfileCard").Wide(CardWidth).Gap(8).Pad(CardPadding).On("popup_dark").Blocking()
                .Beside(seat, level).Popping().Hidden().ClosesOnBack(card.OnProfileClose).With(card),
            failure.Beside(seat, level).Popping().Hidden().Bind(out card.failedMsgContainer));
    }

    /// <summary>
    /// With these values CommentWidth is 390 - 2 * (32 + 14) = 298; a change to either padding
    /// moves the point where greetings are cut.
    /// </summary>
    const float CardWidth = 390, CardPadding = 32, CommentPadding = 14;

    /// <summary>How much of a greeting the card shows before it cuts it short.</summary>
    const float CommentWidth = CardWidth - 2 * (CardPadding + CommentPadding);

    /// <summary>Room for something that a player typed.</summary>
    static Node Typed(out Label label, TextLook look, float? size = null) =>
        Kit.Text("", look, size).Literal().Justified(Align.Left).Growing().Tall(34).Bind(out label);

    /// <summary>
    /// Bound as a whole group, because OnProfileInfo shows either this one or the tournament group.
    /// </summary>
    Node Record() => Kit.Column(
        Kit.Row(Kit.Icon("location", 28), Typed(out localText, TextLook.Light, 22)).Gap(6).Filling(),
        Kit.Row(Kit.Icon("history", 28), OverlayKit.Line("", 22).Bind(out recordText)).Gap(6).Packed(Align.Left).Filling())
        .Gap(4).Filling().Bind(out _contentNormalGroup);

    Node TournamentRecord() => Kit.Column(
        Kit.Entry("대회 참가", out _tournamentTotalEntryCountText, TextLook.LightNote),
        Kit.Entry("입상", out _tournamentTotalPrizeCountText, TextLook.LightNote),
        Kit.Entry("우승", out _tournamentTotalTitleCountText, TextLook.LightNote)).Gap(4).Filling().Bind(out _contentTournamentGroup);
}
