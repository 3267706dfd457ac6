namespace Zedaz.Client.Tournaments;

/// <summary>The ribbon in the corner of a channel item, such as the speed channels' one.</summary>
public sealed class TournamentChannelItemBanner : Component
{
    public enum BANNER_TYPE { NONE, SPEED }

    public sealed record BannerUI(BANNER_TYPE _bannerType, Node _bannerObj);

    public List<BannerUI> _bannerList { get; } = [];

    /// <summary>Shows the first banner of the type; <see cref="BANNER_TYPE.NONE"/> hides them all.</summary>
    public void SetBanner(BANNER_TYPE type)
    {
        if (type == BANNER_TYPE.NONE)
        {
            _bannerList.ForEach(banner => banner._bannerObj.SetActive(false));
            return;
        }
        _bannerList.Find(banner => banner._bannerType == type)?._bannerObj.SetActive(true);
    }
}
