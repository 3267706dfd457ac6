using System.Reflection;

namespace Zedaz.Client.Table;

/// <summary>
/// Puts a layer on the table. It marks a static method that takes a new layer and the <see cref="TableGeometry"/>, and
/// returns a node that covers the screen, or null where that arrangement has no such layer.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TableLayoutAttribute : Attribute
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly MethodInfo[] Builders =
    [
        .. typeof(InGameLayerBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(InGameLayerBase)))
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(TableLayoutAttribute))),
    ];

    /// <summary>Among layers of one id, the lower order lies underneath and is the one that registers.</summary>
    public int Order { get; set; }

    /// <summary>The layer's popups take the shared dark or transparent background, which keeps clicks from the table.</summary>
    public bool HasBackground { get; set; }

    /// <summary>Every layer of the arrangement, from the bottom up; for a scene that hosts a table of its own, those it picks.</summary>
    public static IEnumerable<Node> BuildLayers(TableGeometry table, Func<eINGAME_LAYER, bool>? picks = null) =>
        from builder in Builders
        let layout = builder.GetCustomAttribute<TableLayoutAttribute>()!
        let layer = (InGameLayerBase)Activator.CreateInstance(builder.GetParameters()[0].ParameterType, nonPublic: true)!
        where picks?.Invoke(layer.GetLayerType()) ?? true
        orderby layer.GetLayerType(), layout.Order
        let root = (Node?)builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [layer, table], null)
        where root is not null
        select layout.Complete(root, layer);

    Node Complete(Node root, InGameLayerBase layer)
    {
        if (HasBackground)
        {
            layer.layerBG = root.AddChild(Kit.Layer().Named("LayerBG"));
            layer.layerBG.SendToBack();
        }
        return root.Named(layer.GetType().Name).With(layer);
    }
}
