namespace Zedaz.Client.Tournaments;

public sealed partial class SponsorShipController
{
    /// <summary>The places on the tournament's screens that a sponsor's picture can take.</summary>
    public enum SponsorShipDisplayType
    {
        None = -1,
        ChannelToolTip = 4,
        ChannelTournamentTitle = 5,
        TournamentLobbyTitle = 6,
        TournamentReadyTitle = 7,
        TournamentInGameBI = 8,
        TournamentLobbySide = 9,
        TournamentReadySide = 10,
        TournamentInGameHandBack = 11,
        TournamentInGameMissionArea = 12,
        TournamentInGameResultSide = 13,
        TournamentFinishSide = 14,
        TournamentChannelItemInfo = 15,
    }

    /// <summary>The channel numbers that a sponsor dresses in another channel's look.</summary>
    public enum SponsorShipChannelType { None = -1, XARY = 5, DIVOZO = 6, ZEZE = 7, MORVAN = 8 }

    /// <summary>The player is in a tournament's room.</summary>
    public static bool IsTournament =>
        GameData.categoryInfo is { gameType: eGAME_TYPE.VELOMAR, channelType: eLABEL_TYPE.TNMT };

    public bool IsInSponsorShip => Records.Any(record => record.IsValidDate(Time.Now));

    public SponsorShipData? GetInfo(SponsorShipDisplayType type) =>
        Records.FirstOrDefault(record => record.display_location == (int)type && record.IsValidDate(Time.Now));

    /// <summary>While a sponsor dresses the channel items, a sponsored channel number becomes the look it borrows.</summary>
    public long ConvertSponsorShipType(long originalType) =>
        IsInSponsorShip && GetInfo(SponsorShipDisplayType.TournamentChannelItemInfo) is not null
            ? (int)originalType switch
            {
                (int)SponsorShipChannelType.DIVOZO => 2,
                (int)SponsorShipChannelType.ZEZE => 3,
                (int)SponsorShipChannelType.MORVAN => 4,
                _ => 1,
            }
            : originalType;

    /// <summary>Follows the sponsor's link, if the place has one, in the browser.</summary>
    public void LinkButton(SponsorShipDisplayType type)
    {
        if (GetInfo(type) is not { link: not "" } sponsor)
            return;
        var location = type switch
        {
            SponsorShipDisplayType.TournamentInGameResultSide => "tnmt_result",
            SponsorShipDisplayType.TournamentLobbySide => "tnmt",
            _ => "",
        };
        Touched(sponsor, "touch", location);
        MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, sponsor.link);
    }

    /// <summary>Calls back once the button's sound has played; a place whose sponsorship ended meanwhile does nothing.</summary>
    public void CloseButton(SponsorShipDisplayType type, Action callback)
    {
        if (GetInfo(type) is not { } sponsor)
            return;
        var location = type switch
        {
            SponsorShipDisplayType.ChannelToolTip => "lobby",
            SponsorShipDisplayType.TournamentReadySide => "tnmt_ready",
            SponsorShipDisplayType.TournamentLobbySide => "tnmt",
            _ => "",
        };
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        {
            Touched(sponsor, "close", location);
            callback();
        });
    }

    /// <summary>Reports a touch of a sponsor's picture, named by the sponsor's own tracking code.</summary>
    internal static void Touched(SponsorShipData sponsor, string what, string location) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.POP_TCH,
            new Dictionary<string, string> { ["which"] = sponsor.tracking_code, ["what"] = what, ["location"] = location });
}
