/*
 * Fills a grid with sample frames so that a developer can compare them. OnCreate starts
 * ShowSamples without waiting for it; that prepares the asset loader, then adds one portrait per
 * sample and tells its frame what to show.
 */
namespace Zedaz.Client.UI;

/// <summary>A developers' scene with the frames, each around a picture.</summary>
public sealed class FrameDemo : Component
{
    Node samples = null!;

    protected override void OnCreate() => ShowSamples().Forget();

    [Scene("FrameDemo")]
    static Node Build(FrameDemo demo) => Kit.Layer(Kit.Backdrop("backgrounds/loading"), Kit.Grid(6, 180, 190).Bind(out demo.samples));

    async Task ShowSamples()
    {
        // Without a loader AssetWidget.Instantiate returns null and the frames would stay empty.
        await AssetWidget.PrepareLoader().WaitAsync(Lifetime);
        string[] metals = ["bronze", "silver", "gold"], gems = ["normal", "ruby", "dia", "classsilver", "classgold", "classroyal"];
        // Pairs each metal with each win step while the gems cycle: 5 gives win 1, silver and
        // classroyal.
        for (var i = 0; i < 12; i++)
            AddSample().Show("", new Definition.FrameInfo([new(1, $"{i % 4}"), new(2, metals[i / 4]), new(3, gems[i % gems.Length])]));
        AddSample().ShowDefaultFrame("sky");
        AddSample().ShowDefaultFrame("purple");
        AddSample().Show("frm_festival", new Definition.FrameInfo());
        AddSample().Show("frm_empty", new Definition.FrameInfo());
    }

    FrameBuilder AddSample()
    {
        samples.AddChild(Kit.Group(PlayerPortrait.Build(ProfileUI.NaturalSize)).Bind(out FrameBuilder frame));
        return frame;
    }
}
