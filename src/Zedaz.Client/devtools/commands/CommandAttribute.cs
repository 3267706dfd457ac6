using System.Reflection;

namespace Zedaz.Client.DevTools;

/// <summary>Makes a parameterless method of a <see cref="GameBehaviour"/> a command of the developer console.</summary>
/// <param name="path">Its place in the tree, with "/" between the segments; empty for class/method.</param>
/// <param name="autoClose">Whether the console closes before the command runs.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class CommandAttribute(string path = "", bool enable = true, bool autoClose = true) : Attribute
{
    public bool Enable => enable;

    public bool AutoClose => autoClose;

    public string GetPath(Type implType, MethodInfo method) => string.IsNullOrEmpty(path) ? $"{implType.Name}/{method.Name}" : path;
}
