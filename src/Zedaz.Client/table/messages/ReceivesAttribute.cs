using System.Collections.Concurrent;
using System.Reflection;

namespace Zedaz.Client.Table;

/// <summary>
/// Marks a method as a receiver of one type of table message. It takes the <see cref="SC_Request"/> and returns the seconds
/// that its scene needs before the next one. <see cref="MessageReceivers"/> finds these on the components of any scene that
/// hosts a table, and on plain objects that such a scene hands it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ReceivesAttribute(eSC_TYPE type) : Attribute
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // What a type declares never changes, and a table has a few hundred components, most of them with no receiver.
    static readonly ConcurrentDictionary<Type, Declaration[]> Declared = new();

    public eSC_TYPE Type { get; } = type;

    /// <summary>Receivers of one type run by this order, and within it from the scene itself up through the layers.</summary>
    public int Order { get; set; }

    /// <summary>The receivers of the scene's components, in tree order, then by <see cref="Order"/>.</summary>
    internal static IEnumerable<(eSC_TYPE Type, Func<SC_Request, float> Receiver)> FindIn(Node scene)
    {
        List<Found> found = [];
        foreach (var component in scene.GetAllInChildren<Component>())
            AddDeclared(component, found);
        return Ordered(found);
    }

    /// <summary>The receivers that one object declares, by <see cref="Order"/>.</summary>
    internal static IEnumerable<(eSC_TYPE Type, Func<SC_Request, float> Receiver)> FindOn(object owner)
    {
        List<Found> found = [];
        AddDeclared(owner, found);
        return Ordered(found);
    }

    // The receivers are gathered and sorted as objects, not as tuples of values: the framework's collections and sorting are
    // precompiled once for all objects, and each tuple of values would have them compiled anew as a table is entered.
    sealed record Found(ReceivesAttribute Receives, Func<SC_Request, float> Receiver, int Place);

    sealed record Declaration(ReceivesAttribute Receives, MethodInfo Method);

    static void AddDeclared(object owner, List<Found> found)
    {
        foreach (var (receives, method) in Declared.GetOrAdd(owner.GetType(), DeclaredBy))
            found.Add(new Found(receives, method.CreateDelegate<Func<SC_Request, float>>(owner), found.Count));
    }

    /// <summary>By order, and in the order found within one.</summary>
    static IEnumerable<(eSC_TYPE Type, Func<SC_Request, float> Receiver)> Ordered(List<Found> found)
    {
        found.Sort(static (a, b) => a.Receives.Order != b.Receives.Order ? a.Receives.Order.CompareTo(b.Receives.Order) : a.Place.CompareTo(b.Place));
        foreach (var each in found)
            yield return (each.Receives.Type, each.Receiver);
    }

    static Declaration[] DeclaredBy(Type type)
    {
        List<Declaration> declared = [];
        foreach (var method in type.GetMethods(Instance))
        {
            foreach (var receives in method.GetCustomAttributes<ReceivesAttribute>())
                declared.Add(new Declaration(receives, method));
        }
        return [.. declared];
    }
}
