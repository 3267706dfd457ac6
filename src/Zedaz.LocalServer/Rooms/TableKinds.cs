using Zedaz.LocalServer.Channels;

namespace Zedaz.LocalServer.Rooms;

/// <summary>The kinds of table that this server can put behind a room, by the name that the channel data use.</summary>
public sealed class TableKinds
{
    readonly Dictionary<string, ITableKind> kinds = Declared.Types<TableKindAttribute>().ToDictionary(
        declared => declared.Attribute.Name,
        declared => (ITableKind)Activator.CreateInstance(declared.Type, nonPublic: true)!);

    public IReadOnlyCollection<string> Names => kinds.Keys;

    /// <summary>The kind behind the channel's rooms; null while no feature of this server declares it.</summary>
    public ITableKind? Of(GameChannel channel) => kinds.GetValueOrDefault(channel.Table);

    /// <summary>Stands a kind in for a test, as a feature's declaration would.</summary>
    internal void Declare(string name, ITableKind kind) => kinds[name] = kind;
}
