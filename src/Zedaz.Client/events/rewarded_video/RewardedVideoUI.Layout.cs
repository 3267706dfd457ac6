/*
 * Lays out the rewarded video tab: a heading, a screen-like panel with the prize, a help button, a
 * play button and a mascot over a separate backdrop template. The two buttons call straight into
 * the view's OnShowInfo and OnShowVideo, and the popup list is stored on the view as well as
 * attached to the root node.
 */
namespace Zedaz.Client.Events;

public sealed partial class RewardedVideoUI
{
    [Template("todayevent/rewardedvideo/contents"), TodayEventTab(EventKey, "icons/video", "icons/play")]
    static Node Build(RewardedVideoUI view)
    {
        var popups = view._popupList = new RewardedVideoContentPopupList();
        // The amount on the panel is fixed text, not read from any data, so it has to be edited
        // here if the highest gift changes.
        var screen = Kit.Group(
                Kit.Box(Theme.Night.WithAlpha(0.85f), 28).Stretch(),
                Kit.Glow(300).Dock(Align.Center),
                Kit.Icon("coins_5", 150).Dock(Align.Center, 0, 20).Bobbing(),
                Kit.Text("최대 1억냥", TextLook.Money, 44).OneLine().Dock(Align.Bottom, 0, 26))
            .Sized(520, 300).Named("VideoScreen");
        return Kit.Layer(
                Kit.Column(
                        Kit.Text("동영상 보고 선물 받기", TextLook.Outlined with { Edge = Theme.Lacquer }, 50).OneLine(),
                        Kit.Text("동영상을 끝까지 보면 머니 선물이 쏟아져요!", TextLook.Light, 24).OneLine())
                    .Gap(4).Dock(Align.Top, 0, -22),
                Kit.IconButton("question", view.OnShowInfo, 56).Named("VideoHelp").Dock(Align.TopRight, -28, -28),
                screen.Dock(Align.Center, 0, 10),
                Kit.Button("동영상 보기", view.OnShowVideo, ButtonTone.Red, "play").Named("VideoPlay").Pulsing(1.04f).Dock(Align.Bottom, 0, 40),
                Kit.Picture("mascots/joejoe_happy").Sized(180).Dock(Align.BottomLeft, 50, 20))
            .With(popups);
    }

    [Template("todayevent/rewardedvideo/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_rewardedvideo"), Kit.Sparkles(2));
}
