using System.Collections;
using System.Reflection;

namespace Zedaz.Engine;

/// <summary>The originals of a cloned tree and their copies, which a component's <see cref="Component.OnCloned"/> maps with.</summary>
public sealed class NodeCopy
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    /// <summary>
    /// The copy of a node or component of the original tree; a handler moved onto the copy of its target; a list or array of
    /// such things, copied. Anything else is given back as it is.
    /// </summary>
    public T Map<T>(T original) => (T)MapAny(original)!;

    internal void Add(Node original, Node copy) => copies.Add(original, copy);

    internal void Add(Component original, Component copy)
    {
        copies.Add(original, copy);
        components.Add(copy);
    }

    /// <summary>Points the copied components' fields at the copies, then lets each copy finish itself.</summary>
    internal void Rewire()
    {
        foreach (var component in components)
        {
            for (var type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(InstanceFields))
                {
                    var value = field.GetValue(component);
                    var mapped = MapAny(value);
                    if (!ReferenceEquals(mapped, value))
                        field.SetValue(component, mapped);
                }
            }
        }
        foreach (var component in components)
            Diagnostics.Guard(static (pair) => pair.component.OnCloned(pair.copy), (component, copy: this));
    }

    object? MapAny(object? original) => original switch
    {
        null => null,
        Node or Component => copies.GetValueOrDefault(original, original),
        Delegate handler => MapHandler(handler),
        Array array when IsTreeType(array.GetType().GetElementType()) => MapArray(array),
        // A list is a component's own working state more often than not, so none is shared.
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) => MapList(list),
        _ => original,
    };

    static bool IsTreeType(Type? type) => type is not null && (type == typeof(Node) || typeof(Component).IsAssignableFrom(type));

    Delegate? MapHandler(Delegate handler)
    {
        var calls = handler.GetInvocationList();
        if (!Array.Exists(calls, call => call.Target is not null && copies.ContainsKey(call.Target)))
            return handler;
        return Delegate.Combine(Array.ConvertAll(calls, call =>
            call.Target is { } target && copies.TryGetValue(target, out var copy)
                ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
                : call));
    }

    Array MapArray(Array array)
    {
        var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(MapAny(array.GetValue(i)), i);
        return copy;
    }

    IList MapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
        foreach (var item in list)
            copy.Add(MapAny(item));
        return copy;
    }
}
