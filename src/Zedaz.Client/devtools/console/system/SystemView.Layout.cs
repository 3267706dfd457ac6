/*
 * Builds the nodes of the system page. Build makes the scroll list and hands its content node,
 * with GroupTemplate, to Hold. The templates then run on demand: a new group name calls
 * GroupTemplate, a group without room calls LineTemplate, and a line calls CellTemplate for each
 * cell added.
 */
namespace Zedaz.Client.DevTools;

public sealed partial class SystemView
{
    const float LineWidth = 880, CellHeight = 64;

    /// <summary>Makes this page's node.</summary>
    public Node Build(float width, float height)
    {
        var page = Kit.ScrollList(width, height, out var content).With(this);
        // Must run before the first Append, since CreateGroup needs both the content node and the
        // template.
        Hold(content, GroupTemplate);
        return page;
    }

    static GroupView GroupTemplate()
    {
        var heading = Kit.Text("", TextLook.Money, 26).Literal().OneLine().Justified(Align.Left).Wide(LineWidth);
        var group = Kit.Column(heading).Gap(2).Named("Group");
        return group.Add(GroupView.Make(heading.Get<Label>()!, group, LineTemplate));
    }

    static LineView LineTemplate()
    {
        var line = Kit.Row().Gap(0).Packed(Align.Left).Sized(LineWidth, CellHeight).Named("Line");
        return line.Add(LineView.Make(line, CellTemplate));
    }

    static KeyValueItemView CellTemplate()
    {
        var key = Kit.Text("", TextLook.LightNote, 18).Literal().OneLine().Justified(Align.Left).Filling();
        var value = Kit.Text("", TextLook.Light, 20).Literal().OneLine().Justified(Align.Left).Filling();
        // Starts at half a line, 880 / 2 = 440, which is also what LineView gives a lone cell at a
        // gap of 0.
        var cell = Kit.Box(Color.Black).Sized(LineWidth / 2, CellHeight).Named("Cell").With(Kit.Column(key, value).Gap(0).Stretch((10, 0)));
        return cell.Add(KeyValueItemView.Make(cell.Get<Box>()!, key.Get<Label>()!, value.Get<Label>()!));
    }
}
