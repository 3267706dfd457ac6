/*
 * Fills the face-off with the round and both players, then plays its opening and closing.
 * ForceUpdate comes before Play, because it resets the animator along with the texts. Play and
 * Close store handlers and set animator parameters; the animator's state events then go through
 * Report, which turns state names into markers and calls the handler. The callbacks thus follow
 * the animation itself, while the returned seconds only tell the caller how long to wait.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>
/// The face-off before each game: me and my opponent under the tournament's name, the round, its time and what it decides.
/// Its animation reports markers as it moves: the table answers the server at "ready" and, on closing, when "exit" is left.
/// </summary>
public sealed partial class InGameTournamentVersusPopup : GameBehaviour
{
    public enum TYPE { FIRST_PLAY, ROUND_PLAY, FINAL_ROUND_PLAY, MATCH_PLAY }

    public const float ANIMATION_TIME_FOR_OPEN = 3, ANIMATION_TIME_FOR_CLOSE = 1;

    /// <summary>The marker each state of the animation reports.</summary>
    static readonly Dictionary<string, string> Markers = new()
    {
        ["versus_start"] = "start",
        ["versus_round"] = "round",
        ["versus_ready"] = "ready",
        ["versus_exit"] = "exit",
    };

    Animator _animator = null!;
    InGameTournamentRoundText _roundText = null!;
    Label _title = null!, _roundTime = null!, _nextRoundInfo = null!, _headline = null!;
    Side _me = null!, _other = null!;
    /// <summary>
    /// Null until Play or Close sets them; each new call replaces the earlier handler.
    /// </summary>
    Action<string>? onEnter, onExit;

    /// <summary>
    /// The marker of the state last entered or left, or null after CleanUp.
    /// </summary>
    public string? ShownMarker { get; private set; }

    protected override void OnDisable()
    {
        CleanUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambdas read onEnter and onExit when the event fires, so one subscription serves
        // handlers that are set later.
        _animator.StateEntered += state => Report(state, onEnter);
        _animator.StateExited += state => Report(state, onExit);
    }

    void Report(string state, Action<string>? to)
    {
        // The idle state has no marker and is passed over, leaving ShownMarker as it was.
        if (!Markers.TryGetValue(state, out var marker))
            return;
        ShownMarker = marker;
        to?.Invoke(marker);
    }

    public void ForceUpdate(TournamentContext context)
    {
        CleanUp();
        _title.Text = context.tournamentName;
        _roundText.SetRound(context.roundInedx);
        if (context.GetCurrentRoundData() is { } round)
        {
            _roundTime.Text = round.GetRoundTimeToStringFormatMMSS();
            // The prize line appears in the final round or when nobody is to advance; otherwise a
            // count of 8 gives "보유코인 순위 8등까지 다음 라운드 진출".
            _nextRoundInfo.Text = context.finalRound || round.nextRoundUserCount < 1
                ? "라운드 종료 시 보유코인 순위에 따라 상금 획득"
                : $"보유코인 순위 {round.nextRoundUserCount}등까지 다음 라운드 진출";
        }
        FillSide(_me, UserInfoLayer.Instance?.GetUserInfo(eDISPLAY_TYPE.MY), context);
        FillSide(_other, UserInfoLayer.Instance?.GetUserInfo(eDISPLAY_TYPE.NEXT), context);
    }

    static void FillSide(Side side, UserInfo? panel, TournamentContext context)
    {
        // With no panel or no such user at the table, the side stays as empty as CleanUp left it.
        if (panel is null || InGameScene.Instance?.userManager.Get(panel.userGsn) is not { } user)
            return;
        user.GetUserProfileInfo(profile =>
        {
            // The profile may arrive when the portrait is already gone, so that is checked before
            // anything is drawn.
            if (profile is null || !profile.IsValid() || !side.Portrait.IsAlive())
                return;
            side.Nickname.Text = profile.Nickname;
            side.Portrait.Show(profile);
        });
        side.Nickname.Text = user.Nickname;
        side.Money.Text = DivMoney.GetDivMoneyString(user.Money, 2, false, MONEY_TYPE.NONE) + (InGameScene.Instance?.getCurrencyUnit ?? "");
        // A player missing from the tournament's list keeps the cleared grade. The grade is set
        // without waiting for it to finish.
        if (context.userList.Get(user.Gsn) is { } entrant)
            side.Grade.SetGrade(entrant.gradeImg).Forget();
    }

    /// <returns>How long the table's queue waits for the opening.</returns>
    public float Play(TYPE type, Action callback)
    {
        _headline.Text = type switch
        {
            TYPE.FIRST_PLAY => "대회 시작!",
            TYPE.ROUND_PLAY => "새 라운드 시작!",
            TYPE.FINAL_ROUND_PLAY => "결승전!",
            _ => "다음 대전",
        };
        // The caller's callback runs at "ready", not at the start. This handler stays in place
        // after the opening, so it also plays the sound when Close brings the exit state in.
        onEnter = marker =>
        {
            switch (marker)
            {
                case "start":
                    TableSound.Effect(ZedazAudioClips.SfxTournamentRoundStart);
                    break;
                case "round":
                    TableSound.Effect(ZedazAudioClips.SfxTournamentRound);
                    break;
                case "ready":
                    callback();
                    break;
                case "exit":
                    TableSound.Effect(ZedazAudioClips.SfxTournamentVersus);
                    break;
            }
        };
        _animator.SetInteger("type", (int)type);
        // Close leaves the flag true; it is lowered before the trigger so that the new opening is
        // not sent straight to versus_exit.
        _animator.SetBool("exit", false);
        _animator.SetTrigger("play");
        return ANIMATION_TIME_FOR_OPEN;
    }

    /// <returns>How long the table's queue waits for the closing.</returns>
    public float Close(Action callback)
    {
        // Acts on leaving the exit state, so the callback comes after the fade and not when it
        // begins.
        onExit = marker =>
        {
            if (marker == "exit")
                callback();
        };
        _animator.SetBool("exit", true);
        return ANIMATION_TIME_FOR_CLOSE;
    }

    public void CleanUp()
    {
        StopRoutines();
        _me.Clear();
        _other.Clear();
        _title.Text = "";
        _roundText.CleanUp();
        _animator.Rebind();
        ShownMarker = null;
    }

    sealed record Side(PlayerPortrait Portrait, Label Nickname, Label Money, UserGrade Grade)
    {
        /// <summary>
        /// The grade is cleared by setting it to null, again without waiting.
        /// </summary>
        public void Clear()
        {
            Portrait.Clear();
            (Nickname.Text, Money.Text) = ("", "");
            Grade.SetGrade(null).Forget();
        }
    }
}
