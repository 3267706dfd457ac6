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
    static readonly ConcurrentDictionary<Type, (ReceivesAttribute Receives, MethodInfo Method)[]> Declared = new();

    public eSC_TYPE Type { get; } = type;

    /// <summary>Receivers of one type run by this order, and within it from the scene itself up through the layers.</summary>
    public int Order { get; set; }

    /// <summary>The receivers of the scene's components, in tree order, then by <see cref="Order"/>.</summary>
    internal static IEnumerable<(eSC_TYPE Type, Func<SC_Request, float> Receiver)> FindIn(Node scene) =>
        from found in scene.GetAllInChildren<Component>().SelectMany(Of)
        orderby found.Order
        select (found.Type, found.Receiver);

    /// <summary>The receivers that one object declares, by <see cref="Order"/>.</summary>
    internal static IEnumerable<(eSC_TYPE Type, Func<SC_Request, float> Receiver)> FindOn(object owner) =>
        from found in Of(owner)
        orderby found.Order
        select (found.Type, found.Receiver);

    static IEnumerable<(eSC_TYPE Type, int Order, Func<SC_Request, float> Receiver)> Of(object owner) =>
        from declared in Declared.GetOrAdd(owner.GetType(), DeclaredBy)
        select (declared.Receives.Type, declared.Receives.Order, declared.Method.CreateDelegate<Func<SC_Request, float>>(owner));

    static (ReceivesAttribute, MethodInfo)[] DeclaredBy(Type type) =>
    [
        .. from method in type.GetMethods(Instance)
           from receives in method.GetCustomAttributes<ReceivesAttribute>()
           select (receives, method),
    ];
}
