/*
 * Shows one player's slot as a portrait with marks taken from the flags of the stored user data.
 * SetUserData stores the player, asks for the profile and sets the marks at once; the profile
 * callback later fills the portrait and sets the marks again. UpdateStatus can also be called
 * alone after the flags have changed, since it reads the stored data.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One remaining player between rounds: still playing, done with the round, or knocked out.</summary>
public sealed class TournamentJudgmentUserUI : Component, IFlyingSlot
{
    public const float Size = 96;

    Node _root = null!, _mine = null!, _playing = null!, _dropout = null!;
    PlayerPortrait _portrait = null!;
    TournamentUserData? _userData;
    readonly Definition.UserProfileInfo _userProfileInfo = new();

    public int Index { get; private set; }

    public TournamentUserData? UserData => _userData;

    public static Node Build(int index)
    {
        var slot = new TournamentJudgmentUserUI { Index = index };
        return new Node("JudgmentSlot").Sized(Size, Size + 30).With(slot).With(
            Kit.Group(
                    Kit.Group(Kit.Portrait(Size - 10), PlayerPortrait.Build(Size - 10).Bind(out slot._portrait)).Named("Profile").Sized(Size),
                    Kit.Ribbon("나").Scaled(0.6f).At(0, -58).Named("Mine").Bind(out slot._mine),
                    Kit.Ribbon("대전 중").Scaled(0.6f).At(0, -58).Named("Playing").Bind(out slot._playing),
                    Kit.Group(Kit.Box(Theme.Dim, 12).Sized(Size - 10), Kit.Text("탈락", TextLook.Outlined, 26).OneLine())
                        .Named("Dropout").Bind(out slot._dropout))
                .Named("Root").Bind(out slot._root));
    }

    Node Profile => _root.Find("Profile")!;

    public void SetUserData(TournamentUserData? user)
    {
        _userData = user;
        if (user is null)
        {
            Profile.Alpha = 0;
            _portrait.Clear();
            Marks(false, false);
            return;
        }
        user.GetUserProfileInfo(profile =>
        {
            // The answer may come after the slot was destroyed, emptied or given to another
            // player, so a profile that no longer belongs to the stored user is dropped.
            if (profile is null || !profile.IsValid() || !this.IsAlive() || _userData != user)
                return;
            if (!profile.Equals(_userProfileInfo))
            {
                _userProfileInfo.DeepCopyFromOther(profile);
                _portrait.Clear();
                if (MavuSceneManager.Instance.SceneGateway.IsHiddenUI("TournamentProfile"))
                    _portrait.Profile.Show("", profile.ProfileImageURL);
                else
                    _portrait.Show(profile);
            }
            UpdateStatus();
        });
        // Runs without waiting for the profile, so the marks are right even if the callback
        // returns early.
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        // The first match wins: a player with both isFail and isRoundFinish gets the dropout mark,
        // one with only isRoundFinish gets neither mark, and one with neither flag counts as
        // playing.
        switch (_userData)
        {
            case null:
                CleanUp();
                break;
            case { isFail: true }:
                Mark(dropout: true);
                break;
            case { isRoundFinish: true }:
                Mark();
                break;
            default:
                Mark(playing: true);
                break;
        }
    }

    void Mark(bool playing = false, bool dropout = false)
    {
        Profile.Alpha = 1;
        Marks(playing, dropout);
    }

    /// <summary>The player's own face is marked as theirs, as in the waiting room, where another's would say that it plays.</summary>
    void Marks(bool playing, bool dropout)
    {
        var isMine = _userData?.IsMine == true;
        _mine.SetActive(isMine);
        // Both ribbons sit at (0, -58), so showing them together would put one over the other.
        _playing.SetActive(playing && !isMine);
        _dropout.SetActive(dropout);
    }

    public void CleanUp()
    {
        SlotFlyIn.Stop(_root);
        // Forgetting the user before Marks runs hides the "Mine" ribbon too, and makes a profile
        // callback still on its way give up.
        _userData = null;
        Profile.Alpha = 0;
        _portrait.Clear();
        Marks(false, false);
    }

    public void InitMoveEffect() => SlotFlyIn.Init(Node, _root);

    public float PlayMoveEffect() => SlotFlyIn.Play(_root);
}
