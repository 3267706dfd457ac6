namespace Zedaz.Client.Startup;

/// <summary>The game's only way to the partner platform's SDK.</summary>
public sealed partial class RintoManager : SingletonMono<RintoManager>
{
    /// <summary>Seconds after which an awaited operation gives up. Time spent on one of the SDK's screens does not count.</summary>
    public const float TaskTimeOutSecend = 4;

    const string AuthFailedText = "인증에 실패했습니다.";

    static IPartnerSdk? sdk;

    RintoConsoleMenu? consoleMenu;

    static RintoManager() => ProcessState.OnReset(() => sdk = null);

    /// <summary>The host installs it in the partner edition.</summary>
    public static IPartnerSdk Sdk
    {
        get => sdk ?? throw new InvalidOperationException("This edition has no partner SDK.");
        set => sdk = value;
    }

    // Who last signed in or was verified; a logout leaves these as they are.
    public string PlayerId { get; private set; } = "";
    public string IdpUserId { get; internal set; } = "";
    public long ServiceUserId { get; internal set; }
    public string nickName { get; private set; } = "";

    QXHandle qxHandle => field ??= new(this);

    public override void Initialize()
    {
        if (!BuildEnv.IsRelease)
            consoleMenu ??= new();
    }

    public Task<bool> RefreshLocalIdpProfile() =>
        Guarded(false, complete => Sdk.RefreshLocalProfile(result => complete(result == PartnerResult.Success)));

    public void Resume() => Sdk.Resume(result =>
    {
        if (result is PartnerResult.AuthFailure or PartnerResult.IdpAuthFailure)
            _GoIntroAgain(AuthFailedText);
        else if (result != PartnerResult.Success)
            GlobalPopup.Custom_Error($"{result:D}", "", RetryResume);
    });

    public void CheckAccessToken() => Debug.Log($"The partner's access token expires at {ExpireDate(Sdk.AccessTokenExpiry)}.");

    /// <summary>The partner's expiry in Unix milliseconds as a date; one that no date can hold is written as the figure itself.</summary>
    public static string ExpireDate(long expireTimeStamp) =>
        expireTimeStamp >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds() && expireTimeStamp <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? DateTimeOffset.FromUnixTimeMilliseconds(expireTimeStamp).ToString("u")
            : $"{expireTimeStamp} ms, past the calendar";

    protected override void OnAppPause(bool paused)
    {
        if (sdk is null)
            return;
        if (paused)
            sdk.Pause();
        else
            Resume();
    }

    bool RetryResume(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        Resume();
        return true;
    }

    void RefreshIdentity()
    {
        if (Sdk.CurrentPlayer is { idpProfile: var profile } player)
            (PlayerId, IdpUserId, ServiceUserId, nickName) = (player.playerId, profile.idpUserId, profile.serviceUserId, profile.nickname);
    }

    /// <summary>
    /// An operation of the SDK that stays silent yields the fallback; its late answer keeps its other effects. One that throws fails
    /// the task with that exception.
    /// </summary>
    Task<T> Guarded<T>(T fallback, Action<Action<T>> operation)
    {
        var completion = new TaskCompletionSource<T>();
        try
        {
            operation(result => completion.TrySetResult(result));
        }
        catch (Exception fault)
        {
            // The caller hears the fault where it awaits, as it would hear an answer.
            completion.TrySetException(fault);
            return completion.Task;
        }
        StartRoutine(Guard());
        return completion.Task;

        IEnumerable<Wait> Guard()
        {
            var waited = 0f;
            while (waited < TaskTimeOutSecend && !completion.Task.IsCompleted)
            {
                yield return Wait.NextFrame;
                waited += Sdk.IsShowingScreen ? 0 : Time.Delta;
            }

            completion.TrySetResult(fallback);
        }
    }
}
