using System.Collections;
using System.Reflection;

namespace Zedaz.Gallery;

/// <summary>Finds what is wrong with a layout: a widget field left unbound, text that overflows, a button off the screen.</summary>
static class Inspection
{
    const float Slack = 2;

    static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> Faults(Node root)
    {
        // Measuring a hidden label reports its missing glyphs too.
        foreach (var label in root.GetAllInChildren<Label>())
            _ = label.PreferredWidth;

        var shown = root.GetAllInChildren<Component>(includeInactive: false).Where(each => each.Enabled && each.Node.WorldAlpha > 0);
        var unbound = root.GetAllInChildren<Component>().SelectMany(UnboundFields);
        var overflowing = shown.OfType<Label>().Where(Overflows).Select(DescribeOverflow);
        var offScreen = shown.OfType<Control>().Where(control => IsOffScreen(control.Node, root.WorldRect));
        return unbound.Concat(overflowing).Concat(offScreen.Select(control => $"Off screen: {control.Node.Path}"));
    }

    static bool Overflows(Label label) => label.IsOverflowing && label.Node.GetInParents<TextField>() is null && !IsTicker(label);

    /// <summary>One line right behind a mask is a ticker, which is meant to be longer than its window.</summary>
    static bool IsTicker(Label label) =>
        label is { Wrap: false, Overflow: TextOverflow.Visible } && label.Node.Parent?.Get<Mask>() is not null;

    static string DescribeOverflow(Label label) =>
        $"Text overflows: {label.Node.Path} needs {label.TextRect.Width:0}x{label.TextRect.Height:0} "
        + $"and has {label.Node.Width:0}x{label.Node.Height:0}: \"{label.PlainText.ReplaceLineEndings(" / ")}\"";

    /// <summary>What lies behind a mask scrolls into view, and a dimmer may be larger than the screen.</summary>
    static bool IsOffScreen(Node button, Rect screen) =>
        button.GetInParents<Mask>() is null && !Holds(screen, button.WorldRect) && !Holds(button.WorldRect, screen);

    static bool Holds(Rect outer, Rect inner) => outer.Inflate(Slack).Contains(inner.Min) && outer.Inflate(Slack).Contains(inner.Max);

    static IEnumerable<string> UnboundFields(Component component)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = component.GetType(); type.Assembly != typeof(Node).Assembly; type = type.BaseType!)
        {
            foreach (var field in type.GetFields(declared).Where(field => IsWidget(field.FieldType)))
            {
                if (IsUnbound(field.GetValue(component), Nullability.Create(field)))
                    yield return $"Unbound field: {type.Name}.{field.Name}";
            }
        }
    }

    static bool IsWidget(Type type) =>
        type == typeof(Node) || type.IsAssignableTo(typeof(Component)) || (type.IsArray && IsWidget(type.GetElementType()!));

    static bool IsUnbound(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        IEnumerable items when declared.ElementType is { } element => items.Cast<object?>().Any(item => IsUnbound(item, element)),
        _ => false,
    };
}
