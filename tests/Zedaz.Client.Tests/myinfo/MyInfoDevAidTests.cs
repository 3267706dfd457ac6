/*
 * Exercises the development aids for profile items: the window opened by tapping an item's name,
 * the preview picture renderer, the profile tester scene and the effect browser. Apart from the
 * renderer, these are driven as a user would, by finding nodes by name and clicking them. Loading
 * and state changes take frames, so the tests wait with Run, Step, RunUntil or Await before they
 * assert.
 */
namespace Zedaz.Client.Tests;

public sealed class MyInfoDevAidTests : ClientTest
{
    /// <summary>
    /// Both conditions are needed, a development build and a profile item; the other two cases each
    /// lack one of them.
    /// </summary>
    [Theory]
    [InlineData(true, INVENTORY_TYPE.PROFILE, true)]
    [InlineData(true, INVENTORY_TYPE.FRAME, false)]
    [InlineData(false, INVENTORY_TYPE.PROFILE, false)]
    public void Tapping_a_profile_items_name_shows_it_alone_in_a_development_build_only(bool dev, INVENTORY_TYPE type, bool shown)
    {
        // Comes first so that the pane is built under the chosen build flag.
        Restart(dev: dev);
        ZKWAddressable.OnCreateInstance();
        Show(MyInfoLeftInventoryInfo.Build(out var pane).Sized(400, 560));
        pane.SetInventoryItemInfo(new() { ITEM_TYPE = type, ITEM_EFFECT_CODE = type == INVENTORY_TYPE.PROFILE ? "prof_dori" : "frm_festival" });
        Run(1);

        Click(Scenes.Root.FindDeep("ItemNameTap")!);
        Run(1);
        Assert.Equal(shown, pane.Qa.IsShowing);
        // The refused cases stop here, because what follows works on the opened window.
        if (!shown)
            return;
        var profile = Scenes.Root.FindDeep("QaProfile")!.GetInChildren<ProfileUI>()!;
        Assert.True(profile.isShowing());

        Click(Scenes.Root.FindDeep("QaClose")!);
        Step();
        Assert.False(pane.Qa.IsShowing);
        Assert.False(profile.isShowing());
    }

    /// <summary>
    /// The object is off centre, doubled in size and turned, yet the picture has it in the middle
    /// on a transparent ground. Afterwards its transform and parent are unchanged and the parent
    /// has no extra child, so no copy is left behind.
    /// </summary>
    [Fact]
    public void A_preview_shows_a_copy_in_the_middle_and_leaves_the_object_as_it_was()
    {
        Assert.Null(PreviewRenderer.GeneratePreview(null, 50, 95));

        var parent = Show(new Node("Somewhere").Sized(400));
        var effect = parent.AddChild(Kit.Box(Color.Red).Sized(50).At(150, -120));
        (effect.Scale, effect.Angle) = (new Vector2(2), 30);

        var picture = PreviewRenderer.GeneratePreview(effect, 50, 95)!;

        Assert.Equal((100, 100), (picture.Width, picture.Height));
        Assert.Equal(1, picture.GetPixel(50, 50).R, 2);
        Assert.Equal(0, picture.GetPixel(5, 5).A);
        Assert.Equal(0, picture.GetPixel(94, 94).A);
        Assert.Equal((new Vector2(150, -120), new Vector2(2), 30f), (effect.LocalPosition, effect.Scale, effect.Angle));
        Assert.Same(parent, effect.Parent);
        Assert.Single(parent.Children);
    }

    [Fact]
    public void The_profile_tester_plays_a_chosen_state_once_the_profile_shows_and_a_load_can_be_given_up()
    {
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load("ProfileUITest").Task);
        var root = Scenes.Root;
        var ui = Scenes.Find<ProfileUI>()!;
        root.FindDeep("EffectCode")!.GetInChildren<TextField>()!.Text = "prof_dori";
        Click(root.FindDeep("Apply")!);
        // The state is chosen and applied before the profile has finished loading, so the tester
        // has to hold on to it until the profile shows.
        root.GetAllInChildren<Dropdown>().Last().Select(2);
        Click(root.FindDeep("ApplyMode")!);
        RunUntil(ui.isShowing);
        Step();
        var mascot = Scenes.Find<ProfileAnimation>()!;
        Assert.True(mascot.Node.Get<Animator>()!.IsIn("Fever"));
        mascot.TestHi();
        Assert.True(mascot.Node.Get<Animator>()!.IsIn("Hi"));

        var calledBack = false;
        ui.ResetProfileUI();
        // The load is given up at once, before a frame has run. The callback must still arrive,
        // with the profile neither loading nor showing.
        ui.ApplyProfile("prof_joejoe", null);
        ui.TerminateLoadProfileAsync(() => calledBack = true);
        Run(1);
        Assert.True(calledBack);
        Assert.False(ui.isLoading() || ui.isShowing());
    }

    [Fact]
    public void A_group_loads_its_objects_a_search_narrows_them_and_another_group_lets_them_go()
    {
        Await(Scenes.Load(MyInfoEffectCodePreveiew.SceneName).Task);
        var tool = Scenes.FindAll<MyInfoEffectCodePreveiew>().Single();
        Assert.Equal(["프로필", "액자", "액자 부품", "트로피"], tool.assetGroupLabels);

        Await(tool.SelectGroup("액자"));
        Assert.True(tool.isLoaded);
        // The expected count is taken from the template keys, so adding a frame does not break the
        // test.
        Assert.Equal(Templates.Keys.Count(key => key.StartsWith("frm_")), tool.filteredObjects.Count);
        // The search ignores surrounding spaces and letter case.
        tool.Filter(" Festival ");
        Assert.Equal(["frm_festival"], tool.filteredObjects.Select(effect => effect.Name));
        Step();
        Click(Scenes.Root.FindDeep("Cell_frm_festival")!);
        Step();
        Assert.Equal(("frm_festival", 285), (tool.previewName, tool.previewTexture?.Width));
        Assert.True(IsShown("frm_festival"));

        // Copied to a separate list because selecting another group refills effectObjects, and the
        // old objects are needed to check that they were destroyed.
        var frames = tool.effectObjects.ToList();
        Await(tool.SelectGroup("트로피"));
        Assert.All(frames, frame => Assert.False(frame.IsAlive()));
        Assert.False(tool.showGUI);
        // The filtered list is empty although the trophies are loaded, unlike after the first
        // selection, when nothing had been searched for yet.
        Assert.Empty(tool.filteredObjects);
        Assert.Equal(Templates.Keys.Count(key => key.StartsWith("trophy_")), tool.effectObjects.Count);
    }
}
