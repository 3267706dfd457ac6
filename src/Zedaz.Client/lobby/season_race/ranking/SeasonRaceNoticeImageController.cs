/*
 * Loads the season's notice picture into the given image when the component is enabled, and stops
 * asking after the first load that succeeds.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Fetches the season's notice whenever its page is shown, until it has it.</summary>
public sealed class SeasonRaceNoticeImageController(Image raceNotiImage) : Component
{
    bool isNeedToDownloadImage = true;

    protected override void OnEnable()
    {
        var noticeImageURL = SeasonRaceInfo.Current.noticeImageUrl;
        if (!isNeedToDownloadImage || noticeImageURL == "")
            return;
        // Only a successful load shows the image again, so a failed one leaves it hidden and the
        // next OnEnable retries.
        raceNotiImage.Node.SetActive(false);
        DownLoadCachedImage.Create().SetURL(noticeImageURL).SetTo(raceNotiImage).SetCompleteAction(OnLoaded).Load();
    }

    void OnLoaded(bool success)
    {
        if (!success)
            return;
        isNeedToDownloadImage = false;
        raceNotiImage.Node.SetActive(true);
    }
}
