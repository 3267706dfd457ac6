using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zedaz.Driver;

/// <summary>What a player can see on the screen, and where a click would reach it.</summary>
public static partial class Sight
{
    const float FaintestAlpha = 0.02f;

    /// <summary>The fractions of a node's width and height at which a click is tried, the middle first.</summary>
    static readonly float[] Aims = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The visible nodes that a target means, frontmost first. "#Name" is a node, and "#Outer/Inner" one somewhere below another.
    /// Anything else is a label's whole text or, when no label reads so, a piece of one; a line break counts as a space.
    /// </summary>
    public static List<Node> Find(string target)
    {
        Layout.Refresh();
        var nodes = Scenes.Stage.Subtree(includeInactive: false);
        if (target.StartsWith('#'))
        {
            var names = target[1..].Split('/');
            return [.. nodes.Where(node => node.Name == names[^1] && IsBelow(node, names.AsSpan(..^1)) && IsVisible(node)).Reverse()];
        }

        var wanted = OnOneLine(target);
        var holding = nodes.Where(node => TextOf(node)?.Contains(wanted) == true && IsVisible(node)).Reverse().ToList();
        return holding.FindAll(node => TextOf(node) == wanted) is { Count: > 0 } exact ? exact : holding;
    }

    public static string? TextOf(Node node) => node.Get<Label>() is { Enabled: true, Alpha: > FaintestAlpha, Text: not "" } label
        ? OnOneLine(label.PlainText)
        : null;

    /// <summary>A node without a size of its own, a mere group, is visible when anything in it is.</summary>
    public static bool IsVisible(Node node) => node.IsActiveInScene && node.WorldAlpha > FaintestAlpha
        && (HasArea(VisibleRect(node)) || (!HasArea(node.Rect) && node.Children.Any(IsVisible)));

    /// <summary>A world point at which a press goes to the node, to the control around it, or to one inside it.</summary>
    public static Vector2? ClickPoint(Node node)
    {
        if (!IsVisible(node))
            return null;

        var area = VisibleRect(node);
        if (!HasArea(area))
            return node.Children.Select(ClickPoint).FirstOrDefault(point => point is not null);

        var points = Aims.SelectMany(_ => Aims, (y, x) => area.Min + area.Size * new Vector2(x, y));
        return points.Cast<Vector2?>().FirstOrDefault(point => Reaches(point!.Value, node));
    }

    /// <summary>Every control that a click would reach.</summary>
    public static List<Node> Clickables() => [.. Shown().Where(IsClickable)];

    /// <summary>Every surface that a drag would move: a card to rub, a slider, a list that holds more than it shows.</summary>
    public static List<Node> Draggables() => [.. Shown().Where(node => DragPoint(node) is not null)];

    /// <summary>A world point from which a drag along the node's own directions goes to the node.</summary>
    public static Vector2? DragPoint(Node node)
    {
        if (node.Components.OfType<PointerArea>().FirstOrDefault(area => area.IsDraggable) is not { } surface || !IsVisible(node))
            return null;

        var area = VisibleRect(node);
        var points = Aims.SelectMany(_ => Aims, (y, x) => area.Min + area.Size * new Vector2(x, y));
        return points.Cast<Vector2?>().FirstOrDefault(point => HitTest.DragTargetAt(point!.Value, surface.DragAxes) == node);
    }

    /// <summary>One line of JSON: the scene, and the visible nodes that have a text, take clicks or have been given a name.</summary>
    public static string Dump()
    {
        var nodes = Shown().Select(n => new { name = n.Name, text = TextOf(n), rect = InPixels(n), clickable = IsClickable(n) });
        return JsonSerializer.Serialize(new { scene = Scenes.CurrentName, nodes }, Readable);
    }

    /// <summary>The scene, the texts and the controls, for a person to read.</summary>
    public static string Describe() => string.Join(
        '\n',
        $"scene: {Scenes.CurrentName}",
        $"texts: {string.Join(" | ", Shown().Select(TextOf).OfType<string>())}",
        $"clickable: {string.Join(" | ", Clickables().Select(Caption))}");

    static IEnumerable<Node> Shown()
    {
        Layout.Refresh();
        return Scenes.Stage.Subtree(includeInactive: false).Skip(1)
            .Where(node => node.Name != nameof(Node) || TextOf(node) is not null || node.Get<PointerArea>() is not null)
            .Where(IsVisible);
    }

    static string Caption(Node control) =>
        $"#{control.Name} {control.Subtree(includeInactive: false).Select(TextOf).FirstOrDefault(text => text is not null)}".Trim();

    static bool IsClickable(Node node) => TakesClicks(node) && ClickPoint(node) is not null;

    static bool TakesClicks(Node node) => node.Get<Control>() is { IsRunning: true } control
        ? control.IsClickable
        : node.Components.OfType<PointerArea>().Any(area => area.IsClickable);

    static bool Reaches(Vector2 point, Node node) =>
        HitTest.PressTargetAt(point) is { } pressed && TakesClicks(pressed)
        && (TakesClicks(node) ? pressed == node : pressed.IsWithin(node) || (node.IsWithin(pressed) && node.Get<Control>() is null));

    static bool IsBelow(Node node, ReadOnlySpan<string> outerNames)
    {
        for (var outer = node.Parent; outer is not null && !outerNames.IsEmpty; outer = outer.Parent)
        {
            if (outer.Name == outerNames[^1])
                outerNames = outerNames[..^1];
        }

        return outerNames.IsEmpty;
    }

    static Rect VisibleRect(Node node)
    {
        var own = node.Get<Label>() is { Text: not "" } label ? label.TextRect : node.Rect;
        var rect = own.Transform(node.LocalToWorld).Intersect(Screen.Bounds);
        for (var inner = node; inner is { SortOrder: <= 0, Parent: { } outer }; inner = outer)
        {
            if (outer.Get<Mask>() is { Enabled: true })
                rect = rect.Intersect(outer.WorldRect);
        }

        return rect;
    }

    static bool HasArea(Rect rect) => rect.Width >= 1 && rect.Height >= 1;

    static int[] InPixels(Node node)
    {
        var rect = VisibleRect(node);
        var corner = Screen.ToPixels(new Vector2(rect.Left, rect.Top));
        return [(int)corner.X, (int)corner.Y, (int)(rect.Width * Screen.PixelsPerUnit), (int)(rect.Height * Screen.PixelsPerUnit)];
    }

    static string OnOneLine(string text) => WhiteSpace().Replace(text, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
