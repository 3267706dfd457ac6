/*
 * Shows which banner of the strip is current by lighting one of a fixed row of dots. Build makes
 * all the dots, hidden or not, and InitIndex must run before UpdateCurrentIndex, since it sets how
 * many dots count as in use.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The dots under the banner strip, one for each banner while there are at least two.</summary>
public sealed class TournamentEventBannerIndex : Component
{
    public const int DotCount = 5;

    readonly List<Graphic> indexList = [];
    readonly Color actvieColor = Theme.Gold, inActvieColor = Color.White.WithAlpha(0.45f);
    int maxIndex;

    public int currentIndex { get; private set; }

    public static Node Build()
    {
        var dots = new TournamentEventBannerIndex();
        var row = Kit.Row().Gap(8).Named("Dots");
        for (var i = 0; i < DotCount; i++)
            row.AddChild(Kit.Box(Color.White, 6).Sized(12).Named($"Dot{i}").Do(node => dots.indexList.Add(node.Get<Graphic>()!)));
        return row.With(dots);
    }

    /// <summary>
    /// A count of 1 hides all the dots, 3 shows the first three, and 8 is capped at the five that
    /// exist.
    /// </summary>
    public void InitIndex(int count)
    {
        indexList.Take(maxIndex).ToList().ForEach(dot => dot.Color = inActvieColor);
        maxIndex = Math.Min(count, indexList.Count);
        foreach (var (index, dot) in indexList.Index())
            dot.Node.SetActive(maxIndex >= 2 && index < maxIndex);
        indexList.Take(maxIndex).ToList().ForEach(dot => dot.Color = inActvieColor);
    }

    public void UpdateCurrentIndex(int index)
    {
        // With 8 banners, indexes 5 to 7 have no dot, so the call is ignored and the last lit dot
        // stays lit.
        if (index < 0 || index >= maxIndex || maxIndex < 2)
            return;
        currentIndex = index;
        indexList.Take(maxIndex).ToList().ForEach(dot => dot.Color = inActvieColor);
        indexList[index].Color = actvieColor;
    }

    protected override void OnDestroy() => indexList.Clear();
}
