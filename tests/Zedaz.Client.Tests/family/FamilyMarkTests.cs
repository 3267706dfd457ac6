/*
 * Checks that FamilyMarkItem shows only the pictures of the latest mark, whatever order the loads
 * end in.
 */
namespace Zedaz.Client.Tests;

public sealed class FamilyMarkTests : ClientTest
{
    public FamilyMarkTests() => ZKWAddressable.OnCreateInstance();

    [Fact]
    public void A_picture_that_arrives_after_the_mark_changed_is_kept_hidden_and_a_kept_one_shows_without_a_load()
    {
        var node = Show(FamilyMarkItem.Build(96));
        var mark = node.Get<FamilyMarkItem>()!;
        Run(0.1f);

        // No frame passes between the two calls, so symbol 1 is still loading when symbol 3
        // replaces it.
        mark.SetMarkInfo(new FamilyMarkInfo(1, 2));
        mark.SetMarkInfo(new FamilyMarkInfo(3, 2));
        Run(0.5f);
        Assert.Equal(["family_mark_symbol_003"], Shown(node, "Symbol"));
        Assert.Equal(["family_mark_bg_002"], Shown(node, "Background"));
        Assert.True(mark.IsLoadComplete);

        mark.SetMarkInfo(new FamilyMarkInfo(1, 2));
        // Checked without running a frame, so the picture can only come from the kept ones; two
        // children show that it was not added twice.
        Assert.Equal(["family_mark_symbol_001"], Shown(node, "Symbol"));
        Assert.Equal(2, node.FindDeep("Symbol")!.Children.Count);

        mark.SetMarkInfo(new FamilyMarkInfo(-1, 2));
        Run(0.1f);
        Assert.Empty(Shown(node, "Symbol"));
        Assert.False(mark.IsLoadComplete);
        Assert.True(node.FindDeep("Family")?.IsActive ?? node.Children[0].IsActive);
    }

    /// <summary>
    /// A picture counts only if its anchor is active as well.
    /// </summary>
    static List<string> Shown(Node mark, string anchor) =>
        [.. mark.FindDeep(anchor)!.Children.Where(picture => picture.IsActive && mark.FindDeep(anchor)!.IsActive).Select(picture => picture.Name)];
}
