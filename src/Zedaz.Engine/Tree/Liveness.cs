using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Engine;

/// <summary>Whether a component or node that may be gone is still there.</summary>
public static class Liveness
{
    /// <summary>There is such a component, and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>There is such a node, and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
}
