using System.Reflection;

namespace Zedaz.Client.DevTools;

/// <summary>Finds and calls the methods that commands are declared on.</summary>
static class DeclaredMethods
{
    /// <summary>The class's own instance methods, in the order in which it declares them.</summary>
    public static IEnumerable<MethodInfo> Of(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .OrderBy(method => method.MetadataToken);

    public static Action On(this MethodInfo method, object target) =>
        () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
}
