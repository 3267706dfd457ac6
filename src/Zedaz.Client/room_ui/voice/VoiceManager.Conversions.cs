namespace Zedaz.Client.RoomUI;

// Which pack and which line go with a character effect.
public sealed partial class VoiceManager
{
    const string CharacterEffectPrefix = "action_char_";

    public static string ConvertEffectToVoiceCode(string? effectCode) =>
        effectCode?.StartsWith(CharacterEffectPrefix, StringComparison.Ordinal) == true
            ? $"voice_{effectCode[CharacterEffectPrefix.Length..]}"
            : "voice_male";

    public static VoiceType ConvertEffectToVoiceType(eCHARACTER_TRIGGER trigger) => trigger switch
    {
        eCHARACTER_TRIGGER.HAPPY => VoiceType.ResultWin,
        eCHARACTER_TRIGGER.UNHAPPY => VoiceType.ResultLose,
        eCHARACTER_TRIGGER.KWANG_3 => VoiceType.Guang3,
        eCHARACTER_TRIGGER.KWANG_4 => VoiceType.Guang4,
        eCHARACTER_TRIGGER.KWANG_5 => VoiceType.Guang5,
        eCHARACTER_TRIGGER.KWANG_RAIN => VoiceType.Bi3Guang,
        eCHARACTER_TRIGGER.HONGDAN => VoiceType.Hongdan,
        eCHARACTER_TRIGGER.CHUNGDAN => VoiceType.Chungdan,
        eCHARACTER_TRIGGER.CHODAN => VoiceType.Chodan,
        eCHARACTER_TRIGGER.GODORI => VoiceType.Godori,
        eCHARACTER_TRIGGER.GO => VoiceType.Go3,
        eCHARACTER_TRIGGER.STOP => VoiceType.Stop,
        _ => VoiceType.Puck,
    };
}
