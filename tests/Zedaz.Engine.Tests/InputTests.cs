/*
 * Drives pointer, wheel and key input against small node trees and checks which node gets the
 * click, drag, hover or back key. A test builds its tree with Show, lets time pass with Run or
 * Step, then presses and releases. The buttons and areas from the helper methods append their
 * names to the shared clicks list, which the assertions read. A node must have been in sight for a
 * while before a click counts for it, which is why tests call LookAtScreen between showing and
 * clicking. xUnit creates a new instance for each test case, so clicks starts out empty.
 */
namespace Zedaz.Engine.Tests;

public class InputTests : EngineTest
{
    /// <summary>
    /// Filled in order of arrival. Tests that read it with SingleOrDefault get null for no click
    /// and an exception for two, so they also check that one click had no second taker.
    /// </summary>
    readonly List<string> clicks = [];

    /// <summary>
    /// The panel is 100 wide at scale 2, so its mask leaves -100 to 100 of the 500 wide button: x =
    /// 90 hits "big", x = 150 falls through to the floor. "lifted" stands at -150 * 2 = -300,
    /// outside the mask and beneath a node shown later, yet its sort order of 1 wins it the click.
    /// At x = 400 a blocker that records nothing takes the click, hence null, while the ghost at y
    /// = 300 ignores input and lets the floor have it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "big")]
    [InlineData(90, 90, "big")]
    [InlineData(150, 0, "floor")]
    [InlineData(-300, 0, "lifted")]
    [InlineData(400, 0, null)]
    [InlineData(0, 300, "floor")]
    public void A_click_goes_to_the_frontmost_node_under_masks_scale_and_sort_order(float x, float y, string? expected)
    {
        Show(Button("floor").Stretch());
        Show(new Node().Sized(100).Scaled(2).Masked().With(Button("big").Sized(500), Button("lifted").Sized(20).At(-150, 0).Sorted(1)));
        Show(Button("over the lifted one").Sized(50).At(-300, 0));
        Show(new Node().Sized(50).At(400, 0).Blocking());
        Show(Button("ghost").Sized(50).At(0, 300)).IgnoresInput = true;
        LookAtScreen();

        Click(x, y);

        Assert.Equal(expected, clicks.SingleOrDefault());
    }

    /// <summary>
    /// The pointer stays at (30, 30), inside the 200 wide button and also inside the 100 wide
    /// sibling behind it, which reaches to 50. So a case that takes the button away uncovers the
    /// sibling, and one that takes the whole panel away uncovers "lifted". When the panel shrinks
    /// to 40, the stretched button shrinks to a reach of 20 with it, but the sibling keeps its own
    /// size and is still under the pointer.
    /// </summary>
    [Theory]
    [InlineData("", "button")]
    [InlineData("moves away", "sibling")]
    [InlineData("hides", "sibling")]
    [InlineData("moves to another panel", "sibling")]
    [InlineData("shrinks to a corner", "sibling")]
    [InlineData("lets the pointer through", "sibling")]
    [InlineData("stops taking the pointer", "sibling")]
    [InlineData("goes behind its sibling", "sibling")]
    [InlineData("loses its panel's room", "sibling")]
    [InlineData("goes away with its panel", "lifted")]
    [InlineData("is covered by a lifted node", "lifted")]
    [InlineData("is covered by a new one", "blocker")]
    [InlineData("is covered by a picture that moves over it and then blocks", "picture")]
    [InlineData("has a picture inside that bobs", "button")]
    [InlineData("has a picture inside that becomes a button", "picture")]
    public void What_the_resting_pointer_hovers_follows_any_change_under_it(string change, string expected)
    {
        Show(Button("floor").Stretch());
        var lifted = Show(Button("lifted").Sized(100));
        var other = Show(new Node().Sized(100).At(400, 0));
        var button = Button("button").Stretch();
        var panel = Show(new Node().Sized(200).With(Button("sibling").Sized(100), button));
        var picture = new Node("picture").Sized(20).At(200, 0);
        LookAtScreen();
        PointAt(30, 30);
        // Checked before the change, so that a different name afterwards proves that the hover
        // moved and did not merely start there.
        Assert.Equal("button", Input.Hovered?.Name);

        // Only picks the action; nothing changes until act is called. The two cases that need
        // frames to pass between their steps are the local functions below.
        Action act = change switch
        {
            "moves away" => () => button.AnchoredPosition = new(300, 0),
            "hides" => () => button.SetActive(false),
            "moves to another panel" => () => button.SetParent(other),
            "shrinks to a corner" => () => button.AnchorMin = Vector2.One,
            "lets the pointer through" => () => button.IgnoresInput = true,
            "stops taking the pointer" => () => button.Get<Button>()!.Enabled = false,
            "goes behind its sibling" => button.SendToBack,
            "loses its panel's room" => () => panel.Size = new(40, 40),
            "goes away with its panel" => () => panel.Scale = Vector2.Zero,
            "is covered by a lifted node" => () => lifted.SortOrder = 1,
            "is covered by a new one" => () => Show(new Node("blocker").Stretch().Blocking()),
            "is covered by a picture that moves over it and then blocks" => CoverWithPicture,
            "has a picture inside that bobs" => () => button.AddChild(picture).AnchoredPosition = new(30, 30),
            "has a picture inside that becomes a button" => MakeButtonOfPicture,
            _ => () => { }
            ,
        };
        act();
        // The pointer is not moved again, so the hover has to be updated by the passing frames
        // alone.
        Run(10 * FrameSeconds);

        Assert.Equal(expected, Input.Hovered?.Name);

        void CoverWithPicture()
        {
            // The picture first gets a frame at x = 200, away from the pointer, so that it comes
            // under it by moving and not by appearing. It does not block yet, and the button must
            // stay hovered beneath it; blocking is switched on last, and the caller's Run gives
            // the hover time to follow.
            Show(picture);
            Step();
            picture.AnchoredPosition = new(30, 30);
            Run(10 * FrameSeconds);
            Assert.Equal("button", Input.Hovered?.Name);
            picture.BlocksInput = true;
        }

        void MakeButtonOfPicture()
        {
            // The offset adds to the position the picture already has: (200 - 170, 0 + 30) is (30,
            // 30), right under the pointer. The frames run before the Button is added leave that
            // addition as the only change the hover can react to.
            button.AddChild(picture).Offset = new(-170, 30);
            Run(10 * FrameSeconds);
            picture.Add(new Button());
        }
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_without_a_click_and_comes_to_rest_within_its_ends()
    {
        // Content of 1000 in a view of 200 can scroll from 0 to 800, the upper limit asserted
        // below.
        var content = new Node().Dock(Align.TopLeft).StretchX().Tall(1000).With(Button("row").Stretch());
        var view = Show(new Node().Sized(200).Masked().With(content)).Add(new ScrollView(content, Axes.Vertical));

        // The pointer travels 160 and the list has moved by exactly 160, so the distance covered
        // before the press turned into a drag is not lost.
        Drag(fromY: -80, toY: 80);
        Assert.Equal(new Vector2(0, 160), view.Position);
        // Nothing holds the list now; it must glide on by at least 40 from where it was let go,
        // and stop before its end at 800.
        Run(4);
        Assert.InRange(view.Position.Y, 200, 800);
        Assert.Empty(clicks);

        // The wheel brings the list back to its start. Dragging another 160 past that start moves
        // it by at most 100, and after the release it springs back to zero.
        Input.TurnWheel(new(0, 50));
        Drag(fromY: 80, toY: -80);
        Assert.InRange(view.Position.Y, -100, -1);
        Run(1);
        Assert.Equal(Vector2.Zero, view.Position);

        // The same button that stayed silent through both drags still answers a plain click.
        Click(0, 0);
        Assert.Equal(["row"], clicks);
    }

    /// <summary>What a drag starting at a point would move, and whether moving it would do anything, is known before the drag.</summary>
    [Fact]
    public void A_drag_goes_to_what_moves_its_way_and_only_what_would_move_counts_as_draggable()
    {
        var content = new Node().Dock(Align.TopLeft).StretchX().Tall(1000).With(Button("row").Stretch());
        var list = Show(new Node("list").Sized(200).Masked().With(content)).Add(new ScrollView(content, Axes.Vertical));
        var slider = Show(new Node("slider").Sized(100, 20).At(300, 0)).Add(new Slider());
        var gauge = Show(new Node("gauge").Sized(100, 20).At(-300, 0)).Add(new Slider { Interactable = false });
        var shortContent = new Node().Dock(Align.TopLeft).StretchX().Tall(50);
        // Its content of 50 is shorter than the view of 100, so there is nothing to scroll and it
        // must not count as draggable.
        var shortList = Show(new Node("short").Sized(100).At(0, 300).Masked().With(shortContent)).Add(new ScrollView(shortContent, Axes.Vertical));
        LookAtScreen();

        Assert.Equal("list", HitTest.DragTargetAt(Vector2.Zero, Axes.Vertical)?.Name);
        // The list scrolls vertically only, so a sideways drag over it finds no target at all, not
        // even the button in its content.
        Assert.Null(HitTest.DragTargetAt(Vector2.Zero, Axes.Horizontal));
        Assert.Equal("slider", HitTest.DragTargetAt(new(300, 0), Axes.Horizontal)?.Name);
        // A gauge still takes the drag that it does nothing with.
        Assert.Equal("gauge", HitTest.DragTargetAt(new(-300, 0), Axes.Horizontal)?.Name);
        // The expected values follow the order of the array: the list and the slider would move,
        // the gauge is not interactable, and the short list has no room to scroll.
        Assert.Equal(
            [true, true, false, false],
            new PointerArea[] { list, slider, gauge, shortList }.Select(area => area.IsDraggable));
    }

    /// <summary>
    /// The travel is made in two hops, the last of them as long as the argument dragged: a travel
    /// of 50 with 12 goes to 38 and then to 50. With a threshold of 40 only the second hop passes
    /// it, yet the deltas must add up to the full 50, so the first Dragged also carries what came
    /// before. Without a threshold of its own, an area taps at 6 and drags at 14.
    /// </summary>
    [Theory]
    [InlineData(null, 6, 0, "tap")]
    [InlineData(null, 14, 6, "drag")]
    [InlineData(0f, 2, 2, "drag")]
    [InlineData(40f, 30, 0, "tap")]
    [InlineData(40f, 50, 12, "drag")]
    public void A_press_becomes_a_drag_once_it_travels_past_the_area_s_threshold(float? threshold, float travel, float dragged, string outcome)
    {
        var rubbed = 0f;
        var area = Show(new Node().Sized(200)).Add(new PointerArea { DragThreshold = threshold });
        area.Tapped += _ => clicks.Add("tap");
        area.DragStarted += _ => clicks.Add("drag");
        area.Dragged += pointer => rubbed += pointer.Delta.X;
        Step();

        PointAt(0, 0);
        Input.PressPointer();
        PointAt(travel - dragged, 0);
        PointAt(travel, 0);
        Input.ReleasePointer();

        Assert.Equal([outcome], clicks);
        Assert.Equal(outcome == "drag" ? travel : 0, rubbed, 0.01f);
    }

    [Fact]
    public void A_disabled_button_swallows_its_click_and_a_press_released_elsewhere_is_none()
    {
        Show(Button("floor").Stretch());
        var button = Show(Button("button").Sized(100)).Get<Button>()!;

        // The press starts on the button, which reaches to y = 50, and ends at 200 over the floor;
        // neither of them may count that as a click.
        Drag(fromY: 0, toY: 200);
        // Though disabled, the button still covers the floor, so the click must not fall through
        // to it.
        button.Interactable = false;
        Click(0, 0);

        Assert.Empty(clicks);
    }

    /// <summary>
    /// Both visibility and time are needed: a full second does not help at an alpha of 0.1, and 0.1
    /// seconds are too short at full alpha, while 0.3 seconds at half alpha are enough.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(0.1f, 1f, false)]
    [InlineData(1f, 0.1f, false)]
    [InlineData(0.5f, 0.3f, true)]
    public void A_button_that_appears_under_the_pointer_takes_a_click_only_once_it_has_been_in_sight(
        float alpha, float secondsShown, bool isClicked)
    {
        Show(Button("fresh").Sized(100).Faded(alpha));
        Step();
        Run(secondsShown);

        Click(0, 0);

        Assert.Equal(isClicked, clicks is ["fresh"]);
    }

    /// <summary>
    /// The first frame of a new scene may take long to draw, while the old one stays on screen: the time that frame took is no
    /// time in sight, and a click that comes with the next frame was aimed at what lay there before.
    /// </summary>
    [Fact]
    public void A_button_whose_first_frame_took_long_to_reach_the_screen_is_in_sight_only_from_then()
    {
        Show(Button("fresh").Sized(100));
        Step();
        // A single frame twice as long as the time needed in sight. If its length counted for the
        // button, the next click would already be accepted.
        Step(2 * Control.SightSeconds);

        Click(0, 0);
        Assert.Empty(clicks);

        // After a pause, so that this is a click of its own and not the second of a burst that began too soon.
        Run(PointerRouter.BurstGapSeconds + FrameSeconds);
        Click(0, 0);
        Assert.Equal(["fresh"], clicks);
    }

    [Theory]
    [InlineData("tap", true, "A")]
    [InlineData("tap", false, "")]
    [InlineData("slide", true, "B")]
    [InlineData("slide", false, "")]
    public void What_comes_to_take_clicks_while_the_button_is_down_takes_nothing_of_that_press(string how, bool isArmedAtPress, string taken)
    {
        // Slot A lies under the press, and slot B is where the slide ends. The button far below
        // repeats the question for a plain Button that becomes interactable during a press.
        var slots = new[] { Slot("A", 0), Slot("B", 200) };
        var button = Show(Button("button").Sized(100).At(0, -300)).Get<Button>()!;
        button.Interactable = isArmedAtPress;
        Array.ForEach(slots, slot => slot.IsArmed = isArmedAtPress);
        LookAtScreen();

        PointAt(0, 0);
        Input.PressPointer();
        Step();
        // What the press lies over becomes the player's to click, as a hand dealt face down does when the turn comes.
        Array.ForEach(slots, slot => slot.IsArmed = true);
        if (how == "slide")
        {
            // Eight moves of 25 end at x = 200, the centre of slot B, with a frame after each.
            for (var i = 1; i <= 8; i++)
            {
                PointAt(25 * i, 0);
                Step();
            }
        }
        Input.ReleasePointer();
        Step();

        // The button's Interactable still has its value from before the first press. In the
        // unarmed cases it is turned on only between press and release, and the click must not
        // count.
        PointAt(0, -300);
        Input.PressPointer();
        button.Interactable = true;
        Input.ReleasePointer();

        Assert.Equal(taken, string.Concat(clicks.Where(click => click != "button")));
        Assert.Equal(isArmedAtPress, clicks.Contains("button"));
    }

    /// <summary>
    /// A tap and a drop record the same name, so the test learns which slot acted but not by which
    /// of the two.
    /// </summary>
    ArmedSlot Slot(string name, float x)
    {
        var slot = new ArmedSlot();
        slot.Tapped += _ => clicks.Add(name);
        slot.Dropped += _ => clicks.Add(name);
        slot.Dragged += _ => { };
        Show(new Node(name).Sized(100).At(x, 0).With(slot));
        return slot;
    }

    /// <summary>Takes clicks only while armed, as a card of the hand does only on the player's turn.</summary>
    sealed class ArmedSlot : PointerArea
    {
        public bool IsArmed { get; set; }

        /// <summary>
        /// Worked out from IsArmed whenever it is read, so arming a slot during a press changes the
        /// answer at once. That is what lets the test tell a decision made at the press from one
        /// made at the release.
        /// </summary>
        public override bool IsClickable => IsArmed;
    }

    [Fact]
    public void Of_a_group_of_toggles_exactly_one_stays_on()
    {
        var group = new ToggleGroup();
        var left = Show(new Node().Sized(50).At(-100, 0)).Add(new Toggle { Group = group, IsOn = true });
        var right = Show(new Node().Sized(50).At(100, 0)).Add(new Toggle { Group = group });
        LookAtScreen();

        // The second click lands on the toggle that is already on. It must not switch it off,
        // since that would leave the group with none on.
        Click(100, 0);
        Click(100, 0);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void An_overlay_that_catches_the_back_key_keeps_it_from_the_game_while_it_is_shown()
    {
        var overlay = Show(new Node());
        Input.CatchBack(overlay, () => overlay.SetActive(false));

        // The elements are evaluated from left to right: the first press hides the overlay, and
        // the second finds it still registered but hidden, so the game sees that one.
        bool[] seenByGame = [PressBack(), PressBack()];

        Assert.Equal([false, true], seenByGame);
    }

    /// <summary>
    /// Sends a whole key stroke and returns whether the game gets to see it: false when something
    /// shown caught it. No frame runs in between, so the answer belongs to this very stroke.
    /// </summary>
    static bool PressBack()
    {
        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
        return Input.WasBackPressed;
    }

    [Fact]
    public void The_back_key_closes_what_was_shown_last_and_then_reaches_the_game()
    {
        var panel = Show(new Node().Hidden());
        var popup = Show(new Node().Hidden());
        Input.CatchBack(panel, () => panel.SetActive(false));
        Input.CatchBack(popup, () => popup.SetActive(false));
        // The panel caught the key first, but it is shown over the popup.
        popup.SetActive(true);
        panel.SetActive(true);

        // One layer goes with each press: first the panel, shown last, then the popup, and the
        // third press finds nothing shown that would catch it.
        Assert.False(PressBack());
        Assert.Equal((false, true), (panel.IsActive, popup.IsActive));
        Assert.False(PressBack());
        Assert.False(popup.IsActive);
        Assert.True(PressBack());
    }

    /// <summary>
    /// A picked value of -1 means that Changed was not raised, since chosen starts out at -1 and
    /// row indices begin at 0.
    /// </summary>
    [Theory]
    [InlineData("a click outside", -1)]
    [InlineData("a click on a button beside it", -1)]
    [InlineData("the back key", -1)]
    [InlineData("a pick", 2)]
    public void A_drop_down_closes_on_a_click_outside_the_back_key_or_a_pick_and_says_so(string how, int picked)
    {
        var toggles = new List<bool>();
        var chosen = -1;
        // The function builds the list and has to call choose with the index of the clicked row.
        // Each row sits 40 below the one before, so row 2 covers 80 to 120 below the list's top.
        var dropdown = new Dropdown((options, choose) => new Node("List").Sized(200, 3 * 40).With(
            options.Select((_, index) => new Node($"Row{index}").Sized(200, 40).Dock(Align.Top, 0, -40 * index)
                .With(new Button()).Set<Button>(row => row.Clicked += () => choose(index)))))
        { Options = ["one", "two", "three"] };
        dropdown.Toggled += toggles.Add;
        dropdown.Changed += index => chosen = index;
        Show(new Node("Field").Sized(200, 40).At(0, 100).With(dropdown));
        Show(Button("beside").Sized(100).At(-400, 0));
        LookAtScreen();

        Click(0, 100);
        LookAtScreen();
        Assert.True(dropdown.IsOpen);
        // The field is 40 tall around y = 100, so the list hangs from y = 80 and the middle of row
        // 2 is at 80 - 80 - 20 = -20. The click on "beside" must close the list and do no more:
        // clicks is expected to stay empty.
        Action close = how switch
        {
            "a click outside" => () => Click(400, -300),
            "a click on a button beside it" => () => Click(-400, 0),
            "the back key" => () => PressBack(),
            _ => () => Click(0, 80 - 2 * 40 - 20),
        };
        close();
        // The sheet behind the list is looked for only after a further frame, when it must be gone
        // from the tree.
        Step();

        // "True False" means that Toggled was raised once for opening and once for closing, with
        // no repeat whichever way the list was closed.
        Assert.Equal((false, picked, "", "True False"), (dropdown.IsOpen, chosen, string.Concat(clicks), string.Join(' ', toggles)));
        Assert.Null(Scenes.Root.FindDeep("DropdownSheet"));
    }

    [Fact]
    public void A_drop_down_in_a_scaled_panel_opens_its_list_at_the_panels_scale_right_under_it()
    {
        // The list is built with a width of 0, so the width it ends up with has to come from the
        // field.
        var dropdown = new Dropdown((_, _) => new Node("List").Sized(0, 120)) { Options = ["one", "two"] };
        var field = new Node("Field").Sized(300, 40).With(dropdown);
        Show(new Node("Panel").Sized(600).Scaled(0.7f).With(field));
        LookAtScreen();

        Click(0, 0);
        var list = Scenes.Root.FindDeep("List")!;
        // No frame has run since the list opened, so the layout is refreshed by hand before the
        // rectangles are read.
        Layout.Refresh(Scenes.Stage);

        // At a scale of 0.7 the field is 300 * 0.7 = 210 wide and the list 120 * 0.7 = 84 tall.
        // The list sits on the stage and not in the panel's own measure, so both must be compared
        // in world units.
        Assert.Equal(field.WorldRect.Width, list.WorldRect.Width, 0.01f);
        Assert.Equal(120 * 0.7f, list.WorldRect.Height, 0.01f);
        Assert.Equal(field.WorldRect.Bottom, list.WorldRect.Top, 0.01f);
    }

    /// <summary>Gives the player the time to see what has just been shown, from the frame that first drew it reaching the screen.</summary>
    void LookAtScreen() => Run(Control.SightSeconds + 3 * FrameSeconds);

    [Fact]
    public void What_comes_over_a_held_button_does_not_take_its_click()
    {
        Show(Button("friends").Sized(100));
        LookAtScreen();
        PointAt(0, 0);
        Input.PressPointer();
        // Something shows over the button while it is held, as a popup that the lobby opens by itself.
        Show(new Node().Sized(400).Blocking().With(Button("popup").Sized(100)));
        Input.ReleasePointer();
        Assert.Equal(["friends"], clicks);

        clicks.Clear();
        // Once the popup has been in sight long enough, the same spot belongs to it.
        LookAtScreen();
        Click(0, 0);
        Assert.Equal(["popup"], clicks);

        // A held button that the pointer left still gets nothing.
        Show(Button("other").Sized(50).At(300, 300).Sorted(2));
        LookAtScreen();
        PointAt(300, 300);
        Input.PressPointer();
        // The release happens over the popup, which was not pressed, so neither it nor the button
        // that was left may record a click.
        PointAt(0, 0);
        Input.ReleasePointer();
        Assert.Equal(["popup"], clicks);
    }

    /// <summary>
    /// The second click is dropped when it follows quickly at the same spot. Moving by 30, still on
    /// the 200 wide card, or waiting 0.6 seconds makes it a click of its own. A button that appears
    /// in the guide's place accepts it after 0.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, false, "start")]
    [InlineData(0.1f, 30f, false, "start,card")]
    [InlineData(0.6f, 0f, false, "start,card")]
    [InlineData(0.3f, 0f, true, "start,next page")]
    public void A_double_click_whose_first_click_closed_the_guide_does_not_press_what_lay_beneath(
        float pause, float moved, bool showsNextPage, string expected)
    {
        Show(Button("card").Sized(200));
        var guide = Show(new Node().Stretch().Blocking());
        var nextPage = Show(Button("next page").Sized(100).Hidden());
        // Button has already subscribed the handler that records the name, so "start" is noted
        // before this one hides the guide.
        guide.AddChild(Button("start").Sized(100)).Get<Button>()!.Clicked += () =>
        {
            guide.SetActive(false);
            nextPage.SetActive(showsNextPage);
        };
        LookAtScreen();

        Click(0, 0);
        Run(pause);
        Click(moved, 0);

        Assert.Equal(expected.Split(','), clicks);
    }

    /// <summary>
    /// For a short while after the veil appears the click still goes to the button seen there
    /// before. At 0.3 seconds the veil takes it, and as the popup's own button is off at x = 300,
    /// nothing is recorded.
    /// </summary>
    [Theory]
    [InlineData(0f, "friends")]
    [InlineData(0.15f, "friends")]
    [InlineData(0.3f, null)]
    public void A_click_that_comes_as_a_popup_covers_the_resting_pointer_goes_to_what_the_player_saw(float secondsShown, string? clicked)
    {
        Show(Button("friends").Sized(100));
        LookAtScreen();
        PointAt(0, 0);
        Run(1);
        // A popup that the lobby opens by itself, its veil first, under a pointer that rests where it was.
        Show(new Node().Stretch().Blocking().With(Button("popup").Sized(100).At(300, 0)));
        Step();
        Run(secondsShown);

        // Pressed without another PointAt, because a pointer that moves is judged by what it moved
        // onto.
        Input.PressPointer();
        Input.ReleasePointer();

        Assert.Equal(clicked, clicks.SingleOrDefault());
    }

    /// <summary>
    /// The popup is too new to take the second click, which would by itself send it to the button
    /// seen before. Being the second of a quick pair, it must not reach that button either, or a
    /// second popup would open.
    /// </summary>
    [Fact]
    public void The_second_click_of_a_double_one_does_not_press_again_what_opened_the_popup_under_it()
    {
        var opener = Button("friends").Sized(100);
        opener.Get<Button>()!.Clicked += () => Show(new Node().Stretch().Blocking().With(Button("popup").Sized(100).At(300, 0)));
        Show(opener);
        LookAtScreen();
        PointAt(0, 0);
        Run(1);

        Input.PressPointer();
        Input.ReleasePointer();
        Step();
        Input.PressPointer();
        Input.ReleasePointer();

        Assert.Equal(["friends"], clicks);
    }

    [Fact]
    public void A_click_just_after_the_pointer_moves_goes_to_what_it_moved_onto()
    {
        Show(Button("left").Sized(100).At(-200, 0));
        Show(Button("right").Sized(100).At(200, 0));
        LookAtScreen();
        PointAt(-200, 0);
        Run(1);

        // The pointer has rested on "left" for a second, but the click follows the move at once
        // and must not be credited to the old place.
        Click(200, 0);

        Assert.Equal(["right"], clicks);
    }

    /// <summary>
    /// The last case is the control: a button that is left as it was takes both clicks, so in the
    /// others the second is lost to the effect and not to its speed.
    /// </summary>
    [Theory]
    [InlineData("hides", "once")]
    [InlineData("disables", "once")]
    [InlineData("destroys", "once")]
    [InlineData("destroys its panel", "once")]
    [InlineData("covers", "once")]
    [InlineData("hides when its work ends", "once")]
    [InlineData("changes nothing", "once,once")]
    public void Of_two_clicks_that_reach_one_frame_the_second_meets_what_the_first_left(string effect, string expected)
    {
        var panel = Show(new Node().Sized(300));
        var button = panel.AddChild(Button("once").Sized(100));
        button.Get<Button>()!.Clicked += effect switch
        {
            "hides" => () => button.SetActive(false),
            "disables" => () => button.Get<Button>()!.Interactable = false,
            "destroys" => button.Destroy,
            "destroys its panel" => panel.Destroy,
            "covers" => () => Show(new Node().Stretch().Blocking()),
            "hides when its work ends" => () => MainThread.Post(() => button.SetActive(false)),
            _ => () => { }
            ,
        };
        LookAtScreen();

        // No Step stands between the two clicks; the frames that follow would bring out a second
        // click handled late.
        Click(0, 0);
        Click(0, 0);
        Step();
        Step();

        Assert.Equal(expected.Split(','), clicks);
    }

    /// <summary>
    /// A player clicks a result's exit again and again; the lobby that it brings has a button of its own under the pointer.
    /// The burst was aimed at the result, however long it runs, and the first click after a pause is the player's own again.
    /// </summary>
    [Theory]
    [InlineData("a scene", 2, 0.08f)]
    [InlineData("a scene", 14, 0.08f)]
    [InlineData("a scene", 5, 0.2f)]
    [InlineData("a popup", 2, 0.08f)]
    [InlineData("a popup", 14, 0.08f)]
    [InlineData("a popup of plain areas", 14, 0.08f)]
    [InlineData("a scene, beside what outlives it", 14, 0.08f)]
    public void No_click_of_a_burst_acts_on_what_its_first_click_brought_and_one_after_a_pause_does(
        string brings, int burst, float apart)
    {
        // One node serves both as the scene and as the popup. The plain variant holds a bare
        // PointerArea, so the rule is checked beyond Button too.
        var next = new Node().Stretch().Blocking().With(brings.Contains("plain") ? PlainArea("next") : Button("next").Sized(100));
        var exit = Show(Button("exit").Sized(100));
        exit.Get<Button>()!.Clicked += brings.StartsWith("a scene") ? () => Scenes.Load("Lobby") : () => Show(next);
        Scenes.Substitute("Lobby", () => next);
        // "kept" hangs under the persistent node and survives the change of scene. Clicks that go
        // there after the first one still belong to the burst, and only the one after the pause
        // may press it.
        var aim = brings.Contains("outlives") ? 300 : 0;
        Scenes.Persistent.AddChild(Button("kept").Sized(100).At(300, 0));
        LookAtScreen();

        Click(0, 0);
        // The first click is already made, so a burst of 14 adds 13 more. At 0.08 seconds apart
        // they last 1.04 seconds, far longer than a new button needs to be in sight, so that time
        // alone cannot be what holds them off.
        for (var i = 1; i < burst; i++)
        {
            Run(apart);
            Click(aim, 0);
        }
        Run(1);
        Assert.Equal(["exit"], clicks);

        Click(aim, 0);
        Assert.Equal(["exit", aim == 0 ? "next" : "kept"], clicks);
    }

    /// <summary>
    /// The same burst as the window hands it over: clicks 80 ms apart by the player's clock, some of which wait out a frame
    /// that stalls, as a new scene's first drawing does and, later, a popup's build. Two clicks that fall on either side of a
    /// stall are still close together.
    /// </summary>
    [Fact]
    public void A_burst_is_measured_by_when_the_player_clicked_not_by_the_frames_that_handle_it()
    {
        var exit = Show(Button("exit").Sized(100));
        exit.Get<Button>()!.Clicked += () => Scenes.Load("Lobby");
        Scenes.Substitute("Lobby", () => new Node().Stretch().With(Button("next").Sized(100)));
        LookAtScreen();
        PointAt(0, 0);

        var start = Time.Real;
        // Due times on the real clock: 14 clicks from 0 to 13 * 0.08 = 1.04 seconds after the
        // start. The loop goes on until 2 seconds have passed, which leaves a pause before the
        // closing click.
        var pending = new Queue<double>(Enumerable.Range(0, 14).Select(i => start + 0.08 * i));
        var stalls = 0;
        while (pending.Count > 0 || Time.Real - start < 2)
        {
            // Hands over each click that has come due since the last frame. After a stall of 0.4
            // seconds about five wait here together, each with its own age, from which the input
            // can tell when it was really made.
            while (pending.TryPeek(out var at) && at <= Time.Real)
            {
                pending.Dequeue();
                var age = TimeSpan.FromSeconds(Time.Real - at);
                Input.PressPointer(age);
                Input.ReleasePointer(age);
            }
            // Stepped by hand, because the length of the frame depends on what this very step did,
            // and the clock may be advanced only afterwards.
            App.Step();
            // The lobby's first drawing stalls, and so does a frame once its button has been in sight for a while.
            var isStalled = Scenes.ReplacedAt == Time.Frame || (stalls == 1 && Time.Game - Scenes.ReplacedAtTime > 0.6);
            if (isStalled)
                stalls++;
            Clock.Advance(TimeSpan.FromSeconds(isStalled ? 0.4 : FrameSeconds));
        }

        // Guards the test itself: had either stall not happened, the burst would have passed
        // without what it is meant to meet.
        Assert.Equal(2, stalls);
        Assert.Equal(["exit"], clicks);

        Click(0, 0);
        Assert.Equal(["exit", "next"], clicks);
    }

    /// <summary>
    /// Like Button, but for a bare area with a fixed size, which records a tap.
    /// </summary>
    Node PlainArea(string name) =>
        new Node(name).Sized(100).With(new PointerArea()).Set<PointerArea>(area => area.Tapped += _ => clicks.Add(name));

    /// <summary>
    /// Gives the button no size, so the caller has to add Sized or Stretch. The name is recorded by
    /// the first handler subscribed, before any that a test adds later.
    /// </summary>
    Node Button(string name) => new Node(name).With(new Button()).Set<Button>(button => button.Clicked += () => clicks.Add(name));

    /// <summary>
    /// Moves in eight equal parts with a frame after each, so that the drag has a speed when it is
    /// let go. The release follows with no frame after it, and the caller sees the state at that
    /// moment.
    /// </summary>
    void Drag(float fromY, float toY)
    {
        PointAt(0, fromY);
        Input.PressPointer();
        for (var i = 1; i <= 8; i++)
        {
            PointAt(0, float.Lerp(fromY, toY, i / 8f));
            Step();
        }
        Input.ReleasePointer();
    }
}
