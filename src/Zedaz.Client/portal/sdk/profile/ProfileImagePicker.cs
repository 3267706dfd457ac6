/*
 * Downloads a list of pictures one after another and lets the player pick one, reporting its URL.
 * A subclass passes the URLs and the handler to Offer, which starts the download routine, and
 * calls DrawPictures in each frame. The routine and the drawing share two parallel lists, so a
 * picture can be chosen as soon as it has arrived. A picture that fails is logged and left out,
 * and the rest still load.
 */
using static Zedaz.Client.Portal.QXGUIHelper;

namespace Zedaz.Client.Portal;

/// <summary>A grid of the portal's profile pictures, which fills as they are downloaded.</summary>
public abstract class ProfileImagePicker : QXDialog
{
    const int NothingChosen = -1;
    const int Columns = 7;
    const int CellSize = 80;

    static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(10);

    readonly GuiStyle profileGridStyle = new() { Padding = (0, 5) };

    // Side by side: a picture that failed to come has no place in either.
    readonly List<Sprite> emoticonImgs = [];
    readonly List<string> emoticonUrls = [];

    readonly GuiStyle noticeStyle = new() { FontSize = QXResizeUtil.ResizeTextSizeByScreenSize(20), TextColor = Theme.FadedInk };

    int selectedProfileImg = NothingChosen;
    Routine? downloads;
    bool isDownloading;

    public string? myProfileImageUrl { get; private set; }

    protected void Offer(IReadOnlyList<string> urls, QXEventHandler handler)
    {
        callback = handler;
        // The earlier run is stopped before the lists are emptied, or it would go on adding its
        // pictures to the new set.
        downloads?.Stop();
        emoticonImgs.Clear();
        emoticonUrls.Clear();
        // Set before the routine starts, because an empty URL list ends it without a wait, and its
        // false must be the last word.
        isDownloading = true;
        downloads = StartRoutine(downloadDefaultEmotions(urls));
    }

    protected void DrawPictures(float spaceAbove)
    {
        Right(() => ImageButton(closeButton, userCancel));
        Space(7);
        Horizontal(20, null, () => Vertical(spaceAbove, 15, () => TouchableScrollView(() =>
        {
            // Once a picture is chosen the grid is no longer drawn, so no second choice can follow
            // the first.
            if (selectedProfileImg != NothingChosen)
                return;
            // An empty grid has two meanings, which isDownloading tells apart: pictures still to
            // come, or none that could be loaded.
            if (emoticonImgs.Count == 0)
            {
                var notice = isDownloading ? "이미지를 불러오는 중입니다…" : "고를 수 있는 이미지가 없습니다.";
                Label(notice, null, noticeStyle, new(Width - 60, noticeStyle.FontSize * 3));
            }

            GridView(NothingChosen, emoticonImgs, Columns, profileGridStyle, Select);
        })));
    }

    IEnumerable<Wait> downloadDefaultEmotions(IReadOnlyList<string> urls)
    {
        foreach (var url in urls)
        {
            QXUtils.Log($"[ProfileImageDialog] try to download image url:{url}");
            var download = Web.GetAsync(url, DownloadTimeout, AnswerSize.Picture);
            // Waiting on each download before the next keeps the cells in the order of the URLs.
            yield return Wait.For(download);
            AddCell(url, download.Result);
        }
        isDownloading = false;
    }

    void AddCell(string url, WebAnswer answer)
    {
        if (answer.Result != WebResult.Success)
        {
            QXUtils.LogError($"downloadDefaultEmotions - network or http error:{answer.Error?.Message ?? $"{answer.Status}"}, url:{url}");
        }
        else if (Texture.Decode(answer.Body) is not { } picture)
        {
            QXUtils.LogError($"downloadDefaultEmotions - no texture! url:{url}");
        }
        else
        {
            QXUtils.Log($"[ProfileImageDialog] downloaded image, response code:{answer.Status}");
            // Both lists grow together, after the picture has been decoded. If the second of three
            // URLs fails, cells 0 and 1 hold the first and third.
            emoticonImgs.Add(QXResizeUtil.ResizeProfileResourceByScreenSize(QXResizeUtil.ResizeTexture(picture, CellSize, CellSize))!);
            emoticonUrls.Add(url);
        }
    }

    void Select(int cell)
    {
        selectedProfileImg = cell;
        // The cell number indexes the URLs that loaded, not the list given to Offer.
        ReportAndClose(myProfileImageUrl = emoticonUrls[cell]);
    }
}
