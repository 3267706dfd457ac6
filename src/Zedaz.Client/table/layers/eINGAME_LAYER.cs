/*
 * Numbers the table's layers by their place in the stack, from 0 for BACKGROUND to 29 for
 * SPONSORSHIP, so that END equals the layer count, 30, while it stays last.
 */
namespace Zedaz.Client.Table;

/// <summary>The layers of the table, from the bottom up.</summary>
public enum eINGAME_LAYER
{
    BACKGROUND,
    UI,
    USERINFO,
    SUNGAME,
    SUPERDEAL,
    DEALERCTRL,
    MISSION,
    EFFECTS,
    TOURNAMENT_EFFECTCS,
    MYHAND,
    ZEZE,
    PRACTICE,
    EMOTICON,
    PROFILE,
    INGAME_ALERTHISTORY,
    OPTION,
    NOTIPOPUP,
    USERNOTI,
    ROOMINFO,
    CHATTING,
    AUTOPLAY,
    DOUBLEUP,
    DEBUG,
    TOURNAMENT,
    RESULT,
    INVITE,
    EVENTQUESTNOTI,
    SEASONRACENOTI,
    INGAME_ALERT,
    SPONSORSHIP,

    /// <summary>No layer.</summary>
    END,
}
