namespace Zedaz.Client.UI;

public sealed partial class FrameBuilder
{
    public static Node Build(out FrameBuilder widget) => new Node("Frame").Sized(ProfileUI.NaturalSize).With(widget = new FrameBuilder());

    /// <summary>What a player without a frame gets: a thin rim, so that the picture does not float.</summary>
    [Template("frm_empty")]
    static Node BuildRim() =>
        Kit.Box(Color.Clear, 20).Sized(ProfileUI.NaturalSize + 4)
            .Set<Box>(rim => (rim.RimWidth, rim.RimColor) = (5, Theme.FadedCream));

    [Template("frm_festival")]
    static Node BuildFestival() => BuildRing("frame_basic_gold_3").With(Kit.Sparkles());

    [Template("frame_default_{sky,purple}")]
    static Node BuildStoreRing(string key) => Kit.Picture($"frames/ring_{key.Split('_')[^1]}");

    /// <summary>The metal follows the colour step; the laurel grows with the win step.</summary>
    [Template("frame_basic_{bronze,silver,gold}_{0,1,2,3}")]
    static Node BuildRing(string key)
    {
        var (metal, wins) = (key.Split('_')[^2], key[^1]);
        return Kit.Picture($"frames/ring_{metal}").With(wins == '0' ? null : Kit.Picture($"frames/laurel_{metal}_{wins}"));
    }

    [Template("frame_basic_gem_{normal,ruby,dia}")]
    static Node BuildGem(string key) => Kit.Picture($"frames/gem_{key.Split('_')[^1]}").At(0, -68);

    [Template("frame_basic_gem_class{silver,gold,royal}_{bronze,silver,gold}")]
    static Node BuildClassGem(string key) => Kit.Icon($"class_{key.Split('_')[^2]["class".Length..]}", 50).At(0, -66);
}
