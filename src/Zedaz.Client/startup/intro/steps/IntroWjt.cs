using WJT;

namespace Zedaz.Client.Startup;

/// <summary>The last step: connects to the game server, agrees on the version and logs in. A run reports one result.</summary>
public sealed partial class IntroWjt : Component
{
    Action<ErrorCode, CallbackInfo>? completeCallback;
    int retryWJTConnectCount = Const.tryWJTCount;

    public enum ErrorCode { SUCCESS, FAIL_CONNECT, FAIL_VERSION, FAIL_LOGIN, FAIL_DUP_COUNT, FAIL_JOIN_NO, FAIL_ETC }

    public enum WJTMembershipType { kDefault = 1, kTambloPlus, kAsset }

    static WJT_CLIENT_HELPER Client => WJTManager.WJTHelper;

    WJTHandle wjtHandle => field ??= new(this);

    public void ReqWJTConnect(Action<ErrorCode, CallbackInfo> onComplete)
    {
        // The client keeps one copy of a receiver, so a second run does not answer twice.
        Client.SetCallBack(OnWJTEvent);
        Client.AddAnsCallBack(AnsMessageType.AnsVersion, OnAnsVersion);
        Client.AddAnsCallBack(AnsMessageType.AnsLogin, OnAnsLogin);
        wjtHandle.RegistNotify(RecvNtfLoginComplete);

        StopRoutines();
        secuState = WJTSecurityState.None;
        (retryWJTConnectCount, retryWJTDupCount) = (Const.tryWJTCount, Const.tryWJTDupCount);
        completeCallback = onComplete;
        TryWJTConnect();
    }

    // A client that never connected outlives the scene, and still holds this step's receivers.
    protected override void OnDestroy() => completeCallback = null;

    static void TryWJTConnect() => Client.Connect(GameData.serverInfo, ZKW_Environment.GetGameTransport());

    static IEnumerable<Wait> ReserveTryWJTConnect()
    {
        yield return Wait.Seconds(Const.tryWJTRetryConnectInterval);
        TryWJTConnect();
    }

    void OnWJTEvent(WJTEventType eventType, IWJTEvent wjtEvent)
    {
        if (completeCallback is null)
            return;

        switch (eventType)
        {
            case WJTEventType.Connected:
                Client.Send(new ReqVersion
                {
                    SSN = ZKW_Environment.InfoSSN,
                    ContentsClientVersion = Const.ContentsClientVersion,
                    ContentsProtocolVersion = Const.ContentsProtocolVersion,
                });
                break;
            case WJTEventType.ErrorConnect when retryWJTConnectCount > 0:
                retryWJTConnectCount--;
                StartRoutine(ReserveTryWJTConnect());
                break;
            case WJTEventType.ErrorConnect:
                Report(ErrorCode.FAIL_CONNECT, new(wjtEvent: wjtEvent));
                break;
        }
    }

    void OnAnsVersion(IAnswer answer)
    {
        if (completeCallback is null)
            return;

        var result = ((AnsVersion)answer).Result.Code;
        if (result == WJT.ErrorCode.Success)
            TryWJTLogin(reqKickOut: false);
        else
            Report(ErrorCode.FAIL_VERSION, new(code: result.ToString()));
    }

    void RecvNtfLoginComplete(AnsMessageType answerType, IAnswer answer)
    {
        if (answerType == AnsMessageType.NtfLoginComplete)
            Report(ErrorCode.SUCCESS, new(ntf: answer as NtfLoginComplete));
    }

    void Report(ErrorCode result, CallbackInfo? callbackInfo = null)
    {
        var report = completeCallback;
        completeCallback = null;
        StopRoutines();
        report?.Invoke(result, callbackInfo ?? new());
    }

    /// <summary>The details of a result.</summary>
    /// <param name="ntf">With SUCCESS, the server's word that the login is complete.</param>
    /// <param name="wjtEvent">With FAIL_CONNECT, the event that ended the last attempt.</param>
    /// <param name="code">With FAIL_VERSION and FAIL_ETC, the server's code.</param>
    /// <param name="desc">With FAIL_ETC, the server's explanation.</param>
    public sealed record CallbackInfo(NtfLoginComplete? ntf = null, IWJTEvent? wjtEvent = null, string code = "", string desc = "");

    public static class Const
    {
        public const int tryWJTCount = 3;
        public const int tryWJTRetryConnectInterval = 2;
        public const int tryWJTDupCount = 15;
        public const int tryWJTDupLoginInterval = 2;
        public const int ContentsProtocolVersion = 101;
        public const int ContentsClientVersion = 100;
        public const int MembershipType = (int)WJTMembershipType.kAsset;
        public const string SecuPasswordService = "개인암호";
        public const string SecuSMSService = "SMS보안";
        public const string SecuPasswordName = "개인암호";
        public const string SecuSMSName = "보안코드";
        public const int SecuPassLength = 4;
        public const string SecuPassLengthOverText = "4글자로 입력해주세요.";
    }
}
