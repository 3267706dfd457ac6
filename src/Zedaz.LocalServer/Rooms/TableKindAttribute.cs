namespace Zedaz.LocalServer.Rooms;

/// <summary>
/// Makes a class with a constructor that takes nothing the <see cref="ITableKind"/> of every channel whose data name it in
/// "table".
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableKindAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
