/*
 * Builds the node tree of the marble tree screen and wires its widgets together. Build creates the
 * UI manager first and passes it to one helper per area; each helper creates its nodes, binds
 * labels, pictures and animators into a component, and stores what the manager needs in its
 * fields. Nothing here reads the tree's data: texts start empty or at zero, and the manager fills
 * them once the server has answered. Its fields are declared non-null without a value, so a helper
 * that is left out leaves a null that the first redraw runs into.
 */
namespace Zedaz.Client.Minigames;

public sealed partial class MarbleTreeScene
{
    /// <summary>
    /// The tree and the performances share both tree coordinates, so the can and the drops stay
    /// over the tree when it is moved; the bubble shares the X alone. The panels on the right line
    /// up on SideX.
    /// </summary>
    const float TreeX = -150, TreeY = -70, SideX = 410;

    [Scene(nameof(Move.MarbleTree))]
    static Node Build(MarbleTreeScene s)
    {
        // The manager must exist before the helpers run, because they write into it, yet it joins
        // the scene further down as the component of the "UI" node.
        var ui = s.marbleTreeUIManager = new MarbleTreeUIManager { marbleTreeScene = s };
        return Kit.Layer(
            Kit.Backdrop("backgrounds/lobby_spring"),
            Kit.Box(Theme.Night.WithAlpha(0.3f)).Stretch(),
            OutGameTopUI.Build(),
            Kit.TitleBoard("구슬나무").Dock(Align.Top, 0, -OutGameTopUI.Height - 8),
            TreeArea(ui).At(TreeX, TreeY),
            SpeechBubble(ui).At(TreeX, 140),
            RightTop(ui).At(SideX, 150),
            LevelNotice(ui).At(SideX, -40),
            Buttons(s, ui).At(SideX, -235),
            Performances(ui).At(TreeX, TreeY),
            new Node("UI").With(ui),
            new Node("Sounds").With(new MiniGameAudioClip()),
            Kit.PopupLayer().With(new MarbleTreePopupList()));
    }

    /// <summary>
    /// The four pictures lie on the same spot, and a picture's index is its tree level. The growth
    /// clips and the manager's table of looks both count on that order.
    /// </summary>
    static Node TreeArea(MarbleTreeUIManager ui)
    {
        var area = ui.treeArea = new MarbleTreeArea();
        area.treeImageList = [.. Enumerable.Range(0, 4).Select(level =>
            Kit.Picture($"minigames/tree_{level}").Sized(320, 384).At(0, 20).Named($"Tree{level}").Hidden(level != 0))];
        var light = Kit.Group(Kit.Rays(560, Theme.Gold.WithAlpha(0.3f)), Kit.Glow(420, Theme.Gold.WithAlpha(0.55f)), Kit.Sparkles(6))
            .At(0, 60).Named("Level3Light").Hidden();
        // The scale ends at the 0.92 it started from, so the two-second loop repeats without a
        // jump.
        area.level3LightAnimation = new Animator(new Clip("Level3_light", 2).Looping()
            .Scale(light, (0, 0.92f), (1, 1.06f, Ease.InOutQuad), (2, 0.92f, Ease.InOutQuad)));
        light.With(area.level3LightAnimation);
        // One clip per step up, numbered by the level it starts from: 0 swaps picture 0 for
        // picture 1. Level 3 has no clip because nothing grows beyond it.
        area.animation = new Animator(
            MarbleTreeArea.Growth(area.treeImageList[0], area.treeImageList[1], 0),
            MarbleTreeArea.Growth(area.treeImageList[1], area.treeImageList[2], 1),
            MarbleTreeArea.Growth(area.treeImageList[2], area.treeImageList[3], 2));
        return Kit.Group(
                light,
                Kit.Group(area.treeImageList))
            .Sized(420, 440).Named("TreeArea").With(area).With(area.animation);
    }

    /// <summary>
    /// The main line gets no position here, since the bubble component moves it: up to 25 when the
    /// percentage shows beneath it, down to -5 when the advice stands alone.
    /// </summary>
    static Node SpeechBubble(MarbleTreeUIManager ui)
    {
        var bubble = ui.speechBubble = new MarbleTreeSpeechBubble();
        return Kit.Bubble(
                Kit.Group(
                        Kit.Text("", TextLook.Body, 28).Justified(Align.Center).Bind(out bubble.levelText),
                        Kit.Text("", TextLook.Heading, 30).OneLine().At(0, -22).Named("Percent").Bind(out bubble.percentText))
                    .Sized(420, 90))
            .Named("SpeechBubble").With(bubble);
    }

    static Node RightTop(MarbleTreeUIManager ui)
    {
        var top = ui.rightTop = new MarbleTreeRightTop();
        // Each call makes a new plate and hands its label out, so hours, minutes and seconds can
        // be written separately.
        Node Digits(out Label label) =>
            Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.85f), 10).Sized(70, 60), Kit.Text("00", TextLook.Money, 38).OneLine().Bind(out label)).Sized(70, 60);
        Node Colon() => Kit.Text(":", TextLook.Outlined, 36).OneLine();
        return Kit.Panel(
                Kit.Column(
                    Kit.Text("", TextLook.Heading, 36).OneLine().Named("MainLevel").Bind(out top.mainLevel),
                    Kit.Text("", TextLook.Note, 22).OneLine().Named("LevelText").Bind(out top.levelText),
                    Kit.Row(Digits(out top.remainTimeHourText), Colon(), Digits(out top.remainTimeMinText), Colon(),
                        Digits(out top.remainTimeSecText)).Gap(6).Named("RemainTime")).Gap(8))
            .Sized(360, 190).Named("RightTop").With(top);
    }

    static Node LevelNotice(MarbleTreeUIManager ui)
    {
        var notice = ui.levelNotice = new MarbleTreeLevelNotice();
        // Returns a step's two looks in a fixed order, lit at index 0 and unlit at index 1. The
        // notice component switches them by those indexes, so swapping them would light the wrong
        // steps.
        Node[] Step(int step, out Label[] texts)
        {
            // A local function may not use an out parameter of the method around it, so Look binds
            // into this array and it is handed out afterwards. For step 0 both entries stay null,
            // as that step shows a tree icon instead of a count; its caller discards the array.
            var labels = new Label[2];
            Node Look(bool current, int index)
            {
                var caption = MarbleTreeLevelNotice.ChipName(step);
                var ground = current ? Kit.Box(Theme.Lacquer, 16) : Kit.Box(Theme.Night.WithAlpha(0.7f), 16);
                var body = Kit.Column(
                        Kit.Text(caption, current ? TextLook.Outlined : TextLook.LightNote, current ? 22 : 20).OneLine(),
                        step == 0
                            ? Kit.Icon("marble_tree", current ? 40 : 34)
                            : Kit.Row(Kit.Icon("marble", current ? 28 : 24),
                                Kit.Text("", current ? TextLook.Money : TextLook.LightNote, current ? 22 : 20).OneLine().Bind(out labels[index])).Gap(2))
                    .Gap(2);
                // The unlit look passes null where the lit one has its glow.
                return Kit.Group(ground.Stretch(), current ? Kit.Glow(110, Theme.Gold.WithAlpha(0.4f)) : null, body)
                    .Sized(88, 96).Named(current ? $"Step{step}On" : $"Step{step}Off");
            }
            var looks = new[] { Look(true, 0), Look(false, 1) };
            texts = labels;
            return looks;
        }
        notice.level0ObjectList = Step(0, out _);
        notice.level1ObjectList = Step(1, out notice.level1TextList);
        notice.level2ObjectList = Step(2, out notice.level2TextList);
        notice.level3ObjectList = Step(3, out notice.level3TextList);
        Node[][] steps = [notice.level0ObjectList, notice.level1ObjectList, notice.level2ObjectList, notice.level3ObjectList];
        // Clips are named by step, Level00 to Level03, which is how the notice finds the one to
        // play. They scale the lit look alone; the notice sets that scale back to one when it
        // switches steps.
        notice.animation = new Animator(steps.Select((looks, step) => MarbleTreeLevelNotice.Lighting(looks[0], step)));
        // Cells of 88 stand 94 apart, leaving gaps of 6. The centres fall at -141, -47, 47 and
        // 141, so the row is centred and spans the group's full width of 370.
        var cells = steps.Select((looks, step) => Kit.Group(looks).Sized(88, 96).At(-141 + step * 94, 0));
        return Kit.Group(Kit.Group(cells)).Sized(370, 100).Named("LevelNotice").With(notice).With(notice.animation);
    }

    /// <summary>
    /// The buttons call the scene, which talks to the server, while the manager holds them to
    /// switch them on and off. The hint plate starts hidden and appears when the manager has a
    /// reason to show; it is 360 wide, matching two buttons of 170 and their gap of 20.
    /// </summary>
    static Node Buttons(MarbleTreeScene s, MarbleTreeUIManager ui) => Kit.Column(
            Kit.Row(
                Kit.Button("물주기", s.WaterButton, ButtonTone.Blue).Wide(170).Named("WaterButton").Bind(out ui.waterButton),
                Kit.Button("수확하기", s.HarvestButton, ButtonTone.Gold).Wide(170).Named("HarvestButton").Bind(out ui.harvestButton))
                .Gap(20),
            Kit.Group(
                    Kit.Box(Theme.Night.WithAlpha(0.72f), 18).Stretch(),
                    Kit.Text("", TextLook.Light, 20).Justified(Align.Center).Sized(340, 52).Named("ButtonHint").Bind(out ui.buttonHint))
                .Sized(360, 56).Named("ButtonHintPlate").Hidden().Bind(out ui.buttonHintPlate))
        .Gap(8).Named("Buttons");

    /// <summary>
    /// Builds the four performances, all hidden at first, and gives their animators and labels to
    /// the animation component that runs them.
    /// </summary>
    static Node Performances(MarbleTreeUIManager ui)
    {
        var show = ui.marbleTreeAnimation = new MarbleTreeAnimation { uiManager = ui };

        var growing = Kit.Group(Kit.Sparkles(4).At(0, 40), Kit.Icon("marble", 40).At(-90, 40), Kit.Icon("marble", 34).At(100, 90))
            .Named("Growing").Hidden();
        // Skips the sparkles, so that indexes 0 and 1 are the two marbles. Another child placed
        // before them would shift what the clip moves.
        var rising = growing.Children.Skip(1).ToArray();
        // The marbles move against each other, one rising while the other sinks, and both end
        // where they began so that the loop has no jump.
        show.growingAnimaiton = new Animator(new Clip("StartAnimation", 2.4f).Looping()
            .MoveY(rising[0], (0, 0), (1.2f, 24, Ease.InOutQuad), (2.4f, 0, Ease.InOutQuad))
            .MoveY(rising[1], (0, 16), (1.2f, -10, Ease.InOutQuad), (2.4f, 16, Ease.InOutQuad))
            .Fade(rising[0], (0, 0.5f), (1.2f, 1), (2.4f, 0.5f)));
        growing.With(show.growingAnimaiton);

        var can = Kit.Picture("minigames/watering_can").Sized(170, 142).At(150, 210);
        var drops = Enumerable.Range(0, 5).Select(index => Kit.Icon("marble", 22).Faded(0.85f).At(70 - index * 26, 150)).ToArray();
        // The can is tipped by 0.4 seconds, before the first drop falls, and stays tipped until
        // 2.5, when the last drop is gone.
        var waterClip = new Clip("Water_ani", MarbleTreeAnimation.WATER_TIME)
            .Turn(can, (0, 0), (0.4f, 28, Ease.OutBack), (2.5f, 28), (3, 0))
            .MoveX(can, (0, 190), (0.4f, 150, Ease.OutQuad));
        for (var index = 0; index < drops.Length; index++)
        {
            // Drops follow each other by 0.18 seconds: the first starts at 0.45, the fifth at
            // 1.17, and that one has faded out by 2.37.
            var start = 0.45f + index * 0.18f;
            // The second key repeats the first one's value to hold the drop at the spout, unseen,
            // until its turn. Without it the drop would drift and fade in from time zero.
            waterClip.MoveY(drops[index], (0, 150), (start, 150), (start + 0.6f, 20, Ease.InQuad), (start + 1.2f, -60, Ease.InQuad))
                .Fade(drops[index], (0, 0), (start, 0), (start + 0.1f, 0.9f), (start + 1.2f, 0));
        }
        var water = Kit.Group([can, .. drops]).Named("Water").Hidden();
        show.waterAnimaiton = new Animator(waterClip);
        water.With(show.waterAnimaiton);

        var basket = Kit.Picture("minigames/basket").Sized(240, 188);
        var harvest = Kit.Group(
                Kit.Box(Theme.Night.WithAlpha(0.85f), 30).Sized(520, 400),
                Kit.Rays(480, Theme.Gold.WithAlpha(0.25f)).At(0, 40),
                basket.At(0, 50),
                Kit.Text("", TextLook.Money, 40).OneLine().At(0, -80).Named("HarvestCount").Bind(out show.harvestMarbleCnt),
                Kit.Text("", TextLook.Outlined, 28).OneLine().At(0, -135).Named("ChangedCount").Bind(out show.changedMarbleCnt))
            .Named("Harvest").Hidden();
        // The whole panel pops in during the first half second. The basket holds still until 0.6,
        // then hops from 50 to 70 and back, so the two movements do not overlap.
        show.harvestAnimaiton = new Animator(new Clip("Harvest_Basket", MarbleTreeAnimation.HARVEST_TIME)
            .Scale(harvest, (0, 0.6f), (0.35f, 1.05f, Ease.OutBack), (0.5f, 1))
            .MoveY(basket, (0, 50), (0.6f, 50), (0.8f, 70, Ease.OutQuad), (1, 50, Ease.InQuad)));
        harvest.With(show.harvestAnimaiton);

        show.starImageList = [.. Enumerable.Range(0, 3).Select(index => Kit.Icon("star", 96).Named($"Star{index}"))];
        var stars = Kit.Group(show.starImageList).At(-124, 70);
        // Folds the first count stars into a single clip, one scale track per star. Each star is
        // held at zero size until its turn, 0.2 seconds after the one before: 0.15, 0.35, 0.55.
        // Stars past the count get no track, so the clip leaves them as they are.
        Clip StarClip(string name, int count) => show.starImageList.Take(count).Select((star, index) => (star, index))
            .Aggregate(new Clip(name, 0.9f), (clip, pair) =>
                clip.Scale(pair.star, (0, 0), (0.15f + pair.index * 0.2f, 0), (0.45f + pair.index * 0.2f, 1.25f, Ease.OutBack), (0.6f + pair.index * 0.2f, 1)));
        show.completeStarAnimation = new Animator(StarClip("Complete_star01", 1), StarClip("Complete_star02", 2), StarClip("Complete_star", 3));
        stars.With(show.completeStarAnimation);
        // The star animator sits on the stars inside this panel, not on the panel itself, so the
        // panel's node is handed over separately for showing and hiding the whole.
        show.completeObject = Kit.Group(
                Kit.Box(Theme.Night.WithAlpha(0.85f), 30).Sized(560, 340),
                Kit.Rays(520, Theme.Gold.WithAlpha(0.3f)).At(0, 60),
                stars,
                Kit.Text("", TextLook.Money, 40).OneLine().At(0, -40).Named("CompleteLevel").Bind(out show.completeLevelText),
                Kit.Text("", TextLook.Outlined, 26).OneLine().At(0, -100).Named("CompleteMarble").Bind(out show.completeMarbleText),
                Kit.Confetti(40))
            .Named("Complete").Hidden();

        return Kit.Group(growing, water, harvest, show.completeObject).Named("Performances").With(show);
    }
}
