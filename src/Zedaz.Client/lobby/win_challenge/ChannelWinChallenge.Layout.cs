/*
 * Builds the challenge button with one looping clip for each status, so that playing a clip is
 * enough to switch caption, rays and flame together. The animator sits on the button, which starts
 * hidden, and the widget itself on the group around it.
 */
using static Zedaz.Client.Connection.eUser_WinChallenge_Status;

namespace Zedaz.Client.Lobby;

public sealed partial class ChannelWinChallenge
{
    /// <summary>The widget's own node stays active while its button is hidden, so that it goes on watching and counting.</summary>
    public static Node Build(out ChannelWinChallenge widget)
    {
        widget = new();
        var flame = Kit.Icon("win_challenge", 66).Dock(Align.Top);
        var rays = Kit.Rays(130).At(0, 10);
        var captions = new Dictionary<eUser_WinChallenge_Status, Node>
        {
            [NOT_JOIN] = Caption("연승 도전", TextLook.Outlined),
            [JOIN_POSSIBLE] = Caption("참여하기", TextLook.Money),
            [PARTICIPATING] = LobbyLook.Pill(Kit.Money("00:00", Theme.Tiny).Bind(out widget.winChallengeRemainTime))
                .Dock(Align.Bottom, 0, 2),
            [REWARD_POSSIBLE] = Caption("보상받기", TextLook.Money),
        };
        var clips = captions.Keys.Select(state =>
        {
            // The flame swells most in the two states where a tap joins or collects, slightly
            // while a challenge runs, and stays still at 1 otherwise.
            var swell = state switch
            {
                JOIN_POSSIBLE or REWARD_POSSIBLE => 1.12f,
                PARTICIPATING => 1.04f,
                _ => 1,
            };
            var clip = new Clip(ClipOfState[state]) { StepsByWholePixels = true }
                .Scale(flame, (0, 1), (0.4f, swell, Ease.InOutSine), (0.8f, 1, Ease.InOutSine)).Looping();
            // The rays join the captions as a second part of REWARD_POSSIBLE. Each clip must also
            // hide what it does not own: the JOIN_POSSIBLE clip shows its caption and hides the
            // other three and the rays.
            foreach (var (owner, part) in captions.Append(new(REWARD_POSSIBLE, rays)))
                clip = owner == state ? clip.Show(part) : clip.Hide(part);
            return clip;
        });
        // One badge is bound twice, as a node to show or hide and as a label to write the count
        // in.
        var count = Kit.Badge("").Bind(out widget.winChallengeCountObj).Bind(out widget.winChallengeCount);
        var button = Kit.Clickable(widget.OnClickWinChallenge, [rays, flame, .. captions.Values, count]).Named("WinChallenge").Stretch();
        return Kit.Group(button.With(widget.animator = new Animator(clips)).Hidden()).Sized(96, 88).With(widget);
    }

    static Node Caption(string text, TextLook look) => Kit.Text(text, look, 20).OneLine().Dock(Align.Bottom).Tall(28);
}
