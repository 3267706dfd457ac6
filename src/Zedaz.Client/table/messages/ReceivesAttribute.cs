using System.Reflection;

namespace Zedaz.Client.Table;

/// <summary>
/// Marks a method of a component of the table as a receiver of one type of message. It takes the <see cref="SC_Request"/>
/// and returns the seconds that the table needs before the next one.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ReceivesAttribute(eSC_TYPE type) : Attribute
{
    public eSC_TYPE Type { get; } = type;

    /// <summary>Receivers of one type run by this order, and within it from the scene itself up through the layers.</summary>
    public int Order { get; set; }

    internal static IEnumerable<(eSC_TYPE Type, InGameFromGRC.fromGRCRecvStart Receiver)> FindIn(Node table) =>
        from component in table.GetAllInChildren<Component>()
        where component is InGameLayerBase or InGameScene or InGameFromGRC
        from method in component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        from receives in method.GetCustomAttributes<ReceivesAttribute>()
        orderby receives.Order
        select (receives.Type, method.CreateDelegate<InGameFromGRC.fromGRCRecvStart>(component));
}
