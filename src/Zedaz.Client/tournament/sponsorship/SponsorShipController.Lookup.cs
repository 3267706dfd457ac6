namespace Zedaz.Client.Tournaments;

public sealed partial class SponsorShipController
{
    /// <summary>The places for a sponsor's picture outside the tournament's own screens.</summary>
    public enum SponsorShipDisplayType { ChannelToolTip = 4, ChannelTournamentTitle = 5 }

    public bool IsInSponsorShip => Records.Any(record => record.IsValidDate(Time.Now));

    public SponsorShipData? GetInfo(SponsorShipDisplayType type) =>
        Records.FirstOrDefault(record => record.display_location == (int)type && record.IsValidDate(Time.Now));
}
