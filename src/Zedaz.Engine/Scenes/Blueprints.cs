/*
 * Keeps layout methods under their keys and runs one to get a fresh node tree. Add fills the map
 * from a method's attributes and ignores a method that has none of this kind. Build finds the
 * method, makes its arguments, invokes it and attaches the components it left over.
 */
using System.Reflection;

namespace Zedaz.Engine;

/// <summary>The layout methods that carry one kind of attribute, by key.</summary>
sealed class Blueprints<TAttribute>(string kind) where TAttribute : BlueprintAttribute
{
    readonly Dictionary<string, MethodInfo> builders = [];

    public IEnumerable<string> Keys => builders.Keys.Order(StringComparer.Ordinal);

    public int Count => builders.Count;

    public IEnumerable<(string Key, MethodInfo Builder)> All => builders.Select(entry => (entry.Key, entry.Value));

    public bool Contains(string key) => builders.ContainsKey(key);

    public void Add(MethodInfo method)
    {
        foreach (var key in method.GetCustomAttributes<TAttribute>().SelectMany(attribute => attribute.Keys))
        {
            if (!builders.TryAdd(key, method))
                throw new InvalidOperationException($"The {kind} {key} is declared twice.");
        }
    }

    public Node? Build(string key)
    {
        if (!builders.TryGetValue(key, out var builder))
        {
            Diagnostics.Missing(kind, key);
            return null;
        }

        var arguments = Array.ConvertAll(
            builder.GetParameters(),
            parameter => parameter.ParameterType == typeof(string)
                ? key
                : Activator.CreateInstance(parameter.ParameterType, nonPublic: true));
        // An exception from the builder comes out as it is, not inside a
        // TargetInvocationException.
        var root = (Node)builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
        // "ui/cup" gives "cup"; a key with no slash stays whole, as -1 + 1 is 0.
        root.Name = key[(key.LastIndexOf('/') + 1)..];
        foreach (var component in arguments.OfType<Component>().Where(component => !component.IsAttached))
            root.Add(component);
        return root;
    }
}
