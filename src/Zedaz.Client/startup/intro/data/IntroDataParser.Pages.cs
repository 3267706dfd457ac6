namespace Zedaz.Client.Startup;

// The two pages that can stand between a login and the lobby.
public sealed partial class IntroDataParser
{
    static string StoreCode => ZKW_Environment.GetStoreString().ToLowerInvariant();

    /// <summary>Opens the notice of the sanction or warning for which a login was refused.</summary>
    public void ProcessPolice(JsonDictionary doc)
    {
        var name = doc.GetText("police_code");
        var code = Enum.IsDefined(typeof(PoliceCode), name) ? Enum.Parse<PoliceCode>(name) : PoliceCode.NONE;
        var isWarning = code >= PoliceCode.Y1;
        if (isWarning)
        {
            // Without a receiver: no answer is pumped while the page is up, so one that was waited for would time out.
            wjtHandle.ReqWebAPI("content/api/user/accept_warning", null, receiver: null, showLoading: false);
            WJTHandle.SetPopEvent(false);
        }

        OpenPage($"{ZKW_Environment.PoliceUrl}?{Query(PoliceParameters(code, doc))}", isWarning ? Move.Intro : Move.IntroAfterLogout);
    }

    /// <returns>True when the user-care programme has a page for the player, which is then on its way.</returns>
    public bool ProcessUCP()
    {
        var care = GameData.userInfo.UCPInfo;
        GameData.userInfo.UCPInfo = null;
        if (care is null || care.GetLong("ucp_lv") == 0 || care.GetYN("confirm_yn"))
            return false;

        wjtHandle.ReqWebURLWithHashCode(
            ZKW_Environment.UCPUrl, signed => OpenPage($"{signed}&{Query(CareParameters(care))}", Move.IntroAfterLogout));
        return true;
    }

    static IEnumerable<(string, object)> PoliceParameters(PoliceCode code, JsonDictionary doc)
    {
        yield return ("pl_code", code);
        yield return ("store_type", StoreCode);
        if (GameData.userInfo.gsn > 0)
            yield return ("gsn", GameData.userInfo.gsn);
        if (TambloPlusSettings.TambloAppId > 0)
            yield return ("app_id", TambloPlusSettings.TambloAppId);

        if (code == PoliceCode.P1)
        {
            yield return ("i_id", GameData.userInfo.eMail);
        }
        else if (code is not (PoliceCode.Y1 or PoliceCode.Y2 or PoliceCode.Y3))
        {
            yield return ("reg_date", doc.GetText("police_reg_date"));
            yield return ("end_date", doc.GetText("police_date"));
        }
    }

    static IEnumerable<(string, object)> CareParameters(JsonDictionary care)
    {
        var ucpLv = care.GetLong("ucp_lv");
        yield return ("ucp_lv", ucpLv);
        yield return ("env", ZKW_Environment.GetServerType().ToString().ToLowerInvariant());
        yield return ("store_type", StoreCode);
        if (ucpLv > 1)
        {
            yield return ("play_time", care.GetLong("play_time"));
            yield return ("amt_total", care.GetLong("amt_total"));
        }
    }

    static string Query(IEnumerable<(string Name, object Value)> parameters) =>
        "backkey=no&game=mvlm" + string.Concat(parameters.Select(pair => $"&{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}"));

    static void OpenPage(string url, Move whenClosed) => MavuSceneManager.Instance.MoveTo(
        Move.WebView, false, url, nameof(Global.eWEBVIEW_LAYOUT.kNoTopView), whenClosed.ToString(),
        nameof(WEBPAGE_TYPE.MODAL), nameof(WEBURL_TYPE.DEFAULT));
}
