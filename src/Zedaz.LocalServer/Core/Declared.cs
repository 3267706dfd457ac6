using System.Reflection;

namespace Zedaz.LocalServer;

/// <summary>
/// Finds the classes and static methods that register themselves with an attribute, in an order that is the same in every run.
/// </summary>
static class Declared
{
    static readonly Type[] AllTypes =
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == typeof(Declared).Assembly || assembly.IsDefined(typeof(DeclaresForServerAttribute)))
            .SelectMany(assembly => assembly.GetTypes())
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    static readonly MethodInfo[] StaticMethods =
        [.. AllTypes.SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))];

    public static IEnumerable<(TAttribute Attribute, MethodInfo Method)> With<TAttribute>() where TAttribute : Attribute =>
        StaticMethods.SelectMany(method => method.GetCustomAttributes<TAttribute>().Select(attribute => (attribute, method)));

    /// <summary>The classes that register themselves with an attribute.</summary>
    public static IEnumerable<(TAttribute Attribute, Type Type)> Types<TAttribute>() where TAttribute : Attribute =>
        AllTypes.SelectMany(type => type.GetCustomAttributes<TAttribute>().Select(attribute => (attribute, type)));

    /// <summary>Calls a declared method and lets its exceptions through as they are.</summary>
    public static object? Call(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
