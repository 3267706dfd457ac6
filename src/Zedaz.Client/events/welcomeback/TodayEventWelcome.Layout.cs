/*
 * Builds the welcome-back tab's stage and the clips that animate it. The view starts a clip by its
 * name. The clips that open the tab, open the box and close it call the view back to move its
 * State, then lead on to the looping clip that follows. Nodes are made once here and the clips
 * only show, hide, fade or move them.
 */
namespace Zedaz.Client.Events;

public sealed partial class TodayEventWelcome
{
    /// <summary>
    /// Fills the view's rewardMoney, rewardStar and welcomeAnimator, which the view uses without a
    /// null check, so this has to run before the view is enabled.
    /// </summary>
    [Template("todayevent/welcomeback/contents"), TodayEventTab(EventKey, "icons/chest_gold", "icons/chest")]
    static Node Build(TodayEventWelcome view)
    {
        var headline = Kit.Text("돌아오신 것을 환영해요!", TextLook.Outlined with { Edge = Theme.Lacquer }, 48).OneLine().Named("Headline");
        var hint = Kit.Text("", TextLook.Light, 26).OneLine().Named("Hint").Bind(out Label hintText);
        var mascot = Kit.Picture("mascots/joejoe_happy").Sized(230).Named("Mascot");
        var sadMascot = Kit.Picture("mascots/joejoe_sad").Sized(230).Named("SadMascot").Hidden();
        var glow = Kit.Glow(460).Named("BoxGlow");
        var rays = Kit.Rays(520).Named("BoxRays");
        // The height of 96 is also the first key of the lid's move in welcome_3_box_open. Change
        // both together, or the lid jumps as the box opens.
        var lid = Kit.Picture("events/gift_lid").Sized(270, 130).Dock(Align.Center, 0, 96).Named("Lid");
        var baseBox = Kit.Picture("events/gift_base").Sized(240, 190).Dock(Align.Center, 0, -50).Named("BoxBase");
        var box = Kit.Group(baseBox, lid).Sized(280, 320).Named("GiftBox");
        var rewards = Kit.Column(
                Kit.Text("선물이 도착했어요!", TextLook.Outlined, 30).OneLine(),
                Kit.MoneyPlate(out view.rewardMoney, "머니", "money", 340),
                Kit.MoneyPlate(out view.rewardStar, "별", "star", 340))
            .Gap(12).Named("Rewards").Dock(Align.Center, 0, 40).Hidden();
        var burst = Kit.Confetti(70).Dock(Align.Center, 0, 40).Named("Confetti");
        // The button takes taps whatever clip is running. The view's OnClickButton looks at State
        // to decide whether a tap counts.
        var button = Kit.TouchArea(view.OnClickButton).Named("GiftButton");
        var received = Kit.Column(Kit.Picture("events/gift_base").Sized(150, 119).Colored(new(1, 1, 1, 0.55f)),
                Kit.Row(Kit.Icon("success", 40), Kit.Text("수령 완료", TextLook.Outlined, 30).OneLine()).Gap(6))
            .Gap(10).Named("Received").Dock(Align.Center, 60, -20).Hidden();

        // Ties a hint to a clip by a track with a single key at time 0. The track ignores the
        // key's value and only writes the text, so an empty text clears the hint of the clip
        // before.
        Clip Hinting(Clip clip, string text) => clip.Track(_ => hintText.Text = text, (0, 0));
        // The view and the Then calls find clips by these names, so a rename has to be made in
        // each place. The callbacks at time 0 of clips 3 and 5 set State to None and those at
        // their ends set the next idle state, which keeps taps without effect in between. In clip
        // 3 the steps overlap: the lid is gone at 0.7 seconds, the box fades from 0.6 to 1, and
        // the rewards are stamped in from 0.8.
        view.welcomeAnimator = new Animator(
            Hinting(new Clip("welcome_0_idle", 1.2f).Looping(), "")
                .Hide(received).Hide(box).Hide(rewards).Hide(sadMascot).Show(mascot).Fade(glow, (0, 0)).Fade(rays, (0, 0))
                .MoveY(mascot, (0, 0), (0.6f, 10, Ease.InOutSine), (1.2f, 0, Ease.InOutSine)),
            Hinting(new Clip("welcome_1_open", 0.9f), "")
                .Show(box).Scale(box, (0, 0), (0.6f, 1.15f, Ease.OutBack), (0.9f, 1)).Fade(glow, (0.3f, 0), (0.9f, 0.8f))
                .OnEnd(() => view.OnEndWelcomeOpen()).Then("welcome_2_idle"),
            Hinting(new Clip("welcome_2_idle", 1.4f).Looping(), "선물 상자를 눌러 열어 보세요")
                .Show(box).Hide(rewards).Fade(glow, (0, 0.6f), (0.7f, 1), (1.4f, 0.6f)).Fade(rays, (0, 0.5f))
                .Turn(box, (0, 0), (0.1f, -4), (0.2f, 4), (0.3f, -4), (0.4f, 0), (1.4f, 0)),
            Hinting(new Clip("welcome_3_box_open", 1.4f), "")
                .At(0, () => view.OnStartWelcomeBoxOpen())
                .Show(box).MoveY(lid, (0, 96), (0.35f, 240, Ease.OutQuad), (0.7f, 420)).Fade(lid, (0.35f, 1), (0.7f, 0))
                .Fade(box, (0.6f, 1), (1, 0)).Show(burst, 0.5f).Show(rewards, 0.8f).Stamp(rewards, 0.8f, 0.3f).Fade(rays, (0, 0.5f), (1.4f, 1))
                .OnEnd(() => view.OnEndWelcomeBoxOpen()).Then("welcome_4_idle_after_open"),
            Hinting(new Clip("welcome_4_idle_after_open", 2).Looping(), "한 번 더 누르면 상자를 닫아요")
                .Hide(box).Show(rewards).Fade(rays, (0, 1)).Scale(rewards, (0, 1), (1, 1.04f, Ease.InOutSine), (2, 1, Ease.InOutSine)),
            Hinting(new Clip("welcome_5_close", 0.6f), "")
                .At(0, () => view.OnStartWelcomClose())
                .Fade(rewards, (0, 1), (0.4f, 0)).Fade(rays, (0, 1), (0.6f, 0)).Fade(glow, (0, 0.6f), (0.6f, 0))
                .OnEnd(() => view.OnEndWelcomeClose()).Then("welcome_6_idle_after_close"),
            Hinting(new Clip("welcome_6_idle_after_close", 1.2f).Looping(), "웰컴백 선물을 받았어요. 즐거운 게임 되세요!")
                .Show(received).Hide(box).Hide(rewards).Hide(sadMascot).Show(mascot).Fade(rays, (0, 0)).Fade(glow, (0, 0))
                .MoveY(mascot, (0, 0), (0.6f, 6, Ease.InOutSine), (1.2f, 0, Ease.InOutSine)),
            Hinting(new Clip("welcome_7_exception", 1), "지금은 받을 수 있는 선물이 없어요")
                .Hide(received).Hide(box).Hide(rewards).Hide(mascot).Show(sadMascot).Fade(rays, (0, 0)).Fade(glow, (0, 0)));

        // Order in the stage is order of depth: rays and glow lie behind the box, confetti and
        // rewards in front, and the button comes last so that nothing covers it. The animator must
        // be assigned by now, as With takes it here.
        return Kit.Layer(
                Kit.Column(headline, hint).Gap(8).Dock(Align.Top, 0, -28),
                Kit.Group(rays, glow, mascot.Dock(Align.Center, -330, -40), sadMascot.Dock(Align.Center, 0, -20), received, box, burst, rewards,
                        button)
                    .Named("Stage").Sized(760, 440).Dock(Align.Center, 0, -50))
            .With(view.welcomeAnimator);
    }

    [Template("todayevent/welcomeback/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_welcome"), Kit.Sparkles(2));
}
