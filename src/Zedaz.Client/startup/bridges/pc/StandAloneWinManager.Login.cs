namespace Zedaz.Client.Startup;

// Trades the launcher's session token for the portal's access token.
public sealed partial class StandAloneWinManager
{
    static readonly TimeSpan VerificationTimeout = TimeSpan.FromSeconds(30);

    static readonly Dictionary<long, (string Code, string Reason)> TokenRejections = new()
    {
        [-99] = ("AWT007", "System Error"),
        [-1] = ("AWT003", "sessionDB에서 파라미터로 \n 전달 받은 usn의 pstk값을 찾을 수 없음"),
        [-2] = ("AWT004", "sessionDB의 pstk 와 파라미터로 \n 전달 받은 pstk 값이 다름"),
        [-3] = ("AWT005", "sessionDB의 pstk에서 추출한 usn과 \n 파라미터로 전달 받은 usn이 다름"),
        [-4] = ("AWT006", "sessionDB의 pstk에서 추출한 ssn과 \n 파라미터로 전달 받은 ssn이 다름"),
    };

    public delegate void OnLoginCompleteByWeb(bool success);

    /// <summary>The address of the service that verifies the token; empty when the launcher gave none.</summary>
    public static string TokenAuthDataCheck()
    {
        if (GameData.argsInfo is { USNForPC: not "", TsTokenForPC: not "" })
            return Settings.Text("hosts.tokenVerification");
        RefuseStartWithoutLauncher();
        return "";
    }

    /// <summary>A failure that sends the player back to the intro does not call the receiver.</summary>
    public void StartLoginByWeb(OnLoginCompleteByWeb? OnLoginComplete) => AuthWebToken(OnLoginComplete).Forget();

    /// <returns>Whether it held an access token.</returns>
    internal static bool ReadVerification(string body)
    {
        if (Json.Deserialize(body) is not { } answer)
            return CannotRun("AWT001");
        if (answer.GetCodeOrDefault(Global.KEY_RESULT) != 1 || answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return CannotRun("AWT008");
        if (value.GetDictionaryOrDefault("pstk_info") is not { } verdict)
            return CannotRun("AWT009");

        var code = verdict.GetLongOrDefault("code");
        if (TokenRejections.TryGetValue(code, out var rejection))
            GlobalPopup.AssertToIntro(false, rejection.Code, $"웹 토큰 인증 실패({code}) \n {rejection.Reason}");
        return code == 1 ? StoreAccessToken([.. verdict.ObjectsOf("data")]) : CannotRun($"{code}");
    }

    static bool StoreAccessToken(JsonDictionary[] data)
    {
        if (data is [])
            return CannotRun("AWT010");

        var success = false;
        foreach (var token in data.Select(entry => entry.GetText("access_token")))
        {
            if (token == "")
                CannotRun("AWT002");
            else
                (GameData.argsInfo.AccessTokenForPC, success) = (token, true);
        }

        return success;
    }

    static bool CannotRun(string code)
    {
        GlobalPopup.MessageBox($"게임을 실행 할 수 없습니다.\n(code : {code})", eZKW_POPUP_GOTO.EXIT);
        return false;
    }

    async Task AuthWebToken(OnLoginCompleteByWeb? onLoginComplete)
    {
        var success = false;
        if (TokenAuthDataCheck() is not "" and var url)
            success = await VerifyToken(url);
        else if (BuildEnv.IsRelease)
            CannotRun("AWT000");
        onLoginComplete?.Invoke(success || !BuildEnv.IsRelease);
    }

    async Task<bool> VerifyToken(string url)
    {
        var form = new Dictionary<string, string>
        {
            ["ssn"] = $"{ZKW_Environment.InfoSSN}",
            ["usn"] = GameData.argsInfo.USNForPC,
            ["pstk"] = GameData.argsInfo.TsTokenForPC,
        };
        var answer = await Web.SendAsync(
            () => new(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form) }, VerificationTimeout, AnswerSize.Api, Lifetime);
        GlobalPopup.AssertToIntro(
            answer.Result == WebResult.Success, "AWT011", $"웹 토큰 인증 실패(-999) \n 웹 토큰을 받아오지 못 함.\n{answer.Error?.Message}");
        return ReadVerification(answer.Text);
    }
}
