namespace Zedaz.Client.Tournaments;

/// <summary>A special offer shown in the tournament lobby; buying it lands on the tournament lobby again.</summary>
public sealed class TournamentSpecialOfferContext : SpecialOfferContext
{
    /// <param name="channelInfo">The offer object itself, as the lobby answer carries it.</param>
    public override void MakeContext(string channelInfo)
    {
        EventStringLocation = "tnmt_lobby";
        PurchaseBuyPage = eBUY_PAGE.TOURNAMENT_SPECIAL_OFFER_POPUP;
        PurchaseResultLandingMove = Move.Tournament;
        var offer = Json.Deserialize(channelInfo);
        GlobalPopup.AssertToChannel(offer is not null, "TSO001", "");
        MakeInfo(offer);
    }
}
