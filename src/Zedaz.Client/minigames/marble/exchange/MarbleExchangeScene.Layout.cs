/*
 * Builds the scene's node tree in code and fills the fields that the other components work with.
 * Build creates the UI manager first and passes it to Characters, Ladder and Counter, which make
 * their nodes, store labels, animators and components in it, and return their branch. The texts
 * start empty; MarbleExchangeUIManager writes them when the info answer arrives. Positions in the
 * arrays carry meaning, so their order must match what the animation manager and the rewards
 * index.
 */
namespace Zedaz.Client.Minigames;

public sealed partial class MarbleExchangeScene
{
    /// <summary>
    /// One rung below the player's, the player's own and up to three above; SetRewardInfo relies on
    /// slots 0 and 1 for the first two.
    /// </summary>
    const int Rungs = 5;

    [Scene(nameof(Move.MarbleExchange))]
    static Node Build(MarbleExchangeScene s)
    {
        // Set before the branches are built, since they store their parts in it.
        var ui = s.uiManager = new MarbleExchangeUIManager();
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.45f)).Stretch(),
            OutGameTopUI.Build(),
            Kit.TitleBoard("구슬 교환소").Dock(Align.Top, 0, -OutGameTopUI.Height - 8),
            Characters(ui).At(-400, -60),
            Ladder(ui).At(30, -40),
            Counter(s, ui).At(455, -40),
            new Node("UI").With(ui),
            new Node("Sounds").With(new MiniGameAudioClip()),
            Kit.PopupLayer().With(s.popupList = new MarbleExchangePopupList()));
    }

    static Node Characters(MarbleExchangeUIManager ui)
    {
        var show = ui.animationManager = new MarbleExchangeAnimationManager();
        var hiBody = Kit.Picture("mascots/dori_happy").Sized(230);
        var hiWave = Kit.Picture("mascots/dori_wink").Sized(230).Hidden();
        // The two pictures take turns: the first for 1.2 s, the second for the last 0.4 s of each
        // 1.6 s loop.
        show.doriHiFaceAnimation = new Animator(new Clip("Face", 1.6f).Looping().Show(hiBody, 0, 1.2f).Show(hiWave, 1.2f));
        // Only the first picture swells, by 4% at mid-loop; ending at the starting scale keeps the
        // loop free of a jump.
        show.doriHiMouseAnimation = new Animator(new Clip("Mouth", 0.8f).Looping()
            .Scale(hiBody, (0, 1), (0.4f, 1.04f, Ease.InOutQuad), (0.8f, 1, Ease.InOutQuad)));
        show.doriHiObject = Kit.Group(hiBody, hiWave).Named("DoriHi").With(show.doriHiFaceAnimation).With(show.doriHiMouseAnimation);

        var numBody = Kit.Picture("mascots/dori_cheer").Sized(230);
        show.doriNumMouseAnimation = new Animator(new Clip("Mouth", 0.8f).Looping()
            .Scale(numBody, (0, 1), (0.4f, 1.04f, Ease.InOutQuad), (0.8f, 1, Ease.InOutQuad)));
        // One hand per tip, numbered 1 to 3 and hidden until the manager picks it. A tip added to
        // DORI_TIP_MSGS needs a hand here too, or the numbers drift from the words.
        show.doriNumHandAnimationList = [.. Enumerable.Range(1, 3).Select(count =>
        {
            var hand = Kit.Group(Kit.Icon("hand", 70), Kit.Group(Kit.Box(Theme.Lacquer, 18).Sized(40, 40),
                    Kit.Text($"{count}", TextLook.Outlined, 26).OneLine()).At(30, 30))
                .At(110, 40).Named($"Hand{count}").Hidden();
            var clip = new Clip($"Hand{count}", 0.9f).Looping().Turn(hand, (0, -10), (0.45f, 12, Ease.InOutQuad), (0.9f, -10, Ease.InOutQuad));
            var animator = new Animator(clip) { DefaultClip = clip.Name };
            // Attached before it is returned, because the animator's Node is used below to gather
            // the hands and later to show and hide them.
            hand.With(animator);
            return animator;
        })];
        show.doriNumObject = Kit.Group([numBody, .. show.doriNumHandAnimationList.Select(hand => hand.Node)])
            .Named("DoriNum").With(show.doriNumMouseAnimation).Hidden();

        string[] faces = ["mascots/joejoe_happy", "mascots/joejoe_love", "mascots/joejoe_wink"];
        show.nangyiAnimationList = [.. faces.Select((face, index) =>
        {
            var nangyi = Kit.Picture(face).Sized(150).Named($"Nangyi{index}").Hidden();
            // Each picture has its own motion, and each motion ends at the value it began with so
            // that the loop runs smoothly.
            var clip = index switch
            {
                0 => new Clip("Hop", 0.8f).Looping().MoveY(nangyi, (0, 0), (0.4f, 26, Ease.OutQuad), (0.8f, 0, Ease.InQuad)),
                1 => new Clip("Sway", 1.2f).Looping().Turn(nangyi, (0, -8), (0.6f, 8, Ease.InOutQuad), (1.2f, -8, Ease.InOutQuad)),
                _ => new Clip("Bounce", 1).Looping().Scale(nangyi, (0, 1), (0.5f, 1.1f, Ease.InOutQuad), (1, 1, Ease.InOutQuad)),
            };
            var animator = new Animator(clip) { DefaultClip = clip.Name };
            nangyi.With(animator);
            return animator;
        })];
        var nangyis = Kit.Group(show.nangyiAnimationList.Select(dance => dance.Node)).At(150, -110).Named("Nangyi");

        var tell = ui.doriText = new MarbleExchangeDoriText();
        var bubble = Kit.Bubble(Kit.Group(Kit.Text("", TextLook.Body, 26).Justified(Align.Center).Bind(out tell.firstLineText)).Sized(300, 110))
            .At(20, 185).Named("DoriTell").With(tell);
        return Kit.Group(Kit.Glow(320, Theme.Gold.WithAlpha(0.3f)), show.doriHiObject, show.doriNumObject, nangyis, bubble)
            .Named("Characters").With(show);
    }

    static Node Ladder(MarbleExchangeUIManager ui)
    {
        var rungs = new Node[Rungs];
        ui.rewardList = new MarbleExchangeReward[Rungs];
        for (var index = 0; index < Rungs; index++)
        {
            var rung = ui.rewardList[index] = new MarbleExchangeReward();
            // SetReward switches these by index: 0 backs the player's own rung, 1 the others, so
            // the order must stay.
            rung.lineImage =
            [
                Kit.Box(Theme.Lacquer, 16).Sized(380, 66).Named("Mine"),
                Kit.Box(Theme.Cream.WithAlpha(0.92f), 16).Sized(360, 58).Named("Other"),
            ];
            // Rungs are 66 high and 76 apart, leaving gaps of 10: index 0 stands at -150, index 4
            // at 154.
            rungs[index] = Kit.Group(
                    rung.lineImage[0], rung.lineImage[1],
                    Kit.Icon("check", 40).At(-150, 0).Named("Check").Bind(out rung.checkImage),
                    Kit.Text("", TextLook.Heading, 28).OneLine().At(-80, 0).Named("Level").Bind(out rung.rewardLevelText),
                    Kit.Row(Kit.Icon("money", 30), Kit.Text("", TextLook.Heading, 28).OneLine().Bind(out rung.rewardMoneyText))
                        .Gap(6).At(70, 0).Named("Money"))
                .Sized(380, 66).At(0, -150 + index * 76).Named($"Rung{index}").With(rung);
        }
        return Kit.Group(
                Kit.Panel().Sized(440, 470),
                Kit.Ribbon("레벨별 교환머니").At(0, 226),
                Kit.Group(rungs).At(0, -10))
            .Sized(440, 470).Named("Ladder");
    }

    /// <summary>
    /// The buttons can be pressed before the info answer has come; Exchange ignores them while the
    /// ladder is empty.
    /// </summary>
    static Node Counter(MarbleExchangeScene s, MarbleExchangeUIManager ui) => Kit.Panel(
            Kit.Column(
                Kit.Text("1회 교환", TextLook.Heading, 28).OneLine(),
                Kit.Row(Kit.Icon("marble", 40), Kit.Text("", TextLook.Body, 28).OneLine().Named("Spend").Bind(out ui.spendText)).Gap(6),
                Kit.Icon("arrow_down", 36),
                Kit.Row(Kit.Icon("money", 40), Kit.Money("", 32).Named("Pay").Bind(out ui.moneyText)).Gap(6),
                Kit.Space(8),
                Kit.Button("1회 교환", s.ExchangeOnce, ButtonTone.Green, "marble").Wide(240).Named("ExchangeOnce"),
                Kit.Button("10회 교환", s.Exchange10Times, ButtonTone.Gold, "marble_pile").Wide(240).Named("Exchange10Times"))
                .Gap(10))
        .Sized(320, 470).Named("Counter");
}
