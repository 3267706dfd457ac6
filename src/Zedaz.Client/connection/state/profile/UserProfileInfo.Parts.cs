/*
 * Splits what a profile shows into two mutable records, one for the name and picture and one for
 * the chosen effect codes. Records compare by value and the profile's equality rests on that, so
 * even NicknameLimit takes part in it.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    public sealed partial class UserProfileInfo
    {
        /// <summary>The nickname and the picture.</summary>
        public sealed record UserMemberProfile
        {
            /// <summary>The nickname as shown, cut to <see cref="NicknameLimit"/>.</summary>
            public string Nickname { get; set; } = "";

            public string ImageUrl { get; set; } = "";
            public int NicknameLimit { get; set; } = 7;

            public string NicknameFull
            {
                get;
                set
                {
                    field = value;
                    // The cut uses the limit in force at this moment, so a new NicknameLimit must
                    // be set before the name and does not recut one already held.
                    Nickname = FunctionUtil.UnicodeSafeCut(value, NicknameLimit);
                }
            } = "";
        }

        /// <summary>The codes of the chosen decoration, frame, trophy and table action.</summary>
        public sealed record UserProfileEffect
        {
            public const string DefaultAction = "action_char_default";

            public string ProfileEffect { get; set; } = "";
            public string FrameEffect { get; set; } = "";
            public string TrophyEffect { get; set; } = "";
            public string ActionEffect { get; set; } = "";

            /// <summary>
            /// The three empty codes make the profile fail IsValid until they are set; the action
            /// is not checked there.
            /// </summary>
            internal void Clear() => (ProfileEffect, FrameEffect, TrophyEffect, ActionEffect) = ("", "", "", DefaultAction);

            internal void Read(JsonDictionary effect)
            {
                ProfileEffect = effect.GetString("profile");
                FrameEffect = effect.GetString("frame");
                TrophyEffect = effect.GetString("trophy");
                ActionEffect = effect.GetText("action", DefaultAction);
            }
        }
    }
}
