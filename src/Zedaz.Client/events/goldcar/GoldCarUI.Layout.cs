/*
 * Builds the view's node tree in code and fills the fields that the components use at run time.
 * Build creates the components first, wires them to each other and then attaches them to nodes,
 * while Train, Deco and Wheel make the moving parts. The train's clips move its track and report
 * each step to GoldCarList, which turns the wheels to match. Each car from the pool is built with
 * both of its layouts, and SetInfo later picks the one to show.
 */
namespace Zedaz.Client.Events;

public sealed partial class GoldCarUI
{
    /// <summary>
    /// Shared by the scrolling row and the track around it, so both keep the same height.
    /// </summary>
    const float ListHeight = 480;

    [Template("todayevent/goldcar/contents"), TodayEventTab(EventKey, "icons/lottery", "icons/star")]
    static Node Build(GoldCarUI view)
    {
        // Created before any node, because the button handlers below are bound to top, and top and
        // loading need the others in their fields.
        var popups = view.popupList = new GoldCarContentPopupList();
        var top = view.top = new GoldCarTop { popupList = popups };
        var contents = view.contents = new GoldCarContents();
        var loading = view.loading = new GoldCarLoading { top = top, contents = contents };
        var effect = new GoldCarStarEffect();

        var starPlate = Kit.Plate(
                Kit.Group(Kit.Icon("star", 44), Kit.Sparkles(2).Sized(60).Named("StarTwinkle").Bind(out top.starTwinkle)).Sized(44),
                Kit.Text("0", TextLook.Money, 32).OneLine().Named("Stars").AtLeast(90).Bind(out top.star))
            .Named("StarPlate");
        var bar = Kit.Row(
                Kit.Picture().Sized(400, 80).Set<Image>(image => image.Fit = ImageFit.Contain).Named("SeasonBanner").With(top.imageDownload = new ImageDownload()),
                starPlate,
                Kit.SmallButton("스타 모으기", top.OnClickStarBtn, ButtonTone.Green, "ddakji").Named("CollectStars"),
                Kit.SmallButton("나의 응모", top.OnClickEntryBtn, ButtonTone.Blue, "history").Named("MyEntries"),
                Kit.IconButton("question", top.OnClickInfoBtn, 52).Named("GoldCarHelp"))
            .Gap(14).Dock(Align.Top, 0, -18).With(top);

        // The pools of cars and stars live and die with the view.
        return Kit.Layer(
                bar,
                Train(contents).Dock(Align.Bottom, 0, 10).StretchX(10, 10),
                Kit.Layer(new Node("StarStart").Sized(10).Bind(out effect.startPosition)).Named("StarEffects").With(effect),
                new Node("Labels").With(new GoldCarUIData()))
            .With(new Spawner()).With(popups).With(loading).With(contents);
    }

    static Node Train(GoldCarContents contents)
    {
        var list = contents.goldCarList = new GoldCarList();
        // The engine and the caboose are the row's fixed ends. The cars are added to the same
        // content later, after which SetGoodsList brings the caboose to the front again so that it
        // closes the train.
        var engine = Deco("goldcar_engine", 230, 260, "Engine", out list.listDecoLeft);
        var caboose = Deco("goldcar_caboose", 170, 250, "Caboose", out list.listDecoRight);
        var row = Kit.ScrollRow(900, ListHeight, out var content, engine, caboose).StretchX().Named("Train");
        // The scroll content is also the parent that GoldCarList gives its pool of cars.
        list.group = content.Packed(Align.Bottom).Gap(10);
        list.scrollRect = row.Get<ScrollView>()!;
        // This animation has no wheel nodes, so RotateWheel passes over its four empty parts.
        var smoke = Kit.Group(Kit.Glow(160, Theme.Cream.WithAlpha(0.7f)).Dock(Align.Center, -40, 40), Kit.Glow(120, Theme.Cream.WithAlpha(0.5f)).Dock(Align.Center, 30, 90))
            .Named("Smoke").Sized(200).Dock(Align.BottomLeft, 60, 250).With(list.introDeco = new GoldCarListItemWheelAnimation());
        var train = Kit.Group(row, smoke).Named("TrainTrack").Tall(ListHeight);

        // The list sits on this same track node, so OnValueChaged reads the offset just set; the
        // order of the two lines matters. With a parent 1400 wide, a step of 70 to the left gives
        // 0.05, times 50000 is 2500, and at a frame time of 0.02 the wheels turn 50 degrees.
        void Move(float x)
        {
            train.Offset = train.Offset with { X = x };
            list.OnValueChaged();
        }

        // Normal waits 1400 to the right. Start covers that distance in 1.6 seconds while the
        // smoke fades from 1.4 to 1.8, then marks the loading complete and goes on to End. End
        // marks it as well, because Refresh can trigger it without the drive; a second call only
        // sets the same flag again.
        list.animator = new Animator(
            new Clip("Normal", 0.1f).Track(Move, (0, 1400)).Hide(smoke),
            new Clip("Start", 1.8f).Show(smoke).Track(Move, (0, 1400), (1.6f, 0, Ease.OutCubic)).Fade(smoke, (0, 1), (1.4f, 1), (1.8f, 0))
                .OnEnd(list.LoadingComplete).Then("End"),
            new Clip("End", 0.1f).Track(Move, (0, 0)).Hide(smoke).At(0, list.LoadingComplete))
        { DefaultClip = "Normal" };
        return train.With(list).With(list.animator);
    }

    /// <summary>
    /// Builds an end piece with its own pair of wheels and hands its animation to the list. The
    /// wheels stand 18 percent of the width in from each side: 41.4 for a width of 230.
    /// </summary>
    static Node Deco(string art, float width, float height, string name, out GoldCarListItemWheelAnimation? wheels)
    {
        var animation = new GoldCarListItemWheelAnimation();
        wheels = animation;
        return Kit.Group(
                Kit.Picture($"events/{art}").Sized(width, height).Dock(Align.Bottom, 0, 30),
                Wheel(out animation.wheelLeft, out animation.wheelShadowLeft).Dock(Align.BottomLeft, width * 0.18f, 4),
                Wheel(out animation.wheelRight, out animation.wheelShadowRight).Dock(Align.BottomRight, -width * 0.18f, 4))
            .Named(name).Sized(width, height + 40).With(animation);
    }

    /// <summary>
    /// The shadow comes first so that the wheel lies over it. They are bound separately because
    /// RotateWheel turns them in opposite directions.
    /// </summary>
    internal static Node Wheel(out Node? wheel, out Node? shadow) => Kit.Group(
            Kit.Picture("events/goldcar_wheel_shadow").Sized(66).Bind(out shadow),
            Kit.Picture("events/goldcar_wheel").Sized(60).Bind(out wheel))
        .Sized(66);

    [Template("todayevent/goldcar/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_goldcar"), Kit.Sparkles(2));
}

public sealed partial class GoldCarListItemRoot
{
    /// <summary>
    /// The height of the car body in both layouts; the nodes around it add 24.
    /// </summary>
    public const float Height = 440;

    /// <summary>The car that the train's pool makes: both layouts, one shown.</summary>
    public static Node Build()
    {
        // One pair of wheels serves both layouts. They are docked to the root's edges, so they
        // follow when SetInfo changes its width; 262, the normal layout's width, is only the
        // starting value.
        var root = new GoldCarListItemRoot();
        var wheels = root.goldCarListItemWheelAnimation = new GoldCarListItemWheelAnimation();
        var high = GoldCarListItem.Build(330, 170, out root.high).Named("High");
        var normal = GoldCarListItem.Build(262, 130, out root.normal).Named("Normal");
        return Kit.Group(
                high, normal,
                GoldCarUI.Wheel(out wheels.wheelLeft, out wheels.wheelShadowLeft).Dock(Align.BottomLeft, 50, 0),
                GoldCarUI.Wheel(out wheels.wheelRight, out wheels.wheelShadowRight).Dock(Align.BottomRight, -50, 0))
            .Named("GoldCar").Sized(262, Height + 24).With(root).With(wheels);
    }
}

public sealed partial class GoldCarListItem
{
    internal static Node Build(float width, float picture, out GoldCarListItem item)
    {
        // The local is needed because the lambdas below cannot capture an out parameter.
        var car = item = new GoldCarListItem();
        // Each half takes half the width, 165 of 330, and the row below joins them without a gap.
        Node Half(string art) => Kit.Picture($"events/{art}").Set<Image>(image => image.Fit = ImageFit.Stretch).Sized(width / 2, GoldCarListItemRoot.Height);
        var left = Half("goldcar_body_left");
        var right = Half("goldcar_body_right");
        car.bgInboxLeft = left.Get<Image>()!;
        car.bgInboxRight = right.Get<Image>()!;
        var goods = Kit.Picture().Sized(picture).Set<Image>(image => image.Fit = ImageFit.Contain).Named("GoodsPicture").With(car.imageDownload = new ImageDownload());
        car.goodsPicture = goods.Get<Image>()!;
        // Sizes follow from the two arguments: a picture of 170 gets a glow of 221 and a closed
        // sign of 204 by 119. Texts start empty because SetInfo fills them. The two buttons share
        // one place, and SetInfo shows exactly one of them, as it does with the goods effect and
        // the closed sign.
        var body = Kit.Column(
                Kit.Group(
                        Kit.Group(Kit.Glow(picture * 1.3f)).Named("GoodsEffect").Bind(out car.goodsEffect),
                        goods,
                        Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.55f), 14).Stretch(), Kit.Text("응모 마감", TextLook.Outlined, 30).OneLine().Turned(-12))
                            .Named("EmptyGoods").Sized(picture * 1.2f, picture * 0.7f).Bind(out car.emptyGoods))
                    .Sized(width - 40, picture + 10),
                Kit.Text("", TextLook.Heading, 26).OneLine().Literal().Wide(width - 50).Named("GoodsName").Bind(out car.goodsName),
                Kit.Row(Kit.Text("", TextLook.Note, 19).OneLine().Named("Closing").Bind(out car.endDate),
                    Kit.Text("", TextLook.Note, 19).OneLine().Named("Winners").Bind(out car.maxWinCount)).Gap(10),
                Kit.Row(Kit.Icon("star", 30).Named("EntryStar").Set<Image>(image => car.entryStar = image),
                    Kit.Text("", TextLook.Body, 24).OneLine().Named("Price").Bind(out car.price)).Gap(4),
                Kit.Group(Kit.Picture("events/goldcar_count").Stretch().Named("CountPlate").Set<Image>(image => car.entryCountBGImg = image),
                        Kit.Text("", TextLook.Body, 22).OneLine().Named("EntriesLeft").Bind(out car.entryCount))
                    .Sized(170, 38),
                Kit.Group(
                        Kit.SmallButton("응모하기", car.OnClickEntryButton, ButtonTone.Red).Named("Enter").Wide(190).Bind(out car.entryButton),
                        Kit.SmallButton("응모 마감", null, ButtonTone.Grey).Named("Closed").Wide(190).Bind(out car.emptyButton))
                    .Sized(190, Theme.SmallButtonHeight))
            .Gap(6).Dock(Align.Top, 0, -40);
        // The label picture gets no size here, since SetInfo chooses its art and then applies the
        // native size. The detail button is hidden for goods with an empty detail address.
        return Kit.Group(
                Kit.Row(left, right).Gap(0).Dock(Align.Top),
                body,
                Kit.Picture().Dock(Align.TopLeft, -6, 10).Named("TypeLabel").Set<Image>(image => car.typeLabel = image),
                Kit.IconButton("search", car.OnClickDetailButotn, 48).Named("Detail").Dock(Align.TopRight, -22, -30).Bind(out car.detailButton))
            .Sized(width, GoldCarListItemRoot.Height + 24).With(car);
    }
}
