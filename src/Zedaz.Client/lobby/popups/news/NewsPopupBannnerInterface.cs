namespace Zedaz.Client.Lobby;

/// <summary>A banner template that has something to fill in.</summary>
public interface NewsPopupBannnerInterface
{
    void SetBannerData(string data);
}
