/*
 * Swaps a channel item's own character picture for the sponsor's and back. Init remembers the
 * original image, decides whether a sponsor applies and hands that to SetChangeCharacter, which
 * shows one side and hides the other.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>On a tournament channel item, the sponsor's characters in place of the channel's own while a sponsor dresses the items.</summary>
public sealed class SponsorShipTournamentChannelItem : Component
{
    /// <summary>
    /// Init reads this to find the sponsor's record, so another type has to be set before that
    /// call.
    /// </summary>
    public SponsorShipController.SponsorShipDisplayType type = SponsorShipController.SponsorShipDisplayType.TournamentChannelItemInfo;
    public List<Image> characterSwichInfoList { get; } = [];
    public Node SponsorShipTag = null!;

    Image? CurrentChannelCharacterImage;

    public void Init(Image originalChannelCharacterImage)
    {
        CurrentChannelCharacterImage = originalChannelCharacterImage;
        // A running sponsorship is not enough: without a record for this type the channel keeps
        // its own character.
        var sponsored = SponsorShipController.Instance.IsInSponsorShip && SponsorShipController.Instance.GetInfo(type) is not null;
        SponsorShipTag.SetActive(sponsored);
        if (sponsored && SponsorShipController.Instance.GetInfo(type) is { } sponsor)
        {
            foreach (var image in characterSwichInfoList)
                DownLoadCachedImage.Create().SetURL(sponsor.event_img).SetTo(image).Load();
        }
        SetChangeCharacter(sponsored);
    }

    public void SetChangeCharacter(bool isSponsorShip)
    {
        // Before Init there is no original image, and only the sponsor's images are switched.
        CurrentChannelCharacterImage?.Node.SetActive(!isSponsorShip);
        characterSwichInfoList.ForEach(image => image.Node.SetActive(isSponsorShip));
    }

    public void SetChannelItemDesignDefault() => characterSwichInfoList.ForEach(image => image.IsGrey = false);

    public void SetChannelItemDesignInActive() => characterSwichInfoList.ForEach(image => image.IsGrey = true);
}
