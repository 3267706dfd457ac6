/*
 * Compares the rectangles of nodes on a laid-out table, to show that passing notices, popups,
 * cards and hints don't cover what must stay readable. Each test loads an arrangement, brings up
 * or unhides the parts in question, refreshes the layout and then tests for overlap or
 * containment. The refresh has to come after the last change and before any rectangle is read, or
 * the positions are stale. Most parts are found by node name, so renaming a node in a scene breaks
 * these tests.
 */
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.Client.Tests;

/// <summary>What shows for a moment over the table must leave the figures and buttons of every arrangement readable.</summary>
public sealed class TableLayoutTests : TableTest
{
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void Passing_notices_keep_clear_of_names_stakes_missions_and_my_buttons(eGAME_TYPE game, bool portrait)
    {
        LoadTable(game, portrait);
        var hud = Scenes.Root.FindDeep("Stake")!;
        string[] buttons = ["Emoticon", "Options", "Exit"];
        // Forces the part visible without the event that would normally show it, so notices that
        // rarely meet are measured together.
        var reply = Unhide(Scenes.Root.FindDeep("Reply")!);
        var bar = Unhide(Scenes.Root.FindDeep("QuickChatBar")!);
        // At three seats the mission lies on the far side of the floor.
        var mission = Scenes.Root.FindDeep("MissionPlace");
        var warnings = UserInfoLayer.Current.Panels.Select(panel => (panel, warning: Unhide(panel.Node.FindDeep("EatAndRunWarning")!)))
            .ToList();
        Layout.Refresh(Scenes.Stage);

        foreach (var (panel, warning) in warnings)
        {
            // With both opposite corners inside, the whole warning is on screen.
            Assert.True(Scenes.Root.WorldRect.Contains(warning.WorldRect.Min) && Scenes.Root.WorldRect.Contains(warning.WorldRect.Max));
            // The kit's small pill, in the look of every other badge.
            Assert.Equal((Theme.SmallBadgeHeight, Theme.Tiny), (warning.Height, warning.GetInChildren<Label>()!.FontSize));
            Assert.False(warning.WorldRect.Overlaps(panel.Node.FindDeep("NickName")!.WorldRect), $"the name at {panel.displayType}");
            Assert.All(buttons, name => Assert.False(warning.WorldRect.Overlaps(Scenes.Root.FindDeep(name)!.WorldRect), name));
            Assert.False(reply.WorldRect.Overlaps(warning.WorldRect));
        }
        Assert.False(reply.WorldRect.Overlaps(hud.WorldRect));
        Assert.All(buttons, name => Assert.False(reply.WorldRect.Overlaps(Scenes.Root.FindDeep(name)!.WorldRect), name));
        // An arrangement without a mission place passes here, as there is nothing to cover.
        Assert.False(mission is not null && reply.WorldRect.Overlaps(mission.WorldRect));

        var mine = UserInfoLayer.Current.Panels.Single(panel => panel.IsMySeat).Node;
        Assert.False(bar.WorldRect.Overlaps(mine.FindDeep("AutoPlay")!.WorldRect));
        // The parent is measured, so the whole plate around the amount has to stay clear and not
        // just its digits.
        Assert.False(bar.WorldRect.Overlaps(mine.FindDeep("RoomMoney")!.Parent!.WorldRect));

        AutoPlayLayer.Current.EnableUserAutoPlay(isTimeout: false);
        // Auto play has just brought up its notice, which needs a layout pass of its own.
        Layout.Refresh(Scenes.Stage);
        // Single requires that exactly one form of the notice is showing.
        var notice = Scenes.Root.FindDeep("AutoPlayNoti")!.Children.Single(child => child.IsActive);
        Assert.False(notice.WorldRect.Overlaps(mine.FindDeep("NickName")!.WorldRect), "the auto-play notice over my name");
        Assert.False(notice.WorldRect.Overlaps(mine.FindDeep("RoomMoney")!.Parent!.WorldRect), "the auto-play notice over my money");
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void The_emoticon_guide_and_the_race_toast_leave_the_level_badges_and_the_result_headline_readable(
        eGAME_TYPE game, bool portrait)
    {
        LoadTable(game, portrait);
        // Waits until emoticons are enabled before the guide is asked for.
        RunUntil(() => InGameUILayer.Current.emoticonEnabled);
        // My own badge is left out; the guide is tested against those of the other seats.
        var levels = UserInfoLayer.Current.Panels.Where(panel => !panel.IsMySeat).Select(panel => Unhide(panel.Node.FindDeep("Level")!))
            .ToList();
        var headline = Unhide(Scenes.Root.FindDeep("ResultPopup")!.FindDeep("Lose")!).Children.Single();
        EmoticonUI.Current.ShowGuide();
        SeasonRaceNotiLayer.Current.OpenNoti("race_spring", groupSrl: 3, rankUp: true, modifyRank: 3);
        // The pattern also copes with a toast that has not been created yet, where FindDeep gives
        // null.
        RunUntil(() => Scenes.Root.FindDeep("SeasonRaceToast") is { IsActiveInScene: true });
        Run(1);
        Layout.Refresh(Scenes.Stage);

        var guide = Scenes.Root.FindDeep("EmoticonGuide")!;
        Assert.True(guide.IsActiveInScene);
        Assert.All(levels, level => Assert.False(guide.WorldRect.Overlaps(level.WorldRect), $"the guide over {level.Path}"));
        Assert.False(Scenes.Root.FindDeep("SeasonRaceToast")!.WorldRect.Overlaps(headline.WorldRect), "the toast over the headline");
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void Crowded_junk_stays_in_its_tray_and_neither_its_count_nor_a_hint_covers_what_a_card_shows(eGAME_TYPE game, bool portrait)
    {
        SitDown(game, portrait: portrait);
        // Eighteen faces, given to each seat alike, to crowd the trays.
        byte[] junk = [2, 3, 6, 41, 7, 10, 11, 48, 14, 15, 18, 19, 32, 22, 23, 47, 26, 27];
        var seats = Scene.Table.Seats;
        var mine = PileKinds.HandOf(eDISPLAY_TYPE.MY);
        List<(eDECK_ID Pile, byte[] Faces)> piles =
        [
            (mine, ((byte[])[tHWATU_ID.BONUS3, 5, 9, 13, 17, 21, 25, 29, 33, 37])[..PileLayout.HandSize(Scene.Table)]),
            (mine + 1, [0, 8]), (mine + 2, [4, 12, 16]), (mine + 3, [1, 20, 24]),
            .. seats.Select(seat => (PileKinds.HandOf(seat.Seat) + 4, junk)),
        ];
        // Numbers the cards through all piles, because the same junk faces recur at each seat.
        // Three seats need at most 10 + 9 + 3 x 18 = 73 numbers, well within a byte.
        byte index = 0;
        Stream(
        [
            (byte)CLEAR_ALL, (byte)FTL_START_NEW, 150, 150, (byte)eSTART_TYPE.REAL,
            .. piles.SelectMany(pile => Pile(pile.Pile, [.. pile.Faces.SelectMany(face => new[] { index++, face })])),
            (byte)FTL_END,
        ]);
        Settle();
        var bonus = Dealer.dicDeck[mine].deckList.Single(card => card.id == tHWATU_ID.BONUS3).Node;
        var slots = Scenes.FindAll<CardEvent>().Where(slot => slot.eventCard is not null).ToList();
        // Puts a hint on each card in my hand at once, the most crowded case.
        slots.ForEach(slot => slot.Icon.SetHandIcon(eCARD_STATE.CAN_EAT));
        Run(2);
        Layout.Refresh(Scenes.Stage);

        foreach (var seat in seats)
        {
            var pile = Dealer.dicDeck[PileKinds.HandOf(seat.Seat) + 4];
            // Grown by one unit so that rounding at the edge doesn't fail a card that fits.
            var tray = BackgroundLayer.Current.Node.FindDeep($"{seat.Seat}")!.FindDeep("JunkTray")!.WorldRect.Inflate(1);
            // Sibling order is drawing order, so the last card in this list lies on top.
            var cards = pile.deckList.Select(card => card.Node).OrderBy(card => card.SiblingIndex).ToList();
            Assert.All(cards, card => Assert.True(tray.Contains(card.WorldRect.Min) && tray.Contains(card.WorldRect.Max), $"{card.WorldRect} at {seat.Seat} in {tray}"));

            var badge = pile.peeCount!.Node.WorldRect;
            // Finds the topmost card under the count. The count must lie wholly on that one card,
            // since spilling over would hide part of a neighbour; with no card beneath it the
            // check fails too.
            var top = cards.FindLast(card => card.WorldRect.Overlaps(badge))?.WorldRect.Inflate(1);
            Assert.True(top?.Contains(badge.Min) == true && top.Value.Contains(badge.Max), $"the count at {seat.Seat} over more than the card on top");
        }

        // The heading of a bonus card lies in the top fifth of its face, below the rim.
        var face = bonus.WorldRect;
        // Covers the band from 7 to 21 percent below the top edge: on a face 100 high, 14 units
        // starting 7 below the rim.
        var heading = new Rect(face.Left, face.Top - face.Height * 0.21f, face.Width, face.Height * 0.14f);
        // Each hint is taken as 3 units taller than drawn, which leaves a margin.
        var arrows = slots.Select(slot => slot.Icon.Node.WorldRect).Select(rect => rect with { Height = rect.Height + 3 }).ToList();
        Assert.DoesNotContain(arrows, arrow => arrow.Overlaps(heading));
        // Upright, my hand has two rows, and the hints of the lower one lie on the rim of the upper.
        var captured = portrait ? [] : Enumerable.Range(1, 4).SelectMany(kind => Dealer.dicDeck[mine + kind].deckList).ToList();
        Assert.All(captured, card => Assert.DoesNotContain(arrows, arrow => arrow.Overlaps(card.Node.WorldRect)));
    }

    /// <summary>
    /// The settings open while a newcomer's greeting shows beside their seat, under them, and the room's rules are announced, over
    /// them: neither may lie on the popup, nor the popup with its close button on the greeting.
    /// </summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void The_settings_leave_the_greetings_beside_the_seats_clear_and_the_room_rules_give_way_to_them(eGAME_TYPE game, bool portrait)
    {
        SitDown(game, portrait: portrait);
        var rules = Scenes.Root.FindDeep("RoomRules")!;
        // The greetings start hidden, so inactive ones must be included; there is one for each
        // seat but mine.
        var greetings = Scenes.FindAll<HelloPopup>(includeInactive: true).ToList();
        Assert.Equal(Scene.Table.Seats.Count - 1, greetings.Count);
        greetings.ForEach(greeting => greeting.SetHelloPopup(isFriend: false));
        RoomInfoLayer.Current.ShowRoomInfoNoti("맞고룰 / 일반 / 점500냥", getLimit: false);
        Run(0.5f);
        // Makes sure the rules really were showing, or their absence after the click would prove
        // nothing.
        Assert.True(rules.IsActiveInScene);

        ClickOn("Options");
        Run(1);
        Layout.Refresh(Scenes.Stage);
        var popup = Scenes.Root.FindDeep("OptionPopup")!;
        Assert.True(popup.IsActiveInScene);
        // Takes each visible part of the popup and not just its frame, so a close button that
        // sticks out is tested as well. Parts without width cover nothing.
        var drawn = popup.Subtree().Where(part => part.IsActiveInScene && part.WorldRect.Width > 0).ToList();
        foreach (var greeting in greetings.Select(greeting => greeting.Node))
        {
            Assert.True(greeting.IsActiveInScene);
            Assert.All(drawn, part => Assert.False(part.WorldRect.Overlaps(greeting.WorldRect), $"{part.Path} on {greeting.Path}"));
        }
        Assert.False(rules.IsActiveInScene, "the room's rules over the settings");

        // Rules told again while the settings are open wait for no one: the popup heads with them.
        RoomInfoLayer.Current.ShowRoomInfoNoti("맞고룰 / 일반 / 점500냥", getLimit: false);
        Run(0.5f);
        Assert.False(rules.IsActiveInScene, "the room's rules over the settings");
    }

    /// <summary>
    /// Activates the parents too, because a node under an inactive parent stays out of the scene.
    /// They remain active afterwards. Returns the node so that calls can be chained.
    /// </summary>
    static Node Unhide(Node node)
    {
        for (var shown = node; shown is not null; shown = shown.Parent)
            shown.SetActive(true);
        return node;
    }
}
