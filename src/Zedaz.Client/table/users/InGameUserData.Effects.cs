/*
 * Sorts item codes into kinds by the prefix text they contain, and cuts that prefix off to get the
 * item's name. CodeStringToEnum finds the kind, which the EffectData constructor then uses to
 * shorten the code.
 */
namespace Zedaz.Client.Table;

public partial class InGameUserData
{
    public enum EFFECT_CODE
    {
        CARD,
        EMOTICON,
        ACTION_EFFECT,
        /// <summary>
        /// Must stay the last value: CodeStringToEnum tries the kinds in order and accepts this one
        /// unconditionally, before PrefixOf could throw for it.
        /// </summary>
        UNKNOWN,
    }

    /// <summary>An item that a user has in force. Its name is its code without the prefix of its kind.</summary>
    public readonly record struct EffectData(EFFECT_CODE Code, string Name, long EndDate)
    {
        public const string EFFECT_CODE_PREFIX_CARD = "card_";
        public const string EFFECT_CODE_PREFIX_EMOTICON = "emt_";
        public const string EFFECT_CDOE_PREFIX_ACTION_EFFECT = "action_";

        public EffectData(EFFECT_CODE code, thEffect effect) : this(code, WithoutPrefix(code, effect.Code ?? ""), effect.End_date)
        {
        }

        /// <summary>
        /// A code such as "emt_smile" fails on "card_" and matches EMOTICON; one that matches no
        /// prefix ends at UNKNOWN.
        /// </summary>
        public static EFFECT_CODE CodeStringToEnum(string code) =>
            Enum.GetValues<EFFECT_CODE>().First(kind => kind == EFFECT_CODE.UNKNOWN || code.Contains(PrefixOf(kind)));

        /// <summary>
        /// Cuts by length without checking the text: "emt_smile" gives "smile", and a code shorter
        /// than the prefix gives an empty name instead of an exception.
        /// </summary>
        internal static string WithoutPrefix(EFFECT_CODE kind, string code) => code[Math.Min(PrefixOf(kind).Length, code.Length)..];

        static string PrefixOf(EFFECT_CODE kind) => kind switch
        {
            EFFECT_CODE.CARD => EFFECT_CODE_PREFIX_CARD,
            EFFECT_CODE.EMOTICON => EFFECT_CODE_PREFIX_EMOTICON,
            EFFECT_CODE.ACTION_EFFECT => EFFECT_CDOE_PREFIX_ACTION_EFFECT,
            _ => throw new ArgumentException($"An effect of kind {kind} has no prefix.", nameof(kind)),
        };
    }
}
