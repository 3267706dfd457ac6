namespace Zedaz.Client.Tournaments;

/// <summary>Holds the pictures of the current sponsorship, in the server's order.</summary>
public sealed partial class SponsorShipController : SingletonMono<SponsorShipController>
{
    public IReadOnlyList<SponsorShipData> Records { get; set; } = [];
}
