/*
 * Fills two grids from the registered templates whose keys start with "trophy_", so a newly
 * registered trophy appears without a change here. Creation starts a task that waits for the asset
 * loader, then adds to each grid one sample per key: a bare badge on a panel in the left, a whole
 * portrait wearing the trophy in the right.
 */
namespace Zedaz.Client.UI;

/// <summary>A developers' scene with every trophy in both layouts.</summary>
public sealed class TrophyTestScene : Component
{
    const float SampleSize = 76;

    Node _inventorySampleList = null!;
    Node _profileSampleList = null!;

    protected override void OnCreate() => ShowSamples().Forget();

    [Scene("TrophyTest")]
    static Node Build(TrophyTestScene scene) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Row(
            Kit.Grid(6, SampleSize + 10, SampleSize + 20).Bind(out scene._inventorySampleList),
            Kit.Grid(6, SampleSize + 10, SampleSize + 20).Bind(out scene._profileSampleList)).Gap(50));

    async Task ShowSamples()
    {
        // The wait is tied to the component's lifetime, so leaving the scene early ends the method
        // before it touches the grids.
        await AssetWidget.PrepareLoader().WaitAsync(Lifetime);
        // False sorts before true, which puts the empty trophy last; the others go by character
        // code, so "dia" precedes "gold" whatever their rank.
        var codes = Templates.Keys.Where(key => key.StartsWith("trophy_", StringComparison.Ordinal))
            .OrderBy(key => key == "trophy_empty").ThenBy(key => key, StringComparer.Ordinal);
        foreach (var code in codes)
        {
            var slot = TrophyUI.Build(out var trophy, TrophyUI.UI_TYPE.INVENTORY).Scaled(SampleSize / ProfileUI.NaturalSize);
            _inventorySampleList.AddChild(new Node().On("panel_dark").With(slot));
            _profileSampleList.AddChild(Kit.Group(PlayerPortrait.Build(SampleSize)).Bind(out PlayerPortrait portrait));
            // Not awaited, so one slow trophy does not hold up the samples after it.
            trophy.Show(code).Forget();
            portrait.Trophy.Show(code).Forget();
        }
    }
}
