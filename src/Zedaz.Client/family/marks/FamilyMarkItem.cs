namespace Zedaz.Client.Families;

/// <summary>A family's mark: its symbol on its background.</summary>
public sealed class FamilyMarkItem : Component
{
    static readonly uint[] Backgrounds = [0xC4231E, 0xE07B1A, 0x2E8B57, 0x17878A, 0x1E6FC8, 0x6A3FB5, 0xC2407F, 0x3A3230];
    static readonly string[] Symbols = ["star", "crown", "heart", "clover", "fire", "bolt", "dia", "cards"];

    Box rootBackground = null!;
    Image rootSymbol = null!;
    Node empty = null!;

    public static Node Build(float size)
    {
        var mark = new FamilyMarkItem();
        return Kit.Group(
            Kit.Icon("family", size).Bind(out mark.empty),
            Kit.Layer(Kit.Picture().Stretch(size / 7).Bind(out mark.rootSymbol)).Hidden()
                .With(mark.rootBackground = new() { CornerRadius = size / 4, RimWidth = size / 20, RimColor = Theme.Gold }))
            .Named("FamilyMark").Sized(size).With(mark);
    }

    /// <summary>Pictures are numbered from 1. A mark that lacks either shows the placeholder.</summary>
    public FamilyMarkItem SetMarkInfo(FamilyMarkInfo info)
    {
        var (symbol, background) = (Symbols.ElementAtOrDefault(info.symbol - 1), Backgrounds.ElementAtOrDefault(info.background - 1));
        empty.SetActive(symbol is null || background == 0);
        rootBackground.Node.SetActive(!empty.IsActive);
        rootBackground.Color = Color.Hex(background);
        rootSymbol.Show(symbol is null ? null : $"icons/{symbol}");
        return this;
    }
}
