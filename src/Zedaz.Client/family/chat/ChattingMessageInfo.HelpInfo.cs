/*
 * Turns the server's record of a help request into what a chat row shows: a line of text, a count,
 * a UI state and a button state. Parse reads the raw values and ends in UpdateUIInfo, which
 * derives both display states from the message state, the helper flag and who asked. ExpireInfo
 * and UpdateInfoByHelpApiResponse change a request already held. The message state and the UI
 * state are stored apart, so code that sets the one must bring the other along.
 */
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Families.Chat;

public sealed partial class ChattingMessageInfo
{
    public sealed partial class InteractionInfo
    {
        /// <summary>
        /// A member's request for help: the server's state of it, and what it shows and lets the player do. Reading it again
        /// recomputes both, except a success that has yet to be shown.
        /// </summary>
        public sealed class HelpInfo
        {
            public enum HELP_UI_STATE
            {
                NONE = 0,
                ASKING = 1,
                EXPIRED = 2,
                COMPLETE = 3,
            }

            public enum HELP_BUTTON_STATE
            {
                NONE = 0,
                HELP = 1,
                HELPED = 2,
                HELPED_SUCCESS = 3,
                CANT_HELP = 4,
            }

            public const int MAX_HELP_COUNT = 5;
            public const int MESSAGE_ASKING_STATE_VALUE = 0;
            public const int MESSAGE_COMPLETE_STATE_VALUE = 1;
            public const int MESSAGE_EXPIRED_STATE_VALUE = 2;
            public const string MY_HELP_MESSAGE = "저를 도와주세요!";
            public const string COMPLETED_MESSGAE_TEXT = "도움 요청을 모두 받았어요!";
            public const string EXPIRED_MESSGAE_TEXT = "해당 도움은 만료되었어요.";
            public const string NICKNAME_STRING_KEY = "{nickname}";

            string interactionMessage = "";

            public string HELP_MESSAGE_ID { get; set; } = "";
            public long ASK_GSN { get; set; }
            public string ASK_NICKNAME { get; set; } = "";
            /// <summary>
            /// -1 means that no state has been read, which IS_EXPIRED counts as expired.
            /// </summary>
            public int CURRENT_HELP_MESSAGE_STATE { get; set; } = -1;
            public HELP_UI_STATE CURRENT_HELP_UI_STATE { get; set; }
            public HELP_BUTTON_STATE CURRENT_HELP_BUTTON_STATE { get; set; }
            public DateTime CURRENT_HELP_MESSAGE_TIME { get; set; } = Time.Now;
            public int CURRENT_HELP_COUNT { get; set; }
            public bool IS_ALREADY_HELP { get; set; }

            public bool IS_MY_HELP_REQUEST => ASK_GSN == GameData.userInfo.gsn;
            public bool IS_EXPIRED => CURRENT_HELP_MESSAGE_STATE is < 0 or MESSAGE_EXPIRED_STATE_VALUE;
            public bool IS_COMPLETETD => CURRENT_HELP_MESSAGE_STATE == MESSAGE_COMPLETE_STATE_VALUE;

            /// <summary>The line the request shows: its outcome once it has one, else the asker's plea.</summary>
            public string INTERACTION_MESSAGE
            {
                // The stored text shows only while another member's request is neither complete
                // nor expired; the player's own request uses the fixed plea, whatever the server
                // sent.
                get => CURRENT_HELP_UI_STATE switch
                {
                    HELP_UI_STATE.EXPIRED => EXPIRED_MESSGAE_TEXT,
                    HELP_UI_STATE.COMPLETE => COMPLETED_MESSGAE_TEXT,
                    _ => IS_MY_HELP_REQUEST ? MY_HELP_MESSAGE : interactionMessage,
                };
                set => interactionMessage = value;
            }

            public void Parse(JsonDictionary jsonDic)
            {
                var message = jsonDic.GetText("message");
                HELP_MESSAGE_ID = jsonDic.GetText("id");
                ASK_GSN = jsonDic.GetLongOrDefault("sender");
                CURRENT_HELP_MESSAGE_TIME = SentAt(jsonDic, "sendAt");
                // Without userInfo the read ends here: id, asker and time are new, while count,
                // state, text and both display states keep what they held.
                if (jsonDic.GetDictionaryOrDefault("userInfo") is not { } user)
                    return;
                var helpers = user.GetListOrDefault("helpGsnList") ?? [];
                CURRENT_HELP_COUNT = helpers.Count;
                ASK_NICKNAME = ChattingUtil.CheckNickNameLengthLimit(user.GetText("nickname"));
                // A missing helpState reads as -1, which UpdateUIInfo shows as expired.
                CURRENT_HELP_MESSAGE_STATE = (int)user.GetLongOrDefault("helpState", -1);
                var me = GameData.userInfo.gsn;
                // Null entries are skipped. The flag is only raised here, so a later record that
                // lacks the player's number leaves it set.
                if (helpers.Any(helper => helper is not null && Convert.ToInt64(helper, System.Globalization.CultureInfo.InvariantCulture) == me))
                    IS_ALREADY_HELP = true;
                // The message is escaped before the name goes in, because escaping afterwards
                // would also turn the colour tags that Colored adds into plain text. Colored
                // escapes the name itself.
                interactionMessage = message.Contains(NICKNAME_STRING_KEY, StringComparison.Ordinal)
                    ? RichText.Escape(message).Replace(NICKNAME_STRING_KEY, Colored(ASK_NICKNAME))
                    : RichText.Escape(message);
                UpdateUIInfo();
            }

            public void UpdateUIInfo()
            {
                var state = CURRENT_HELP_MESSAGE_STATE;
                switch (state)
                {
                    case MESSAGE_COMPLETE_STATE_VALUE:
                        CURRENT_HELP_UI_STATE = HELP_UI_STATE.COMPLETE;
                        // A finished request shows a full bar whatever the helper list held: three
                        // helpers with state 1 still give 5.
                        CURRENT_HELP_COUNT = MAX_HELP_COUNT;
                        break;
                    case < 0 or MESSAGE_EXPIRED_STATE_VALUE:
                        CURRENT_HELP_UI_STATE = HELP_UI_STATE.EXPIRED;
                        break;
                    default:
                        CURRENT_HELP_UI_STATE = HELP_UI_STATE.ASKING;
                        break;
                }

                // Without this return, a read that finds the player among the helpers would turn
                // the success into HELPED before it is shown.
                if (CURRENT_HELP_BUTTON_STATE == HELP_BUTTON_STATE.HELPED_SUCCESS)
                    return;
                // Having helped comes first, so a helper sees HELPED even on a finished or expired
                // request. Otherwise state 0 gives HELP on another member's request and CANT_HELP
                // on the player's own.
                CURRENT_HELP_BUTTON_STATE = IS_ALREADY_HELP ? HELP_BUTTON_STATE.HELPED
                    : state is < 0 or MESSAGE_COMPLETE_STATE_VALUE or MESSAGE_EXPIRED_STATE_VALUE || IS_MY_HELP_REQUEST
                        ? HELP_BUTTON_STATE.CANT_HELP
                        : HELP_BUTTON_STATE.HELP;
            }

            /// <summary>A newer request of the same member has come: this one can no longer be helped.</summary>
            public void ExpireInfo()
            {
                CURRENT_HELP_MESSAGE_STATE = MESSAGE_EXPIRED_STATE_VALUE;
                CURRENT_HELP_UI_STATE = HELP_UI_STATE.EXPIRED;
                // HELPED and HELPED_SUCCESS stay, so a helper's mark survives the expiry.
                if (CURRENT_HELP_BUTTON_STATE == HELP_BUTTON_STATE.HELP)
                    CURRENT_HELP_BUTTON_STATE = HELP_BUTTON_STATE.CANT_HELP;
            }

            /// <summary>Takes the outcome of the player's own help: the updated request on success, else what the error says of it.</summary>
            public void UpdateInfoByHelpApiResponse(ERROR_CODE errorCode, JsonDictionary? dataDic)
            {
                switch (errorCode)
                {
                    case ERROR_CODE.NONE:
                        // Set before Parse, whose UpdateUIInfo then leaves it alone. Without data,
                        // the count and the message state stay as they were.
                        CURRENT_HELP_BUTTON_STATE = HELP_BUTTON_STATE.HELPED_SUCCESS;
                        if (dataDic is not null)
                            Parse(dataDic);
                        if (ChattingData.Current?.GetTargetFamilyChattingUserInfo(ASK_GSN) is { } asker)
                            asker.LatestInteractionHelpMessageTime = ChattingData.Current.chattingServerCurrentTime.EstimatedNow;
                        break;
                    // No record is parsed on this path, so the count and all three states are set
                    // by hand to agree with each other.
                    case ERROR_CODE.FAMILY_COMPLETED_HELP_ERROR:
                        CURRENT_HELP_COUNT = MAX_HELP_COUNT;
                        CURRENT_HELP_MESSAGE_STATE = MESSAGE_COMPLETE_STATE_VALUE;
                        CURRENT_HELP_UI_STATE = HELP_UI_STATE.COMPLETE;
                        CURRENT_HELP_BUTTON_STATE = HELP_BUTTON_STATE.CANT_HELP;
                        break;
                    default:
                        ExpireInfo();
                        break;
                }
            }
        }
    }
}
