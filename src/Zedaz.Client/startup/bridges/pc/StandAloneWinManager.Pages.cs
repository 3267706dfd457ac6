namespace Zedaz.Client.Startup;

// Web pages, and what a modal one asks of the game by the address on which it closes.
public sealed partial class StandAloneWinManager
{
    const string ActionScheme = "hjxzkw://";
    const string LaunchScheme = "tamblo:games";
    const float ModalDelay = 0.1f;

    ModalPage? pendingPage;

    public delegate void OnCallbackModalResult(string result);

    WJTHandle wjtHandle => field ??= new(this);

    /// <param name="scene">Where to go after a modal page that asks for nothing itself and has no receiver.</param>
    public void OpenWebView(string url, WEBPAGE_TYPE pageType, WEBURL_TYPE type, Move scene, string title, OnCallbackModalResult? callback)
    {
        if (!ZKW_Environment.isTambloStorePC)
            return;

        switch (pageType)
        {
            case WEBPAGE_TYPE.MODAL:
                var askedFrom = MavuSceneManager.Instance.GetCurrentSceneType();
                pendingPage = new(BrowserWindow.For(type, title, url), callback is null ? scene : Move.None, callback, askedFrom);
                ShowModalPage().Forget();
                break;
            case WEBPAGE_TYPE.MODALESS:
                Launcher.Navigate(BrowserWindow.For(type, title, url));
                break;
            default:
                ExternalLinks.Open(url);
                break;
        }
    }

    /// <param name="param">Those of <see cref="Move.WebView"/>: address, layout, the move on closing, page type and URL type.</param>
    public void OpenWebView(string[] param) => OpenWebView(
        param[0],
        EnumUtil.ParseEnum(param.ElementAtOrDefault(3) ?? "", WEBPAGE_TYPE.MODAL),
        EnumUtil.ParseEnum(param.ElementAtOrDefault(4) ?? "", WEBURL_TYPE.DEFAULT),
        EnumUtil.ParseEnum(param[2], Move.None),
        Global.WEB_TITLE,
        callback: null);

    static void OpenLinkOf(Uri action)
    {
        if (action.Query.Contains("?url=") && action.Query.Split("?url=", StringSplitOptions.RemoveEmptyEntries) is [var link, ..])
            MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, link);
    }

    static void OnLaunchString(string url, string jsonString)
    {
        var answer = Json.Deserialize(jsonString) ?? [];
        var launch = answer.GetDictionary(Global.KEY_VALUE, "launch_game_info") ?? [];
        var uri = launch.GetText("uri");
        if (IsOne(answer, Global.KEY_RESULT) && IsOne(launch, "code") && uri.StartsWith(LaunchScheme, StringComparison.OrdinalIgnoreCase))
        {
            Launcher.LaunchGame(uri);
            FunctionUtil.OnAppExit();
        }

        static bool IsOne(JsonDictionary json, string key) => $"{json.GetValueOrDefault(key)}" == "1";
    }

    async Task ShowModalPage()
    {
        // Of several requests within the delay, only the last opens.
        await Delay(ModalDelay);
        if (pendingPage is not { } page)
            return;
        pendingPage = null;

        var result = await Launcher.NavigateModal(page.Window);
        page.onCallbackModalResult?.Invoke(result);
        // The move on closing goes back to, or afresh into, the screen that asked for the page. A player who has gone on since,
        // as one who sat down at a table while the page was on its way, stays where they are: a forced move would take them away
        // from the table without leaving its room.
        var mayMove = MavuSceneManager.Instance.GetCurrentSceneType() == page.AskedFrom;
        if (!FollowAction(result, mayMove) && page.modalMove != Move.None && mayMove)
            MavuSceneManager.Instance.MoveTo(page.modalMove, true);
    }

    /// <param name="mayMove">Whether the page may still move the player, forced, to another screen.</param>
    /// <returns>False when the address names no known action.</returns>
    bool FollowAction(string result, bool mayMove)
    {
        if (!result.Contains(ActionScheme) || !Uri.TryCreate(result, UriKind.Absolute, out var action))
            return false;

        FunctionUtil.TryParseQuery(action.Query, out var parameters);
        switch (action.Host)
        {
            case "onwebviewclose":
                if (mayMove && Enum.TryParse(parameters.GetValueOrDefault("reload"), out Move move) && Enum.IsDefined(move))
                    MavuSceneManager.Instance.MoveTo(move, true);
                return true;
            case "onopenbrowser":
                OpenLinkOf(action);
                return true;
            case "onmovegame":
                if (int.TryParse(parameters.GetValueOrDefault("ssn"), out var ssn))
                    wjtHandle.ReqWebAPI("user/launch_game_string", new JsonDictionary { ["target_ssn"] = ssn }, OnLaunchString);
                return true;
            case "onappexit":
                FunctionUtil.OnAppExit();
                return true;
            case "onopenbrowserappexit":
                // In this order: leaving disconnects, and a disconnected game opens no browser.
                OpenLinkOf(action);
                FunctionUtil.OnAppExit();
                return true;
            default:
                return false;
        }
    }

    /// <param name="AskedFrom">The screen that the player was on when the page was asked for.</param>
    sealed record ModalPage(BrowserWindow Window, Move modalMove, OnCallbackModalResult? onCallbackModalResult, Move AskedFrom);
}
