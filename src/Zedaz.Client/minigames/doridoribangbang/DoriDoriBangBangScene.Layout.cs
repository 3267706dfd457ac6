/*
 * Builds the roulette scene's node tree and wires its components together before the game flow
 * runs. Both scene entries go through Screen, which creates the UI and button components first and
 * hands them to the section builders; each builder makes its nodes and stores the ones the flow
 * needs in those components' fields. Texts left empty here are filled once the info answer arrives
 * and the UI enters its ready state. Rows count from 1 in the wheel and from 0 in the prize table,
 * so a builder that mixes them must shift by one.
 */
namespace Zedaz.Client.Minigames;

public sealed partial class DoriDoriBangBangScene
{
    /// <summary>
    /// The wheel's diameter and centre; the rays and the special ribbon are placed from the same
    /// centre, so moving the wheel carries them along.
    /// </summary>
    const float WheelSize = 470, WheelX = -290, WheelY = -45;

    /// <summary>The colours of the wheel's sectors by row, which the pans repeat so that the two are matched at a glance.</summary>
    internal static readonly Color[] SectorColors =
        [Color.Hex(0x2F9B66), Color.Hex(0x2E7CD6), Color.Hex(0x8048BE), Color.Hex(0xD8392E), Color.Hex(0xE8901F), Color.Hex(0xF4C537)];

    /// <summary>
    /// Backdrop tint of the normal entry; the special entry swaps in a purple one.
    /// </summary>
    static readonly Color Night = Color.Hex(0x0E1E3A);

    [Scene("DoriDoriBangBang")]
    static Node Build(DoriDoriBangBangScene s) => Screen(s, special: false);

    /// <summary>The hub's special entry: the same game on a richer table.</summary>
    [Scene("DoriDoriBangBang_Special")]
    static Node BuildSpecial(DoriDoriBangBangScene s) => Screen(s, special: true);

    /// <summary>
    /// The special flag changes only the look: the tint, the strength of the rays and the ribbon.
    /// Prizes and costs reach both entries through the session.
    /// </summary>
    static Node Screen(DoriDoriBangBangScene s, bool special)
    {
        // These two must exist before the tree is built, since the builders below write into their
        // fields and hook their click handlers while the arguments are evaluated.
        var ui = s.doridoriUIManager = new DoriDoriBangBangUI();
        var button = ui.button = new DoriDoriBangBangButton();
        // The result overlay comes after the wheel and the right-hand contents so that it covers
        // them, and the popup layer follows it. In the normal entry the ribbon's place holds null.
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box((special ? Color.Hex(0x3A1240) : Night).WithAlpha(0.75f)).Stretch(),
            Kit.Rays(1100, Theme.Gold.WithAlpha(special ? 0.14f : 0.08f)).At(WheelX, WheelY),
            OutGameTopUI.Build(),
            Wheel(ui, button).At(WheelX, WheelY),
            Kit.Group(
                    Dealer(ui).At(70, 40),
                    Reward(ui).At(330, -18),
                    Buttons(ui, button).At(330, DoriDoriBangBangButton.MOB_NORMAL_BUTTONS_Y))
                .Named("MainRightContents").Bind(out ui.mainRrightContents),
            special ? Kit.Ribbon("스페셜").At(WheelX, WheelY - 290) : null,
            Result(ui),
            new Node("Sounds").With(new MiniGameAudioClip()),
            Kit.PopupLayer().With(new MiniGamePopupList()),
            new Node("UI").With(ui).With(button));
    }

    /// <summary>
    /// The parts that turn and the parts that stay are kept in separate nodes: the sector labels
    /// are children of RoulettePan and follow its rotation, while the pointer, logo and countdown
    /// are its siblings.
    /// </summary>
    static Node Wheel(DoriDoriBangBangUI ui, DoriDoriBangBangButton button)
    {
        // Stored on the UI at once, because the flow calls SpinUp, SlowDown and SetSectorTexts
        // through that field.
        var roulette = ui.roulette = new DoriDoriBangBangRoulette();
        var texts = new Label[DoriDoriBangBangRoulette.SectorCount];
        // ToArray runs the projection once, here. Left lazy, it would not have filled texts by the
        // time they are handed over, and each further enumeration would build new labels and
        // rebind the array to them.
        var labels = Enumerable.Range(1, DoriDoriBangBangRoulette.SectorCount).Select(row =>
        {
            // Sector middles come in degrees and the trigonometry needs radians. A middle of 60
            // degrees puts the label at about (75, 130) and turns it by -30, so its top faces the
            // rim; at 90 degrees it stands upright.
            var angle = DoriDoriBangBangRoulette.SectorMiddle(row) * MathF.PI / 180;
            return Kit.Text("", TextLook.Outlined, 30).OneLine().Bind(out texts[row - 1])
                .At(150 * MathF.Cos(angle), 150 * MathF.Sin(angle)).Turned(DoriDoriBangBangRoulette.SectorMiddle(row) - 90).Named($"Sector{row}");
        }).ToArray();
        roulette.sectorTexts = texts;
        // Hidden until a play starts, when the flow activates the node that carries aniRoulette.
        var lights = Kit.Group(Kit.Glow(WheelSize * 1.35f, Theme.Gold), Kit.Rays(WheelSize * 1.2f, Theme.Cream.WithAlpha(0.35f)).Spinning(6))
            .Named("Roulette_light").Hidden();
        // The fade begins and ends at 0.45, so the loop repeats without a jump.
        roulette.aniRoulette = new Animator(new Clip("Roulette_light", 0.6f).Looping().Fade(lights, (0, 0.45f), (0.3f, 1), (0.6f, 0.45f)));
        // The animator has to sit on the lights node itself: the flow shows the lights by way of
        // aniRoulette.Node.
        lights.With(roulette.aniRoulette);
        // Logo and countdown share the centre and take turns: the flow hides the logo while the
        // last seconds are counted and brings it back afterwards, so the countdown starts hidden.
        // The pointer stands 14 above the rim, at 235 + 14 = 249.
        return Kit.Group(
                lights,
                Kit.Picture("minigames/roulette_back_marble").Sized(WheelSize * 1.1f).Named("RouletteBack").Bind(out button.imgRouletteBack),
                Kit.Group(new Node[] { Kit.Picture("minigames/roulette_pan").Sized(WheelSize) }.Concat(labels))
                    .Sized(WheelSize).Named("RoulettePan").Bind(out roulette.imgRoulettePan),
                Kit.Picture("minigames/roulette_logo_marble").Sized(150).Named("RouletteLogo").Bind(out button.imgRouletteLogo),
                Kit.Text("", TextLook.Outlined, 76).OneLine().Named("Countdown").Hidden().Bind(out ui.raminText),
                Kit.Picture("minigames/roulette_pointer").Sized(62, 78).At(0, WheelSize / 2 + 14).Named("Pointer"))
            .Named("Roulette").With(roulette);
    }

    /// <summary>
    /// Makes a large and a small mascot for the controller to choose from; the flow speaks only to
    /// the one that the controller reports as Active.
    /// </summary>
    static Node Dealer(DoriDoriBangBangUI ui)
    {
        var controller = ui.doriController = new DoriDoriBangBangDoriController();
        controller.normalDori = Dori(150, new(0, DoriDoriBangBangDoriController.MOBILE_DORI_Y), out var normal);
        controller.smallDori = Dori(110, new(0, 90), out var small);
        // Only the large one shows until the controller arranges them for the platform on entry.
        small.SetActive(false);
        return Kit.Group(normal, small).Named("DoriController").With(controller);
    }

    /// <summary>
    /// Returns the component for the controller's fields and gives the node through the out
    /// parameter, for the caller to place in the tree.
    /// </summary>
    static DoriDoriBangBangDori Dori(float size, Vector2 place, out Node node)
    {
        var dori = new DoriDoriBangBangDori();
        Node Face(string key, string name) => Kit.Picture($"mascots/{key}").Sized(size).Named(name);
        // The order is fixed by the clips below: index 0 is ready, 1 is win, 2 is spin, each
        // paired with the same index of animationNameS.
        Node[] faces = [Face("dori_happy", "Ready"), Face("dori_love", "Win"), Face("dori_cheer", "Spin")];
        // Each clip shows one face and hides the other two, so poses can follow one another in any
        // order without two faces overlapping. With shown = 1, faces 0 and 2 are hidden while face
        // 1 grows from 0.9 past full size to 1.12, then settles at 1.
        Clip Pose(string name, int shown, float bounce) => faces.Select((face, index) => (face, index))
            .Aggregate(new Clip(name, 0.6f), (clip, pair) => pair.index == shown ? clip.Show(pair.face) : clip.Hide(pair.face))
            .Scale(faces[shown], (0, 0.9f), (0.3f, bounce, Ease.OutBack), (0.6f, 1));
        dori.aniDori = new Animator(Pose(DoriDoriBangBangDori.animationNameS[0], 0, 1.04f), Pose(DoriDoriBangBangDori.animationNameS[1], 1, 1.12f),
            Pose(DoriDoriBangBangDori.animationNameS[2], 2, 1.08f));
        // The greeting is the one speech visible at first; the dia chance text and the free line
        // start hidden in the same bubble.
        var enter = Kit.Column(
                Kit.Text("게임시작을 누르고", TextLook.Body, 22).OneLine(),
                Kit.Text("룰렛을 돌려 보세요!", TextLook.Heading, 24).OneLine())
            .Gap(2).Named("DoriEnter");
        var diaChance = Kit.Column(
                Kit.Text("<color=#1E6FC8>다이아찬스</color> 선택!", TextLook.Heading, 24).OneLine(),
                Kit.Text("상금이 크게 불어나요!", TextLook.Body, 22).OneLine())
            .Gap(2).Named("DoriDiaChance").Hidden();
        var line = Kit.Text("", TextLook.Heading, 24).Named("DoriSpeech").Hidden();
        dori.objDoriEnter = enter;
        dori.objDoriDiaChance = diaChance;
        line.Bind(out dori.doriSpeechText);
        // The offset grows with the mascot so that the bubble clears it: size 150 gives (225, 18),
        // size 110 gives (205, 13.2).
        var speech = Kit.Bubble(Kit.Group(enter, diaChance, line).Sized(250, 64)).At(size / 2 + 150, size * 0.12f).Named("Speech");
        dori.objSpeech = speech;
        // Only the faces bob; the bubble is their sibling and keeps still, which leaves its text
        // readable.
        node = Kit.Group(Kit.Group(faces).Bobbing(5, 2).With(dori.aniDori), speech).At(place).Named("Dori").With(dori);
        return dori;
    }

    /// <summary>
    /// Builds one pan for each wheel sector and registers the pans and their labels with the reward
    /// component, which draws the prizes and lights the row that was hit.
    /// </summary>
    static Node Reward(DoriDoriBangBangUI ui)
    {
        var reward = ui.reward = new DoriDoriBangBangReward();
        var rows = DoriDoriBangBangRoulette.SectorCount;
        // Both arrays must be in place before the projection below runs, because it writes each
        // row into them.
        reward.panList = new DoriDoriBangBangRewardPan[rows];
        reward.rewardTextList = new Label[rows];
        // As with the wheel's labels, ToArray makes the pans exactly once; another enumeration
        // would replace the registered pans with ones that are not in the tree.
        var pans = Enumerable.Range(0, rows).Select(row =>
        {
            var pan = reward.panList[row] = new DoriDoriBangBangRewardPan();
            // Stays hidden until its row is hit; the looping clip below swells it between 0.9 and
            // 1.1.
            var light = Kit.Group(Kit.Glow(230, Theme.Gold), Kit.Icon("star", 40).At(70, 26)).Named("RewardLight").Hidden();
            pan.imgReward = light;
            pan.aniReward = new Animator(new Clip("Reward_pan", 0.8f).Looping().Scale(light, (0, 0.9f), (0.4f, 1.1f), (0.8f, 0.9f)))
            {
                DefaultClip = "Reward_pan",
            };
            var plate = Kit.Picture("minigames/pan_marble").Sized(170, 76).Bind(out pan.imgPan);
            pan.panTint = new OX9ImageColor();
            plate.With(pan.panTint);
            var text = Kit.Money("", 26).Bind(out pan.rewardText).At(14, 0);
            // The pan and the reward component hold the same label, so a text set through either
            // shows on the pan.
            reward.rewardTextList[row] = pan.rewardText;
            // Indexes the sector colours from 0, which needs at least as many colours as there are
            // sectors.
            var marker = Kit.Group(Kit.Box(Theme.Cream, 13).Sized(26), Kit.Box(SectorColors[row], 10).Sized(20)).At(-62, 0).Named("Marker");
            // Three pans to a line: row 4 falls in column 1 of the second line, at x = -176 + 176
            // = 0 and y = 22 - 84 = -62, and is named Pan5.
            return Kit.Group(light, plate, marker, text).Sized(170, 76).At(-176 + row % 3 * 176, 22 - row / 3 * 84)
                .Named($"Pan{row + 1}").With(pan.aniReward).With(pan);
        }).ToArray();
        return Kit.Group(
                Kit.Picture("kit/panel_dark").Sized(556, 214).Bind(out reward.objRewardPanBack),
                Kit.Group(
                        Kit.Picture("minigames/roulette_title_marble").Sized(320, 54).Bind(out reward.imgTitle),
                        Kit.Text("상금표", TextLook.Outlined, 24).OneLine().Bind(out reward.titleText))
                    .At(0, 110),
                Kit.Group(pans).At(0, -8))
            .Named("Reward").With(reward);
    }

    static Node Buttons(DoriDoriBangBangUI ui, DoriDoriBangBangButton button)
    {
        // The start button reads the game state through this reference on each press and release,
        // so it is set at creation.
        var start = ui.aniStartButton = new DoriDoriBangBangStartBtn { doridoriUIManager = ui };
        var face = Kit.Group(
                Kit.Picture("kit/button_green").Stretch().Bind(out button.imgStartButton),
                Kit.Text("게임시작", TextLook.Outlined, 32).OneLine().Bind(out button.startButtonText))
            .Sized(280, 76);
        // Press ends at 0.94, where Normal begins, so letting go carries on from the sunk size.
        // The trigger names are the ones that the start button sets.
        start.animator = new Animator(
                new Clip("Normal", 0.15f).Scale(face, (0, 0.94f), (0.15f, 1, Ease.OutBack)),
                new Clip("Press", 0.08f).Scale(face, (0, 1), (0.08f, 0.94f)),
                new Clip("Loop", 0.9f).Looping().Scale(face, (0, 1), (0.45f, 1.06f), (0.9f, 1)))
            .On("Normal", "Normal").On("Press", "Press").On("Loop", "Loop");
        var startNode = Kit.Clickable(start.OnRelease, face).Named("StartButton").With(start.animator).With(start);
        // The press is hooked apart from the release because OnPress records whether the button
        // read as a stop, and OnRelease then relies on that record.
        startNode.Get<Button>()!.Pressed += _ => start.OnPress();
        button.startButton = startNode;
        var diaButton = Kit.Button("다이아찬스", ui.OnDiaChanceClick, ButtonTone.Blue, "dia").Wide(230).Named("DiaChanceButton");
        button.diaChanceButton = diaButton;
        // The notice is bound on its own as well as inside the group, since the flow hides it
        // after the tip time while the button stays.
        var diaChance = Kit.Column(
                Kit.Group(
                        diaButton,
                        Kit.Icon("check", 44).At(-96, 0).Named("DiaChanceCheck").Hidden().Bind(out button.imgCheckDiaChance),
                        Kit.Group(Kit.Box(Theme.Lacquer, 14).Sized(64, 30), Kit.Text("", TextLook.Outlined, 20).OneLine().Bind(out ui.diaChangeMultipleText))
                            .At(104, 36).Named("DiaChanceMultiple"))
                    .Sized(230, Theme.ButtonHeight),
                Kit.Group(
                        Kit.Box(Theme.Cream, 15).Sized(270, 32),
                        Kit.Row(
                                Kit.Text("", TextLook.Body, 19).OneLine().Bind(out ui.diaChanceTipText),
                                Kit.Text("", TextLook.Heading, 20).OneLine().Bind(out ui.diaChanceTipMultipleText))
                            .Gap(6))
                    .Sized(270, 32).Named("DiaChanceNotice").Bind(out button.objNotiDiaChance))
            .Gap(6).Named("DiaChance").Bind(out button.objDiaChanceButton);
        return Kit.Group(
                Kit.Column(startNode, Kit.Text("", TextLook.Outlined, 20).OneLine().Named("Expense").Bind(out button.expenseText)).Gap(6).At(-140, -10),
                diaChance.At(150, -10))
            .Named("Buttons").Bind(out button.buttonGroup);
    }

    static Node Result(DoriDoriBangBangUI ui)
    {
        var result = ui.result = new DoriDoriBangBangResult
        {
            sprResultIconList = ["icons/coins_1", "icons/coins_2", "icons/coins_3", "icons/coins_4", "icons/coins_5", "icons/chest_gold"],
        };
        var icon = Kit.Picture("icons/coins_1").Sized(190).Named("ResultIcon").Bind(out result.imgResultIcon);
        var board = Kit.TitleBoard("").At(0, -150).Named("ResultText");
        // The title board makes its own label, so it is looked up in the board; First throws if
        // the board holds none.
        result.resultText = board.GetAllInChildren<Label>().First();
        var light = Kit.Rays(700, Theme.Gold.WithAlpha(0.45f)).Spinning(8).At(0, 40).Named("ResultLight").Hidden();
        result.aniRewardLight = new Animator(new Clip("Reward_effect_light", 0.5f).Fade(light, (0, 0), (0.5f, 1)));
        light.With(result.aniRewardLight);
        // This field holds the confetti node, and bigRewardAnimation the animator attached to it.
        result.aniBigReward = Kit.Confetti(80).Named("Effect_paper").Hidden();
        result.bigRewardAnimation = new Animator(new Clip("Effect_paper", 1.2f).Fade(result.aniBigReward, (0, 0), (0.2f, 1)));
        result.aniBigReward.With(result.bigRewardAnimation);
        // Icon and board pop in together. The callback fires at 0.35 seconds, just before the icon
        // peaks at 0.4, so the effect lands with the pop and not after it.
        result.aniReward = new Animator(new Clip("Reward_effect", 0.6f)
            .Scale(icon, (0, 0), (0.4f, 1.15f, Ease.OutBack), (0.6f, 1))
            .Scale(board, (0, 0.6f), (0.45f, 1.05f, Ease.OutBack), (0.6f, 1))
            .At(0.35f, result.OBB_OnResultEffect));
        var overlay = Kit.Layer(
                Kit.Box(Theme.Night.WithAlpha(0.6f)).Stretch(),
                light,
                icon.At(0, 50),
                board,
                Kit.Text("축하합니다!", TextLook.Outlined, 30).OneLine().At(0, 190).Bind(out result.txtResult),
                result.aniBigReward)
            .Named("Result").With(result.aniReward).Hidden();
        // Show and hide work on the whole overlay, which starts hidden and also carries the result
        // component.
        result.objResult = overlay;
        return overlay.With(result);
    }
}
