/*
 * Maps typed enum keys to string keys in Prefs and supplies a default when nothing is stored. Each
 * getter and setter goes through GetUniqueKey, which adds the account's crt_dt unless the key is
 * listed in DeviceWide. Account settings therefore need GameData.userInfo to be filled first, and
 * the same enum key reaches another entry once the account changes. Booleans and dates are kept as
 * integers, longs as culture-independent text.
 */
using System.Globalization;
using static Zedaz.Client.Foundation.eKEY_BOOL;
using static Zedaz.Client.Foundation.eKEY_INT;

namespace Zedaz.Client.Foundation;

/// <summary>
/// The player's local settings and "seen" marks. All but a few belong to the logged-in account. Changes reach the disk at
/// <see cref="Save"/> and when the app ends.
/// </summary>
public static partial class UserDefault
{
    /// <summary>
    /// Enum equality compares type as well as number, so a boolean key and an integer key with the
    /// same underlying value do not match each other here. Adding or removing a key changes its
    /// storage name, which leaves values already stored under the old name unread.
    /// </summary>
    static readonly HashSet<Enum> DeviceWide =
    [
        BGM, EFFECT, VIBRATION, IS_AGREE_EXTERN_POLICY_PER_DEVICE, IS_FIRST_EXECUTE, IS_MAXIMIZED,
        GRAPHIC_EFFECT_OPTION, BGM_VOLUME, EFFECT_VOLUME,
    ];

    public static eKEY_BOOL IsAgreeExternPolicyPerDeviceKey => IS_AGREE_EXTERN_POLICY_PER_DEVICE;

    /// <summary>
    /// Only a stored 1 reads as true. With nothing stored, BGM falls back to 1 and gives true,
    /// while IS_MAXIMIZED falls back to 0 and gives false.
    /// </summary>
    public static bool GetBool(eKEY_BOOL key) => Prefs.GetInt(GetUniqueKey(key), IsOnByDefault(key) ? 1 : 0) == 1;

    public static void SetBool(eKEY_BOOL key, bool value) => Prefs.SetInt(GetUniqueKey(key), value ? 1 : 0);

    public static int GetInt(eKEY_INT key) => Prefs.GetInt(GetUniqueKey(key), DefaultOf(key));

    public static void SetInt(eKEY_INT key, int value) => Prefs.SetInt(GetUniqueKey(key), value);

    /// <summary>
    /// Missing or unparsable text gives 0, so a caller that must tell this from a stored 0 needs
    /// HasKey.
    /// </summary>
    public static long GetLong(eKEY_LONG key) =>
        long.TryParse(Prefs.GetString(GetUniqueKey(key)), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetLong(eKEY_LONG key, long value) =>
        Prefs.SetString(GetUniqueKey(key), value.ToString(CultureInfo.InvariantCulture));

    public static int GetDate(eKEY_DATE key) => Prefs.GetInt(GetUniqueKey(key));

    public static void SetDate(eKEY_DATE key, int day) => Prefs.SetInt(GetUniqueKey(key), day);

    public static string GetString(eKEY_STRING key) => Prefs.GetString(GetUniqueKey(key));

    public static void SetString(eKEY_STRING key, string value) => Prefs.SetString(GetUniqueKey(key), value);

    public static bool HasKey(Enum key) => Prefs.Has(GetUniqueKey(key));

    public static void DeleteKey(Enum key) => Prefs.Remove(GetUniqueKey(key));

    /// <summary>
    /// BGM stays "BGM", while SELECTED_GAME becomes "SELECTED_GAME_" plus crt_dt. The member's name
    /// is the storage key: renaming it loses the stored value, and the same name in two enums would
    /// share one entry.
    /// </summary>
    public static string GetUniqueKey(Enum key) => DeviceWide.Contains(key) ? key.ToString() : $"{key}_{GameData.userInfo.crt_dt}";

    public static void Save() => Prefs.Save();

    /// <summary>Today as yyyyMMdd.</summary>
    public static int GetToday() => GetDayAfter(0);

    /// <summary>
    /// Calendar arithmetic comes before the conversion, so month ends work: one day after 20250131
    /// is 20250201, not 20250132.
    /// </summary>
    public static int GetDayAfter(int days) => (int)FunctionUtil.ToNumber(Time.Now.AddDays(days), FunctionUtil.DayPattern);

    public static long GetSecondsAfter(long seconds, string format) => FunctionUtil.ToNumber(Time.Now.AddSeconds(seconds), format);

    /// <summary>For what happens once a day: 0 when the key holds today already, otherwise today, for the caller to store.</summary>
    public static int CheckToday(eKEY_DATE key) => GetToday() is var today && GetDate(key) != today ? today : 0;

    public static bool GetIsAgreeExternPolicyPerDevice() => GetBool(IsAgreeExternPolicyPerDeviceKey);

    public static void SetIsAgreeExternPolicyPerDevice() => SetBool(IsAgreeExternPolicyPerDeviceKey, true);

    /// <summary>
    /// Stores false rather than removing the entry, so HasKey still reports the key afterwards.
    /// </summary>
    public static void ClearIsAgreeExternPolicyPerDevice() => SetBool(IsAgreeExternPolicyPerDeviceKey, false);

    static bool IsOnByDefault(eKEY_BOOL key) =>
        key is BGM or EFFECT or VOICE or VIBRATION or IN_GAME_RANK_LIST or SCREEN or SPEED or IS_FIRST_INSTALL
            or FRIEND_INVITE_ACCEPT or FRIEND_PRESENT_ACCEPT or IS_EMOTICON_USE_RESPONSE or IS_FIRST_EXECUTE;

    /// <summary>
    /// The room keys default to enum members cast to int, so the stored numbers depend on the
    /// values of those enums.
    /// </summary>
    static int DefaultOf(eKEY_INT key) => key switch
    {
        SELECTED_GAME => Default.SELECTED_GAME,
        GRAPHIC_EFFECT_OPTION => Default.GRAPHIC_EFFECT_OPTION,
        BGM_VOLUME => Default.BGM_VOLUME,
        EFFECT_VOLUME => Default.EFFECT_VOLUME,
        VOICE_VOLUME => Default.VOICE_VOLUME,
        ROOM_ENTER_GS_VLM or ROOM_ENTER_GS_MG or ROOM_ENTER_GS_GO => (int)eGAMESPEED.NORMAL,
        ROOM_ENTER_BEAR_VLM or ROOM_ENTER_BEAR_MG or ROOM_ENTER_BEAR_GO => (int)eBLOCKEATANDRUN.NONE,
        ROOM_ENTER_GM_VLM or ROOM_ENTER_GM_MG or ROOM_ENTER_GM_GO => (int)eGAMEMODE.DAEBAK,
        _ => 0,
    };
}
