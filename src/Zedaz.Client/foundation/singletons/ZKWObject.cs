using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.Foundation;

/// <summary>Handling of engine objects that may be missing or destroyed.</summary>
public static class ZKWObject
{
    public static bool IsNull([NotNullWhen(false)] this Node? node) => !node.IsAlive();

    public static bool IsNull([NotNullWhen(false)] this Component? component) => !component.IsAlive();

    public static void SafeDestroy(Node? node)
    {
        if (node.IsAlive())
            node.Destroy();
    }

    /// <summary>Destroys the node that carries the component.</summary>
    public static void SafeDestroy(Component? component)
    {
        if (component.IsAlive())
            component.Node.Destroy();
    }
}
