/*
 * Runs the news popup from opening to closing. OnStart plays the opening clip and requests the
 * list; OnNews parses the answer and fills the contents once the first picture request calls back.
 * Closing plays a clip whose end calls CloseEnd, which finishes the popup and reloads the lobby.
 * Build must have run first, because it creates the animator that the other steps use.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The lobby's notice board. Closing it loads the lobby afresh, since a banner may have changed anything.</summary>
public sealed class NewsPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/News";

    const string OpenClip = "NewsPopupOpen", CloseClip = "NewsPopupClose";

    readonly NewsPopupData newsData = new();
    readonly NewsPopupContents contents = new();
    Animator openClose = null!;

    /// <summary>
    /// Created on first use, because a field initializer can't refer to this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    public void Reload()
    {
        contents.ResetContents();
        ReqAPI(loading: true);
    }

    public override void PopupCloseFromManager()
    {
        // A second request during the closing clip is dropped, so the clip doesn't start over.
        if (openClose.IsIn(CloseClip))
            return;
        Node.IgnoresInput = true;
        openClose.Play(CloseClip);
    }

    protected override void OnStart()
    {
        PopupAnimation(Vector2.One);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
        openClose.Play(OpenClip);
        ReqAPI(loading: false);
    }

    [Template(Key)]
    static Node Build(NewsPopup popup)
    {
        var board = popup.contents.Build().Faded(0).With(Kit.PopupClose());
        popup.openClose = new(
            new Clip(OpenClip).Fade(board, (0, 0), (0.2f, 1)).MoveY(board, (0, -80), (0.3f, 0, Ease.OutBack)),
            new Clip(CloseClip).Fade(board, (0, 1), (0.18f, 0)).MoveY(board, (0, 0), (0.18f, -80, Ease.InQuad)).OnEnd(popup.CloseEnd));
        return Kit.Layer(board).With(popup.openClose);
    }

    void ReqAPI(bool loading)
    {
        contents.SetDate();
        wjtHandle.ReqWebAPI("content/api/banner/news_popup", null, OnNews, loading);
    }

    void OnNews(string url, string text)
    {
        newsData.Parse(text);
        // The menu and banner wait for the first picture and so appear together; an empty list
        // sets no contents.
        if (newsData.NewsList is [var first, ..])
            StartRoutine(ImageDownload.ReqImageCache(first.ImgUrl, _ => contents.SetContents(newsData)));
    }

    void CloseEnd()
    {
        PopupAnimationComplete();
        LobbyLinks.ReloadLobby();
    }
}
