namespace Zedaz.Client.Table;

public partial class InGameUserData
{
    const int DigitsInStandInName = 5;

    /// <summary>
    /// Receivers that wait for the answer, served in the order they asked.
    /// </summary>
    readonly Queue<Action<Definition.UserProfileInfo?>> _userProfileInfoActionQueue = [];
    readonly WJTHandle _wjtHandle = new();
    Definition.UserProfileInfo? _userProfileInfo;
    USER_PROFILE_INFO_STATE _currentUserProfileInfoState;

    enum USER_PROFILE_INFO_STATE
    {
        NONE,
        REQUEST,
        RESPONSE,
        ERROR,
    }

    public string Nickname => _userProfileInfo?.Nickname ?? StandInName;
    public string NicknameFull => _userProfileInfo?.NicknameFull ?? StandInName;
    public string ImageUrl => _userProfileInfo?.ProfileImageURL ?? "";
    public string FamilyName => _userProfileInfo?.FamilyName ?? "";
    public FamilyMarkInfo? FamilyMarkInfo => _userProfileInfo?.FamilyMarkInfo;
    public string EffectCodeForProfile => _userProfileInfo?.ProfileEffect ?? "";
    public string EffectCodeForFrame => _userProfileInfo?.FrameEffect ?? "";
    public string EffectCodeForTrophy => _userProfileInfo?.TrophyEffect ?? "";
    public string EffectCodeAction => _userProfileInfo?.ActionEffect ?? "";

    /// <summary>
    /// Made from the first five digits of the GSN: 123456789 gives "12345유저". A shorter number is
    /// used whole.
    /// </summary>
    string StandInName => string.Concat($"{Gsn}".Take(DigitsInStandInName)) + "유저";

    /// <summary>Hands over the profile: at once when it has been fetched, even in vain, and otherwise when it arrives.</summary>
    public void GetUserProfileInfo(Action<Definition.UserProfileInfo?>? receiver)
    {
        // Queued before the state is looked at, so that waiting receivers and those answered at
        // once go through the same queue. A null receiver just makes sure that the profile is
        // fetched.
        if (receiver is not null)
            _userProfileInfoActionQueue.Enqueue(receiver);
        if (_currentUserProfileInfoState == USER_PROFILE_INFO_STATE.NONE)
            RequestUserProfileInfo();
        else if (_currentUserProfileInfoState != USER_PROFILE_INFO_STATE.REQUEST)
            UserProfileInfoActionDequeue();
    }

    public void RequestUserProfileInfo()
    {
        // Set before the call, so that whoever asks meanwhile is queued and does not start a
        // second request.
        _currentUserProfileInfoState = USER_PROFILE_INFO_STATE.REQUEST;
        // Settled when the request is made and carried to the reply, which uses it to choose
        // between the lobby's profile and a new one.
        var isKnown = IsMine && GameData.userProfileInfo.IsValid();
        var query = new JsonDictionary { ["gsn"] = Gsn };
        _wjtHandle.ReqWebAPI("content/napi/user/profile", query, (_, json) => ReceiveProfile(json, isKnown), showLoading: false);
    }

    internal void ReceiveProfile(string json, bool isKnown)
    {
        // A known profile is the lobby's own object, so what is read into it below is seen there
        // too. Otherwise a new object replaces whatever was held before.
        var profile = _userProfileInfo = isKnown ? GameData.userProfileInfo : new();
        var value = Json.Deserialize(json)?.GetDictionaryOrDefault("value");
        _currentUserProfileInfoState = value is null ? USER_PROFILE_INFO_STATE.ERROR : USER_PROFILE_INFO_STATE.RESPONSE;
        if (value is not null)
            ReadProfile(profile, value, isKnown);
        // Comes after the parsing, which may have supplied the name, and before the receivers see
        // the profile.
        if (profile.NicknameFull == "")
            profile.NicknameFull = StandInName;
        DressSeat(profile);
        UserProfileInfoActionDequeue();
    }

    void ReadProfile(Definition.UserProfileInfo profile, JsonDictionary value, bool isKnown)
    {
        // A known profile keeps its personal details and takes just the family's from the reply.
        // For the player's own profile that was not yet known, the lobby's copy is filled from the
        // same data.
        if (!isKnown)
        {
            var described = value.GetDictionaryOrDefault("user_profile_info");
            profile.Parse(described);
            if (IsMine)
                GameData.userProfileInfo.Parse(described);
        }
        profile.ParseFamilyInfo(value.GetDictionaryOrDefault("family_profile_info"));
    }

    /// <summary>The seat reacts and speaks as the profile's character.</summary>
    void DressSeat(Definition.UserProfileInfo profile)
    {
        // A user without a panel at the table has no seat to dress.
        if (UserInfoLayer.Instance?.GetUserInfo(Gsn) is not { } panel)
            return;
        InGameCharacterEffectLayer.Current.SetUserEffectCode(panel.displayType, profile.ActionEffect);
        VoiceManager.Instance.SetVoiceForUserEffCode(panel.displayType, profile.ActionEffect);
    }

    /// <summary>Takes a profile that arrived by another road than the profile request, and hands it to whoever waits.</summary>
    protected void AdoptProfile(Action<Definition.UserProfileInfo> fill)
    {
        // Fills the profile already held, if there is one, so that those who keep a reference to
        // it see the change.
        fill(_userProfileInfo ??= new());
        if (_userProfileInfo.NicknameFull == "")
            _userProfileInfo.NicknameFull = StandInName;
        // From here on GetUserProfileInfo answers from this profile without a web request.
        _currentUserProfileInfoState = USER_PROFILE_INFO_STATE.RESPONSE;
        UserProfileInfoActionDequeue();
    }

    void UserProfileInfoActionDequeue()
    {
        // A receiver leaves the queue before it is called, so it runs once even if it asks for the
        // profile again from inside the call.
        while (_userProfileInfoActionQueue.TryDequeue(out var receiver))
            receiver(_userProfileInfo);
    }
}
