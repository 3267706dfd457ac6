namespace Zedaz.Client.Lobby;

/// <summary>A popup of the race. Its own clips open, turn and close it, and its buttons are deaf while one plays.</summary>
public abstract class SeasonRacePopup : Popup
{
    protected readonly Animator m_animator = new();

    string? playingState;

    protected bool isPlayingAnimation => playingState is not null;

    public override void PopupCloseFromManager() => PopupAnimationComplete();

    /// <param name="how">"a" for a popup that opened by itself, "m" for one that the player asked for.</param>
    protected static void TrackImpression(string location, string how = "a", string? what = null)
    {
        var fields = new Dictionary<string, string> { ["which"] = "s_race", ["location"] = location, ["how"] = how };
        if (what is not null)
            fields["what"] = what;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP_IMP, fields);
    }

    /// <summary>The season's scenery at dusk in a gold frame, with its petals, leaves or flakes adrift.</summary>
    protected static Node Stage(SeasonLook look, float width, float height, params IEnumerable<Node?> content)
    {
        var drift = new ParticleEmitter
        {
            Rate = 4,
            Life = (3, 5),
            Speed = (30, 70),
            Direction = (230, 280),
            Scale = (0.4f, 0.8f),
            Spin = (-70, 70),
        };
        var scenery = Kit.Layer(
            Kit.Backdrop(look.Scenery),
            Kit.Box(Theme.Night.WithAlpha(0.72f)).Stretch(),
            Kit.Particles(look.Token, drift).Stretch());
        return new Node("Window").Sized(width, height).On("popup_dark").Blocking().With(scenery.Stretch(18).Masked(16)).With(content);
    }

    protected static Node Banner(string name = "title") => Kit.Picture($"season_race/{name}").Pin(Align.Top, 0, -4);

    protected static Clip Opening(string name, Node window, float seconds = 0.35f) =>
        new Clip(name, seconds).Scale(window, (0, 0.6f), (0.3f, 1, Ease.OutBack)).Fade(window, (0, 0), (0.15f, 1));

    /// <summary>
    /// Shows the buttons only once the clip has played, since they are deaf until then: a button on the screen answers.
    /// </summary>
    protected static Clip Revealing(Clip clip, params Node[] buttons)
    {
        foreach (var button in buttons)
            clip.Show(button, clip.Length);
        return clip;
    }

    protected static Clip Closing(string name, Node window) =>
        new Clip(name).Scale(window, (0, 1), (0.18f, 0.85f, Ease.InQuad)).Fade(window, (0, 1), (0.18f, 0));

    /// <summary>The template's root, which covers the screen.</summary>
    protected Node Animated(Node window, params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            m_animator.Add(clip);
        m_animator.ClipEnded += state =>
        {
            playingState = null;
            OnAnimationEnd(state);
        };
        return Kit.Layer(window).With(m_animator);
    }

    protected void PlayAnimation(string state) => m_animator.Play(playingState = state);

    /// <summary>What a button does; answers whether the press counted.</summary>
    protected bool Press(string state)
    {
        if (isPlayingAnimation)
            return false;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PlayAnimation(state);
        return true;
    }

    protected abstract void OnAnimationEnd(string state);

    // A popup that is buried under others is switched off, which stops its clip; without its end the buttons would stay deaf.
    protected override void OnEnable()
    {
        if (playingState is not null)
            PlayAnimation(playingState);
    }

    protected override void OnStart() => SeasonRaceUtil.SetPopupScale(Node);
}
