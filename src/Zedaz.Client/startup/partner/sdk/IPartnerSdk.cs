namespace Zedaz.Client.Startup;

/// <summary>The partner platform's SDK. Every operation answers once, on the main thread, and never inside the call.</summary>
public interface IPartnerSdk
{
    /// <summary>Whether one of the SDK's own screens is waiting for the player.</summary>
    bool IsShowingScreen { get; }

    /// <summary>Null while nobody is signed in.</summary>
    PartnerPlayer? CurrentPlayer { get; }

    string AccessToken { get; }

    /// <summary>In milliseconds since 1970.</summary>
    long AccessTokenExpiry { get; }

    /// <summary>Also answers whether a stored login is authorised.</summary>
    void Start(Action<PartnerResult, bool> callback);

    void Login(Action<PartnerResult> callback);

    void Logout(Action<PartnerResult> callback);

    void Pause();

    void Resume(Action<PartnerResult> callback);

    void VerifyAge(Action<PartnerResult> callback);

    void RefreshLocalProfile(Action<PartnerResult> callback);

    void LoadInvitationSenders(int eventId, Action<PartnerResult, IReadOnlyList<PartnerPlayer>> callback);

    void LoadFriendPlayers(Action<PartnerResult, IReadOnlyList<PartnerPlayer>> callback);

    void ShowAllowMessageSettingView(Action<PartnerResult> callback);

    void SendGameMessage(MessengerProfile? friend, PartnerMessage message, Action<PartnerResult> callback);

    /// <summary>Lets the player pick one friend, or several, and answers with those who were invited.</summary>
    void SendInviteMessage(bool allowSeveral, PartnerMessage message, Action<PartnerResult, IReadOnlyList<MessengerProfile>> callback);
}
