/*
 * Keeps the roulette's constants and the state of its current spin. The rule is read from the
 * session at each access instead of being stored, so IsDiaChance follows a change there at once.
 */
namespace Zedaz.Client.Minigames;

public enum eMG_DORIDORI_STATE { ENTER, START, RESULT, RESET }

/// <summary>The roulette's timings, the dealer's two lines and the state of one spin.</summary>
public sealed class DoriDoriBangBangData
{
    public const string REQ_KEY_MINI_GAME_SRL = "mini_game_srl";
    public const float TIP_TIME = 1.0f, DORI_TIP_TIME = 2.0f, RESULT_TIME = 3.0f, TIMER_DELAY_TIME = 10.0f, TIMER_PLAY_TIME = 5.0f;
    public const string DORI_DIA_START = "뱅글뱅글~\n돌고돈다~!", DORI_MARBLE_START = "돌려라 돌려~!";

    public MiniGameSession Session { get; } = new(MiniGameKind.DoriDoriBangBang);

    /// <summary>
    /// Setting this only stores the value; no step runs from here.
    /// </summary>
    public eMG_DORIDORI_STATE doridoriState { get; set; } = eMG_DORIDORI_STATE.ENTER;

    public MiniGameRule doridoriRule => Session.Rule;

    public bool IsDiaChance => doridoriRule == MiniGameRule.DIA_CHANCE;
}
