using static Zedaz.Protocol.Constants;

namespace Zedaz.Client.Foundation;

// Leaving, and what depends on who is logged in.
public static partial class FunctionUtil
{
    /// <summary>Disconnects from the game server and, unless the move is <see cref="Move.None"/>, goes there.</summary>
    public static void OnLogout(Move toMove, bool forced, bool qxLogout, params string[] param)
    {
        if (qxLogout)
            new QXHandle().ReqLogOut(null);
        WJTHandle.Disconnect();
        if (toMove != Move.None)
            MavuSceneManager.Instance.MoveTo(toMove, forced, param);
    }

    public static void OnAppExit()
    {
        OnLogout(Move.None, forced: false, qxLogout: false);
        App.Quit();
    }

    /// <summary>Where a platform's alert would be shown; this game has none to show, so it does nothing.</summary>
    public static void OnAlert(string msg) { }

    /// <summary>Appends the parameters that make an event page personal.</summary>
    /// <param name="hashKey">The one-time hash that the server made for the page.</param>
    public static string SetEventUrl(string url, string hashKey)
    {
        var user = GameData.userInfo;
        if (url.Contains("?member_srl="))
            url += Uri.EscapeDataString(user.userGroupSRL);

        (string Name, object? Value)[] parameters =
        [
            ("gsn", user.gsn),
            ("ssn", ZKW_Environment.InfoSSN),
            ("game_info_srl", 1),
            ("hash", hashKey),
            ("time", GetDateTime("yyyyMMddHHmm")),
            ("store", ZKW_Environment.GetStoreString().ToLowerInvariant()),
            ("usn", user.usn == -1 ? "" : user.usn),
            ("v", VersionInfo.App.versionString),
            ("rinto_user_id", ZKW_Environment.isRinto ? RintoManager.Instance.IdpUserId : null),
            ("hci", user.hci),
        ];
        var query = parameters.Where(pair => pair.Value is not null).Select(pair => $"{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}");
        return url + (url.Contains('?') ? '&' : '?') + string.Join('&', query);
    }

    /// <summary>Sets the current channel's game, and for the special ranges its label, from a channel id.</summary>
    public static void SetGameAndLabel(int cid)
    {
        var channel = GameData.categoryInfo;
        switch (cid)
        {
            case > GoCheer_CID_End:
                throw new ArgumentException($"Can't Convert to GameType. Unknown cid: {cid}");
            case >= GoCheer_CID_Start:
                channel.channelType = eLABEL_TYPE.BETTING_ZEDAZ;
                channel.gameType = eGAME_TYPE.GOCHEER;
                channel.moneyType = eMONEY_TYPE.CLOVER;
                break;
            case >= Tnmt_Velomar_CID_Start:
                channel.channelType = eLABEL_TYPE.TNMT;
                channel.gameType = GameOfChannel(cid - Tnmt_Velomar_CID_Start);
                break;
            default:
                channel.gameType = GameOfChannel(cid);
                break;
        }
    }

    static eGAME_TYPE GameOfChannel(int cid) => (eGAME_TYPE)Math.Max(1, cid / 100);
}
