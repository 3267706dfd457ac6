namespace Zedaz.Client.RoomUI;

/// <summary>Knows which voice pack each seat speaks with, and keeps every pack that it has loaded.</summary>
public sealed partial class VoiceManager : SingletonMono<VoiceManager>
{
    public const string DEFAULT_VOICE_MALE = "voice_male";
    public const string DEFAULT_VOICE_FEMALE = "voice_female";

    readonly Dictionary<eDISPLAY_TYPE, string> userVoiceCodes = [];
    readonly Dictionary<string, VoiceData> loadedVoiceData = [];

    public static bool CheckDefaultVoiceCode(string? code) => code is null or "" or DEFAULT_VOICE_MALE or DEFAULT_VOICE_FEMALE;

    public static string ConvertVoicetypeToVoiceCode(eMG_VOICE_TYPE type) =>
        type == eMG_VOICE_TYPE.FEMALE ? DEFAULT_VOICE_FEMALE : DEFAULT_VOICE_MALE;

    public override void Initialize()
    {
        userVoiceCodes[eDISPLAY_TYPE.MY] = DEFAULT_VOICE_MALE;
        userVoiceCodes[eDISPLAY_TYPE.NEXT] = DEFAULT_VOICE_FEMALE;
        userVoiceCodes[eDISPLAY_TYPE.OTHER] = DEFAULT_VOICE_MALE;
        LoadVoiceBundle(DEFAULT_VOICE_MALE);
    }

    public void SetVoiceForUser(eDISPLAY_TYPE seat, eMG_VOICE_TYPE type) => ReplacePlainVoice(seat, ConvertVoicetypeToVoiceCode(type));

    /// <summary>
    /// Only a character's effect gives its seat a voice. A profile that names none, or that failed to come, leaves the voice
    /// that the seat's player chose.
    /// </summary>
    public void SetVoiceForUserEffCode(eDISPLAY_TYPE seat, string? effectCode)
    {
        if (IsCharacterEffect(effectCode))
            ReplacePlainVoice(seat, ConvertEffectToVoiceCode(effectCode));
    }

    /// <summary>A take of the call. The male pack stands in for one that has not loaded.</summary>
    public AudioClip? GetAudioClip(eDISPLAY_TYPE seat, VoiceType type)
    {
        var code = userVoiceCodes.GetValueOrDefault(seat, DEFAULT_VOICE_MALE);
        return (loadedVoiceData.GetValueOrDefault(code) ?? loadedVoiceData.GetValueOrDefault(DEFAULT_VOICE_MALE))?.GetClip(type);
    }

    public void LoadVoiceBundle(string code)
    {
        if (code != "" && !loadedVoiceData.ContainsKey(code) && ZKWAddressable.Instance is { } catalog)
            Load(catalog, code).Forget();
    }

    /// <summary>A character's voice stays with its seat until the next table.</summary>
    void ReplacePlainVoice(eDISPLAY_TYPE seat, string code)
    {
        if (!userVoiceCodes.TryGetValue(seat, out var current) || !CheckDefaultVoiceCode(current))
            return;
        userVoiceCodes[seat] = code;
        LoadVoiceBundle(code);
    }

    async Task Load(ZKWAddressable catalog, string code)
    {
        try
        {
            if (await catalog.LoadAssetAsync<VoiceData>(code, errorNoti: false, Lifetime) is { IsValid: true, Result: { } pack })
                loadedVoiceData[code] = pack;
        }
        catch (GameException failure)
        {
            Debug.Log($"The voice pack {code} stays unloaded: {failure.Message}");
        }
    }
}
