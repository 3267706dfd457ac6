namespace Zedaz.Client.MyInfo;

/// <summary>
/// Where a notice's or a message's link leads. The links come from the server: a page goes out only when it is a web
/// address, signed first, and a scene only when the link names one.
/// </summary>
static class MsgBoxLinks
{
    /// <returns>Whether the popup that holds the link may close.</returns>
    public static bool Follow(string link, eLINK_TYPE kind)
    {
        switch (kind)
        {
            case eLINK_TYPE.I:
                if (!EnumText.TryRead<Move>(link, out var move))
                    return true;
                MavuSceneManager.Instance.MoveTo(move);
                return false;
            case eLINK_TYPE.CMD:
                CommandLinkExec.Instance.RequestCommandLink(link, error =>
                {
                    if (!string.IsNullOrEmpty(error))
                        GlobalPopup.AssertToChannel(false, error, $"링크 정보 오류\n{link}");
                });
                return false;
            case eLINK_TYPE.OW or eLINK_TYPE.OI or eLINK_TYPE.OF or eLINK_TYPE.OG or eLINK_TYPE.O:
                if (!ExternalLinks.MayOpen(link, out _) || MyBagScene.Instance is not { } scene)
                    return false;
                scene.wjtHandle.ReqWebURLWithHashCode(link, signed => Open(kind, signed));
                return false;
            default:
                return false;
        }
    }

    static void Open(eLINK_TYPE kind, string signed)
    {
        if (kind == eLINK_TYPE.OW)
        {
            MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, signed);
            return;
        }
        var layout = kind switch { eLINK_TYPE.OG => Global.eWEBVIEW_LAYOUT.kGuide, eLINK_TYPE.O => Global.eWEBVIEW_LAYOUT.kEvent, _ => Global.eWEBVIEW_LAYOUT.kNoTopView };
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, signed, layout.ToString(), "");
    }
}
