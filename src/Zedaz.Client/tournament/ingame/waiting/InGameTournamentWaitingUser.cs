namespace Zedaz.Client.Tournaments;

/// <summary>One place of the waiting room: empty, a player waiting, ready at the start, playing, done or out.</summary>
public sealed class InGameTournamentWaitingUser : Component, IFlyingSlot
{
    public const float Size = 96;
    const float PROFILE_ANIM_TIMER = 1.0f;

    Node _root = null!, _profile = null!, _waiting = null!, _myAnim = null!, _otherAnim = null!, _playing = null!, _dropout = null!;
    PlayerPortrait _portrait = null!;
    TournamentUserData? shown;

    public int Index { get; private set; }

    public TournamentUserData? UserData => shown;

    public static Node Build(int index)
    {
        var slot = new InGameTournamentWaitingUser { Index = index };
        return new Node("WaitingSlot").Sized(Size, Size + 24).With(slot).With(
            Kit.Group(
                    EmptyPlace().Bind(out slot._waiting),
                    Kit.Group(Kit.Portrait(Size - 10), PlayerPortrait.Build(Size - 10).Bind(out slot._portrait)).Named("Profile").Sized(Size).Bind(out slot._profile),
                    Kit.Ribbon("나").Scaled(0.55f).At(0, -56).Named("Mine").Bind(out slot._myAnim),
                    Kit.Ribbon("준비").Scaled(0.55f).At(0, -56).Named("Ready").Bind(out slot._otherAnim),
                    Kit.Ribbon("대전 중").Scaled(0.55f).At(0, -56).Named("Playing").Bind(out slot._playing),
                    Kit.Group(Kit.Box(Theme.Dim, 12).Sized(Size - 10), Kit.Text("탈락", TextLook.Outlined, 26).OneLine())
                        .Named("Dropout").Bind(out slot._dropout))
                .Named("Root").Bind(out slot._root));
    }

    /// <summary>A place still free looks as a free seat at the table does: a faint frame and the outline of a player to come.</summary>
    static Node EmptyPlace() =>
        Kit.Group(Kit.Box(Color.White.WithAlpha(0.08f), 14).Sized(Size - 6), Kit.Icon("person", 52).Faded(0.2f)).Named("Waiting");

    public void CleanUp()
    {
        SlotFlyIn.Stop(_root);
        shown = null;
        _profile.Alpha = 0;
        _portrait.Clear();
        _waiting.Alpha = 0;
        Marks();
    }

    void Marks(bool mine = false, bool other = false, bool playing = false, bool dropout = false)
    {
        _myAnim.SetActive(mine);
        _otherAnim.SetActive(other);
        _playing.SetActive(playing);
        _dropout.SetActive(dropout);
    }

    public void SetUserData(TournamentUserData? user)
    {
        shown = user;
        _portrait.Clear();
        user?.GetUserProfileInfo(profile =>
        {
            if (profile is not null && profile.IsValid() && this.IsAlive() && shown == user)
                _portrait.Show(profile);
        });
    }

    public void SetWaiting(bool isMine)
    {
        (_profile.Alpha, _waiting.Alpha) = (1, 0);
        Marks(mine: isMine);
    }

    /// <summary>
    /// The face fades in from where it stands, over the empty look, which gives way to it: a player already on show stays so,
    /// rather than turn into an empty place and come back, and the empty look never shows through a face, nor flies in with one.
    /// </summary>
    public void SetReady(bool isMine)
    {
        Marks(mine: isMine, other: !isMine);
        var from = _profile.Alpha;
        _profile.TweenValue(from, 1, PROFILE_ANIM_TIMER * (1 - from), alpha =>
            (_profile.Alpha, _waiting.Alpha) = (alpha, Math.Min(_waiting.Alpha, 1 - alpha)));
    }

    /// <summary>My own face is marked as mine in every state, where another's says that it plays.</summary>
    public void SetPlaying(bool isMine = false)
    {
        (_profile.Alpha, _waiting.Alpha) = (1, 0);
        Marks(mine: isMine, playing: !isMine);
    }

    public void SetFail(bool isMine = false)
    {
        (_profile.Alpha, _waiting.Alpha) = (1, 0);
        Marks(mine: isMine, dropout: true);
    }

    public void SetRoundFinish(bool isMine = false)
    {
        (_profile.Alpha, _waiting.Alpha) = (1, 0);
        Marks(mine: isMine);
    }

    /// <summary>An empty place looks empty; it stays clear while the slots fly in.</summary>
    public void SetEmpty() => (_profile.Alpha, _waiting.Alpha) = (0, 1);

    public void InitMoveEffect()
    {
        SlotFlyIn.Init(Node, _root);
        _waiting.Alpha = 0;
    }

    public float PlayMoveEffect() => SlotFlyIn.Play(_root, () => _waiting.Alpha = shown is null ? 1 : 0);

    public bool Contains(Rect viewBound) => Node.WorldRect.Overlaps(viewBound);
}
