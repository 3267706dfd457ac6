/*
 * Builds and fills the panels that show people in the betting room: the spectator's own and those
 * of the two seated players. BMUserInfoUI takes its profile from GameData, while the clover amount
 * is handed to it separately. BMPlayerInfoUI gets name and picture from a player record but reads
 * the win rate from the current scene's GameStatics, so those figures must be up to date before it
 * is refreshed. In both classes the static Build creates the component and binds its labels and
 * pictures, which the other methods rely on.
 */
using System.Globalization;

namespace Zedaz.Client.Betting;

/// <summary>The spectator's own panel: picture, nickname and clovers. A touch opens their betting statistics.</summary>
public sealed class BMUserInfoUI : Component
{
    ProfileUI m_profileUI = null!;
    FrameBuilder m_frameUI = null!;
    TrophyUI m_trophyUI = null!;
    Label m_nickname = null!, m_clover = null!;

    public string CloverText => m_clover.Text;

    /// <summary>
    /// An invalid profile still shows its picture address and nickname, but gets no effect and the
    /// default sky frame. The clover label is left alone, as UpdateCloverInfo owns it.
    /// </summary>
    public void SetUserInfo()
    {
        var profile = GameData.userProfileInfo;
        if (profile.IsValid())
        {
            m_profileUI.Show(profile.ProfileEffect, profile.ProfileImageURL);
            m_frameUI.Show(profile);
            _ = m_trophyUI.Show(profile.TrophyEffect, isOwn: true);
        }
        else
        {
            m_profileUI.Show(null, profile.ProfileImageURL);
            m_frameUI.ShowDefaultFrame("sky");
        }
        m_nickname.Text = profile.Nickname;
    }

    /// <summary>
    /// Zero and negative amounts both read "0", so -5 is not shown as a debt.
    /// </summary>
    public void UpdateCloverInfo(long amount) => m_clover.Text = amount <= 0 ? "0" : DivMoney.GetNumberSeparator(amount);

    public void OnClickUserInfoUI() => BettingZedazScene.Current.PopupList.OpenMyInfoPopup();

    public static Node Build(out BMUserInfoUI panel)
    {
        var ui = panel = new BMUserInfoUI();
        return Kit.Clickable(ui.OnClickUserInfoUI,
                Kit.DarkPanel().Stretch(),
                Kit.Row(
                    Kit.Group(ProfileUI.Build(out ui.m_profileUI), FrameBuilder.Build(out ui.m_frameUI), TrophyUI.Build(out ui.m_trophyUI))
                        .Sized(ProfileUI.NaturalSize).Do(node => node.Scale = new(0.42f)).Sized(58),
                    Kit.Column(
                        Kit.Text("", TextLook.Light, 20).OneLine().Literal().Bind(out ui.m_nickname),
                        Kit.Row(Kit.Icon("clover", 26), Kit.Money("0", 24).Bind(out ui.m_clover)).Gap(4)).Gap(0))
                    .Gap(10).Pad((10, 4)))
            .Sized(280, 70).Named("MyInfo").With(ui);
    }
}

/// <summary>A seated player: name, picture and win rate in this room. Seat 0 is blue, on the left.</summary>
public sealed class BMPlayerInfoUI : Component
{
    /// <summary>
    /// The places are the rounded percentage, the wins and the games, in that order; only the
    /// percentage is coloured.
    /// </summary>
    const string WIN_RATE_FORMAT = "<color=#FFFF00>{0}%</color> ({1}/{2}경기)";

    ProfileUI m_profileUI = null!;
    FrameBuilder m_frameUI = null!;
    Label m_nickname = null!, m_winRate = null!;

    public bool isLeftPlayer { get; private set; }

    public string WinRateText => m_winRate.Text;

    public string NicknameText => m_nickname.Text;

    /// <summary>
    /// The side has to be stored first, because the frame colour and the choice of statistics both
    /// depend on it.
    /// </summary>
    public void SetPlayerInfo(bool isLeft, thBTMG_PlayerInfo player)
    {
        isLeftPlayer = isLeft;
        SetProfileUI(player);
        UpdatePlayerUI();
    }

    /// <summary>What the record leaves out stays as it was; the frame is the side's in any case.</summary>
    public void SetProfileUI(thBTMG_PlayerInfo player)
    {
        if (player.Name is { } name)
            m_nickname.Text = name;
        // An effect that is present, even an empty one, replaces the picture; the reset clears
        // what the former effect left before the trimmed one is shown.
        if (player.Effect is { } effect)
        {
            m_profileUI.ResetProfileUI();
            m_profileUI.Show(effect.Trim(), null);
        }
        m_frameUI.ShowDefaultFrame(isLeftPlayer ? "sky" : "purple");
    }

    /// <summary>
    /// Can be called alone after a game to refresh the rate without touching name or picture. Both
    /// sides divide by the same TotalGameCount, so a draw lowers the rate of both.
    /// </summary>
    public void UpdatePlayerUI()
    {
        var statics = BettingZedazScene.Current.Data.GameStatics;
        var player = isLeftPlayer ? statics.LeftPlayerStatics : statics.RightPlayerStatics;
        m_winRate.Text = WinRate(player.WinCount, statics.TotalGameCount);
    }

    /// <summary>
    /// Without games the rate is 0, which avoids the NaN that 0 / 0 gives in floating point.
    /// Multiplying by 100f keeps the fraction until N0 rounds it: 2 wins in 3 games is 66.67 and
    /// reads 67% (2/3경기). The invariant culture keeps the digits the same on every device.
    /// </summary>
    public static string WinRate(int wins, int games)
    {
        var rate = games > 0 ? wins * 100f / games : 0;
        return string.Format(CultureInfo.InvariantCulture, WIN_RATE_FORMAT, rate.ToString("N0", CultureInfo.InvariantCulture), wins, games);
    }

    /// <summary>
    /// Empties the seat but keeps isLeftPlayer, so the panel still knows its side when the next
    /// player sits down.
    /// </summary>
    public void CleanUp()
    {
        m_profileUI.ResetProfileUI();
        m_frameUI.Reset();
        m_nickname.Text = m_winRate.Text = "";
    }

    /// <summary>
    /// The side is set here already, so SetProfileUI picks the right frame even if it runs before
    /// SetPlayerInfo.
    /// </summary>
    public static Node Build(out BMPlayerInfoUI panel, bool isLeft)
    {
        var ui = panel = new BMPlayerInfoUI { isLeftPlayer = isLeft };
        return Kit.Column(
                Kit.Group(ProfileUI.Build(out ui.m_profileUI), FrameBuilder.Build(out ui.m_frameUI)).Sized(ProfileUI.NaturalSize)
                    .Do(node => node.Scale = new(0.6f)).Sized(82),
                Kit.Text("", TextLook.Outlined, 22).OneLine().Literal().Bind(out ui.m_nickname),
                Kit.Text("", TextLook.Light, 18).OneLine().Bind(out ui.m_winRate))
            .Gap(2).Named(isLeft ? "LeftPlayer" : "RightPlayer").With(ui);
    }
}
