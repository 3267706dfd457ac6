/*
 * Lays out the loading scene and chooses its picture. Build leaves pictureRoot empty between the
 * background and the popup layer, and Dress later adds what PictureFor returns. The move decides
 * the kind of picture, and the current category supplies the game and the stakes.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class LoadingScene
{
    const string PlainBackdrop = "backgrounds/loading";

    [Scene(SceneNames.Loading)]
    static Node Build(LoadingScene scene) =>
        Kit.Layer(Kit.Box(Theme.Night).Stretch(), Kit.Layer().Bind(out scene.pictureRoot), Kit.PopupLayer());

    /// <summary>The picture for the kind of table; the ordinary ones have a richer one for high stakes.</summary>
    internal static LoadingUI PictureFor(Move move)
    {
        // A game type that LobbyGame does not list takes the look of the first game.
        var game = LobbyGame.Of(Category.gameType) ?? LobbyGame.All[0];
        var mascot = game.Type switch { eGAME_TYPE.ZEDAZ => "joejoe", eGAME_TYPE.DOZURO => "bigwang", _ => "dori" };
        // Moves without an arm of their own, such as the way back to the lobby, take the last one.
        // There a moneyPerPoint equal to the limit already counts as grand master.
        return move switch
        {
            Move.Loading_InGame_Alone or Move.Loading_InGameInvite =>
                LoadingUI.Build(game.Backdrop, game.Type == eGAME_TYPE.DOZURO ? "friend_dozuro" : "friend", Heading("친구대전"), mascot: null),
            Move.Loading_InGame_Hogu => LoadingUI.Build(PlainBackdrop, "robot", Heading("호구로봇"), mascot),
            _ when IsTournament(move) => LoadingUI.Build(PlainBackdrop, "tournament", TournamentHeading(), mascot),
            _ => LoadingUI.Build(
                game.Backdrop,
                Category.moneyPerPoint >= pConst.Channel.GRAND_MASTER_CHANNEL_MPP ? "grand_master" : "normal",
                Kit.Picture(game.Title).Sized(400, 116),
                mascot),
        };
    }

    static Node TournamentHeading() => Kit.Row(
        SponsorShipChannelPicture.Build(SponsorShipController.SponsorShipDisplayType.ChannelTournamentTitle, 260, 90)
            .Hidden(!SponsorShipController.Instance.IsInSponsorShip),
        Heading("전국맞고대회"));

    static Node Heading(string text) => Kit.Money(text, 68).Tall(116);
}
