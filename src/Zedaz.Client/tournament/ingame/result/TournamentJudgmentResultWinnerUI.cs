/*
 * Holds the panels for the champion, the other prize places and the player without a prize. Each
 * ForceUpdate clears the panel and then calls ShowMyProfile, which may fill in the name and
 * portrait only when the server answers. The shared base does this through the abstract nickname
 * methods, so each panel decides where the name goes. Winner panels can also save the screen to a
 * file and share it, in a routine guarded by one flag.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

/// <summary>A prize winner's panel: the prize, the players knocked out, and a share of the moment.</summary>
public abstract class TournamentJudgmentResultWinnerUI : TournamentJudgmentResultPanel
{
    protected Label _reward = null!;
    /// <summary>
    /// Set from the tap on share until the routine succeeds or fails; further taps are ignored
    /// meanwhile.
    /// </summary>
    bool _blockInput;

    public bool IsSharing => _blockInput;

    public void ForceUpdate(int ranking, int allinPlayerCount, long prize)
    {
        CleanUpProfile(allinPlayerCount);
        // Disabling the panel stops its routines, so a share cut off that way never lowers the
        // flag itself; a new result therefore starts with it lowered.
        _blockInput = false;
        _reward.Text = DivMoney.GetDivMoneyString(prize, 2, true, MONEY_TYPE.GOLD) + " <color=\"#ffc120\">상금 획득!</color>";
        ShowMyProfile(ranking);
    }

    public void OnShare()
    {
        if (_blockInput)
            return;
        // Raised before the routine starts, because the routine waits for the end of the frame and
        // a second tap could come before that.
        _blockInput = true;
        StartRoutine(Share());
    }

    IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        Loading.ShowLoading(this, onlyTimer: false, timeout: 10);
        var path = SaveScreen();
        if (path is null)
        {
            // Without a file there is nothing to share, so the button and the loading cover are
            // released here and the routine ends.
            _blockInput = false;
            Loading.HideLoading(this);
            yield break;
        }
        yield return Wait.Seconds(0.5f);
        // The panel is made usable again before the file is handed over, so it does not depend on
        // how the sharing goes.
        _blockInput = false;
        Loading.HideLoading(this);
        NativeUtil.ShareFileIntent(path);
    }

    /// <summary>The file of the screen as it is, or null when it could not be made: whatever the failure, the share then ends.</summary>
    string? SaveScreen()
    {
        // Creating the folder, capturing, encoding and writing are all inside the try, so a
        // failure in any of them becomes a logged warning and a null path instead of an exception
        // in the routine.
        try
        {
            // The invariant culture keeps the name the same whatever the device's calendar and
            // separators. The name is precise to the second, and a file already bearing it is
            // overwritten.
            var path = Path.Combine(Paths.Cache, DateTime.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture) + ".png");
            // Does nothing when the folder exists; without the folder the write would throw.
            Directory.CreateDirectory(Paths.Cache);
            File.WriteAllBytes(path, CaptureScreen());
            return path;
        }
        catch (Exception failure)
        {
            Diagnostics.Log(LogKind.Warning, $"The screen could not be saved to share: {failure.Message}");
            return null;
        }
    }

    /// <summary>The screen as a PNG file's bytes.</summary>
    protected virtual byte[] CaptureScreen() => Renderer.Capture().EncodePng();
}

/// <summary>The champion's panel.</summary>
public sealed class TournamentJudgmentResultWinner1st : TournamentJudgmentResultWinnerUI
{
    Label _nickname = null!;

    public static Node Build()
    {
        // The panel is made before its nodes so that they can be bound to its fields, the
        // inherited ones included; CleanUpProfile and ForceUpdate write to those without a null
        // check.
        var panel = new TournamentJudgmentResultWinner1st();
        return Kit.Column(
                Kit.Picture("trophies/dory_gold").Sized(150),
                PlayerPortrait.Build(120).Bind(out panel._profile),
                Kit.Text("", TextLook.Outlined, 34).Literal().OneLine().Wide(360).Named("Nickname").Bind(out panel._nickname),
                Kit.Text("", TextLook.Money, 40).OneLine().Named("Reward").Bind(out panel._reward),
                Kit.Text("", TextLook.Light, 24).OneLine().Bind(out panel._allInPlayerCount),
                Kit.Row(Kit.Button("자랑하기", panel.OnShare, ButtonTone.Blue).Named("Share"), ConfirmButton(panel)).Gap(20))
            .Gap(10).Named("Winner1st").With(panel);
    }

    protected override void CleanUpNickname() => _nickname.Text = "";

    /// <summary>
    /// This panel has a single name label, so the rank is not needed.
    /// </summary>
    protected override void SetNickname(int ranking, string value) => Fit(_nickname, value);
}

/// <summary>The panel of the other prize places, with the name tag of the place.</summary>
public sealed class TournamentJudgmentResultWinnerRunnersUp : TournamentJudgmentResultWinnerUI
{
    Label _nickname2nd = null!, _nickname3rd = null!, _nicknameOthers = null!;
    Node _nicknameTag2nd = null!, _nicknameTag3rd = null!, _nicknameTagOthers = null!;

    public static Node Build()
    {
        var panel = new TournamentJudgmentResultWinnerRunnersUp();
        return Kit.Column(
                Kit.Picture("trophies/dory_silver").Sized(130),
                PlayerPortrait.Build(110).Bind(out panel._profile),
                Kit.Group(
                    Tag("2nd", "icons/medal_silver", out panel._nicknameTag2nd, out panel._nickname2nd),
                    Tag("3rd", "icons/medal_bronze", out panel._nicknameTag3rd, out panel._nickname3rd),
                    Tag("Others", "icons/tournament_coin", out panel._nicknameTagOthers, out panel._nicknameOthers)).Sized(420, 56),
                Kit.Text("", TextLook.Money, 36).OneLine().Named("Reward").Bind(out panel._reward),
                Kit.Text("", TextLook.Light, 24).OneLine().Bind(out panel._allInPlayerCount),
                Kit.Row(Kit.Button("자랑하기", panel.OnShare, ButtonTone.Blue).Named("Share"), ConfirmButton(panel)).Gap(20))
            .Gap(10).Named("WinnerRunnersUp").With(panel);
    }

    /// <summary>
    /// Makes one name plate and hands back both the plate, which is switched on and off, and the
    /// label inside it.
    /// </summary>
    static Node Tag(string name, string icon, out Node tag, out Label nickname) =>
        Kit.Plate(Kit.Picture(icon).Sized(40), Kit.Text("", TextLook.Outlined, 28).Literal().OneLine().Wide(320).Bind(out nickname))
            .Named($"Tag{name}").Bind(out tag);

    public bool IsTagShown(int ranking) => (ranking switch { 2 => _nicknameTag2nd, 3 => _nicknameTag3rd, _ => _nicknameTagOthers }).IsActive;

    /// <summary>
    /// CleanUpProfile calls SetNickname with rank 0 before this, which switches the "Others" tag
    /// on; hiding all three afterwards leaves none showing until the real rank is set.
    /// </summary>
    protected override void CleanUpNickname()
    {
        foreach (var tag in new[] { _nicknameTag2nd, _nicknameTag3rd, _nicknameTagOthers })
            tag.SetActive(false);
    }

    protected override void SetNickname(int ranking, string value)
    {
        // Rank 3 picks the bronze tag and rank 2 the silver one; any other value, such as 4 or the
        // 0 used for clearing, picks "Others".
        var (tag, label) = ranking switch
        {
            3 => (_nicknameTag3rd, _nickname3rd),
            2 => (_nicknameTag2nd, _nickname2nd),
            _ => (_nicknameTagOthers, _nicknameOthers),
        };
        // Only switches a tag on; the other two stay hidden because CleanUpNickname ran before.
        tag.SetActive(true);
        Fit(label, value);
    }
}

/// <summary>The panel of a player who leaves without a prize.</summary>
public sealed class TournamentJudgmentResultLoserUI : TournamentJudgmentResultPanel
{
    Label _nickname = null!;

    public static Node Build()
    {
        var panel = new TournamentJudgmentResultLoserUI();
        return Kit.Column(
                Kit.Picture("mascots/dori_cry").Sized(150),
                PlayerPortrait.Build(110).Bind(out panel._profile),
                Kit.Text("", TextLook.Outlined, 32).Literal().OneLine().Wide(360).Named("Nickname").Bind(out panel._nickname),
                Kit.Text("아쉽게도 상금을 받지 못했어요. 다음 대회에 다시 도전해 보세요!", TextLook.Light, 24).OneLine(),
                Kit.Text("", TextLook.Light, 24).OneLine().Bind(out panel._allInPlayerCount),
                ConfirmButton(panel))
            .Gap(10).Named("Loser").With(panel);
    }

    public void ForceUpdate(int allinPlayerCount)
    {
        CleanUpProfile(allinPlayerCount);
        // The rank is 0 because this panel's SetNickname ignores it.
        ShowMyProfile(0);
    }

    protected override void CleanUpNickname() => _nickname.Text = "";

    protected override void SetNickname(int ranking, string value) => Fit(_nickname, value);
}
