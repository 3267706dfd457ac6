/*
 * Supplies the example lists with their cell and their surrounding window. Build binds the label
 * that the Index setter writes to, so a cell must come from Build before it is filled.
 */
namespace Zedaz.Client.UI;

/// <summary>An example cell, which shows its row number.</summary>
public sealed class ZKWTableViewExampleItem : ZKWTableViewItem
{
    Label index = null!;

    public int Index
    {
        set => index.Text = value.ToString();
    }

    internal static Node Build(float width, float height)
    {
        var item = new ZKWTableViewExampleItem();
        return Kit.Card(Kit.Text().Bind(out item.index)).Sized(width, height).With(item);
    }

    /// <summary>
    /// Reads the view's width, so the view must already be sized: 600 gives a window of 688.
    /// </summary>
    internal static Node Screen(string title, Node view) =>
        Kit.Layer(Kit.Backdrop("backgrounds/loading"), Kit.Window(title, view.Width + 88, view));
}
