/*
 * Translates character effects into voice packs and calls. SetVoiceForUserEffCode tests an effect
 * with IsCharacterEffect, then converts it to the pack's code, while triggers are converted to the
 * line to speak.
 */
namespace Zedaz.Client.RoomUI;

// Which pack and which line go with a character effect.
public sealed partial class VoiceManager
{
    /// <summary>
    /// A pack's key is its effect's code with this prefix replaced by VOICE_PREFIX, so the suffixes
    /// must match.
    /// </summary>
    public const string EFFECT_PREFIX = "action_char_";
    public const string VOICE_PREFIX = "voice_";

    /// <summary>Whether the effect is a character's, which brings a voice of its own.</summary>
    public static bool IsCharacterEffect(string? effectCode) =>
        effectCode?.StartsWith(EFFECT_PREFIX, StringComparison.Ordinal) == true && effectCode != InGameEffectUtil.DefaultEffectCode;

    /// <summary>
    /// Turns action_char_x into voice_x; null or another prefix gives the male default. It does not
    /// single out DefaultEffectCode, so callers test IsCharacterEffect first.
    /// </summary>
    public static string ConvertEffectToVoiceCode(string? effectCode) =>
        effectCode?.StartsWith(EFFECT_PREFIX, StringComparison.Ordinal) == true
            ? VOICE_PREFIX + effectCode[EFFECT_PREFIX.Length..]
            : DEFAULT_VOICE_MALE;

    /// <summary>
    /// A trigger not listed here falls to Puck.
    /// </summary>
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
