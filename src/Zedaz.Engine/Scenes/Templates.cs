using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Zedaz.Engine;

/// <summary>Layouts that the game asks for by key.</summary>
public static class Templates
{
    static readonly Blueprints<TemplateAttribute> Blueprints = new("template");
    static readonly HashSet<Assembly> Registered = [];

    public static IEnumerable<string> Keys => Blueprints.Keys;

    /// <summary>Grows only as assemblies are registered, so that what is read off the builders can be kept until it changes.</summary>
    public static int Count => Blueprints.Count;

    /// <summary>Each key with the method that builds it, for the game's own attributes beside <see cref="TemplateAttribute"/>.</summary>
    public static IEnumerable<(string Key, MethodInfo Builder)> Builders => Blueprints.All;

    /// <summary>Takes in the templates and scenes that an assembly declares: its static methods that return a node and carry them.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;
        foreach (var method in MethodsMarkedAsBlueprints(assembly).Where(method => method.IsStatic && method.ReturnType == typeof(Node)))
        {
            Blueprints.Add(method);
            Scenes.Blueprints.Add(method);
        }
    }

    /// <summary>
    /// The methods that carry a template or scene, in the order in which they are declared. They are found in the assembly's
    /// table of attributes rather than by listing every method of every type, which for the game's thousands of
    /// types took a tenth of a second at each start.
    /// </summary>
    static unsafe IEnumerable<MethodInfo> MethodsMarkedAsBlueprints(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");
        var metadata = new MetadataReader(blob, length);
        var module = assembly.ManifestModule;
        Dictionary<EntityHandle, bool> isBlueprint = [];
        SortedSet<int> marked = [];
        foreach (var handle in metadata.CustomAttributes)
        {
            var attribute = metadata.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != HandleKind.MethodDefinition)
                continue;
            if (!isBlueprint.TryGetValue(attribute.Constructor, out var marks))
            {
                var type = module.ResolveMethod(MetadataTokens.GetToken(attribute.Constructor))?.DeclaringType;
                isBlueprint[attribute.Constructor] = marks = type?.IsSubclassOf(typeof(BlueprintAttribute)) == true;
            }
            if (marks)
                marked.Add(MetadataTokens.GetToken(attribute.Parent));
        }
        return marked.Select(token => module.ResolveMethod(token)).OfType<MethodInfo>();
    }

    public static bool Exists(string key) => Blueprints.Contains(key);

    /// <summary>A detached copy, none of whose components is created yet. An unknown key is reported and gives null.</summary>
    public static Node? Build(string key) => Blueprints.Build(key);

    /// <summary>A copy placed under the parent, or else in the current scene.</summary>
    public static Node? Instantiate(string key, Node? parent = null) =>
        Build(key) is { } node ? (parent ?? Scenes.Root).AddChild(node) : null;

    /// <summary>The component of a new copy, for a key that is known to exist.</summary>
    public static T Instantiate<T>(string key, Node? parent = null) where T : Component =>
        Instantiate(key, parent)?.GetInChildren<T>()
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in template {key}.");
}
