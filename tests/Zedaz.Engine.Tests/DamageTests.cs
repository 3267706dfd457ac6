using SkiaSharp;

namespace Zedaz.Engine.Tests;

/// <summary>The damaged rectangles are merged into few that never overlap, without drawing much more than was damaged.</summary>
public class DamageTests
{
    static readonly SKSizeI Screen = new(1280, 720);

    [Fact]
    public void A_spark_over_the_edge_of_a_scrolling_panel_does_not_have_the_whole_screen_drawn()
    {
        // A list's cells, old and new places, overlap many times over; a mascot's corner dips into it and sparks fly above.
        List<SKRectI> damaged = [];
        for (var cell = 0; cell < 6; cell++)
        {
            damaged.Add(SKRectI.Create(22 + cell * 234, 269, 266, 342));
            damaged.Add(SKRectI.Create(20 + cell * 234, 269, 266, 342));
            damaged.Add(SKRectI.Create(40 + cell * 234, 299, 230, 218));
        }
        damaged.Add(SKRectI.Create(179, 589, 110, 110));
        damaged.Add(SKRectI.Create(35, 200, 222, 66));
        for (var spark = 0; spark < 8; spark++)
            damaged.Add(SKRectI.Create(100 + spark * 140, 60 + spark % 3 * 50, 28, 28));

        var merged = Merge(damaged);

        AssertCoversWithoutOverlap(damaged, merged);
        Assert.DoesNotContain(SKRectI.Create(Screen), merged);
        Assert.True(Pixels(merged) < 0.6 * Screen.Width * Screen.Height, $"{Pixels(merged)} pixels are drawn again.");
    }

    [Fact]
    public void Whatever_is_damaged_is_drawn_again_once_and_in_few_rectangles()
    {
        var random = new Random(7);
        for (var trial = 0; trial < 300; trial++)
        {
            var damaged = Enumerable.Range(0, random.Next(1, 80))
                .Select(_ => SKRectI.Create(random.Next(-50, 1250), random.Next(-50, 700), random.Next(1, 400), random.Next(1, 300)))
                .ToList();

            var merged = Merge(damaged);

            AssertCoversWithoutOverlap(damaged, merged);
            Assert.InRange(merged.Count, 1, 24);
        }
    }

    [Fact]
    public void Two_sparks_that_overlap_at_a_corner_are_drawn_again_alone()
    {
        // The smaller, cut by the larger, leaves two pieces side by side, which are near enough to be joined into it again.
        List<SKRectI> damaged = [SKRectI.Create(927, 219, 34, 34), SKRectI.Create(902, 247, 27, 28)];

        var merged = Merge(damaged);

        AssertCoversWithoutOverlap(damaged, merged);
        Assert.True(Pixels(merged) <= Pixels(damaged), $"{Pixels(merged)} pixels are drawn again in {merged.Count} rectangles.");
    }

    static List<SKRectI> Merge(List<SKRectI> damaged)
    {
        var damage = new Damage();
        damage.Start(Screen);
        damaged.ForEach(damage.Add);
        damage.Merge();
        return [.. damage.Rectangles];
    }

    static void AssertCoversWithoutOverlap(List<SKRectI> damaged, List<SKRectI> merged)
    {
        for (var i = 0; i < merged.Count; i++)
        {
            for (var j = i + 1; j < merged.Count; j++)
                Assert.False(merged[i].IntersectsWith(merged[j]), $"{merged[i]} and {merged[j]} overlap.");
        }

        // Every damaged pixel on the screen, sampled every few pixels and at each corner, lies in a merged rectangle.
        foreach (var rectangle in damaged)
        {
            var onScreen = SKRectI.Intersect(rectangle, SKRectI.Create(Screen));
            if (onScreen.IsEmpty)
                continue;
            for (var x = onScreen.Left; x < onScreen.Right; x += Math.Max(1, Math.Min(7, onScreen.Right - 1 - x)))
            {
                for (var y = onScreen.Top; y < onScreen.Bottom; y += Math.Max(1, Math.Min(7, onScreen.Bottom - 1 - y)))
                    Assert.True(merged.Exists(piece => piece.Contains(x, y)), $"({x}, {y}) of {rectangle} is not drawn again.");
            }
        }
    }

    static long Pixels(List<SKRectI> rectangles) => rectangles.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
}
