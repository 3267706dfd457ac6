/*
 * Converts the voice choice between enum, index, stored text and Korean name. SaveUserDefault
 * stores the lowercase enum name, which LoadUserDefault reads back through the case-insensitive
 * ToType.
 */
namespace Zedaz.Client.Foundation;

/// <summary>The two voices that call the moves.</summary>
public enum eMG_VOICE_TYPE { MALE, FEMALE }

/// <summary>The player's choice of voice, and its names.</summary>
public static class VoiceHelper
{
    public static string ToString(eMG_VOICE_TYPE type) => type.ToString().ToLowerInvariant();

    public static string ToName(eMG_VOICE_TYPE type) => type == eMG_VOICE_TYPE.MALE ? "남성" : "여성";

    /// <summary>
    /// Null or unknown text gives MALE. The two other accepted names merge into FEMALE, so saving
    /// afterwards stores "female".
    /// </summary>
    public static eMG_VOICE_TYPE ToType(string? text) =>
        text?.ToUpperInvariant() is "FEMALE" or "FEMALE2" or "DIVOZO" ? eMG_VOICE_TYPE.FEMALE : eMG_VOICE_TYPE.MALE;

    /// <summary>
    /// The cast checks no range: callers must pass 0 or 1.
    /// </summary>
    public static eMG_VOICE_TYPE ToType(int index) => (eMG_VOICE_TYPE)index;

    public static int ToIndex(eMG_VOICE_TYPE type) => (int)type;

    public static eMG_VOICE_TYPE LoadUserDefault() => ToType(UserDefault.GetString(eKEY_STRING.VOICE_TYPE));

    public static void SaveUserDefault(eMG_VOICE_TYPE type) => UserDefault.SetString(eKEY_STRING.VOICE_TYPE, ToString(type));
}
