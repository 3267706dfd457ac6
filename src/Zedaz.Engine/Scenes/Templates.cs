using System.Reflection;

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

    /// <summary>Takes in the templates and scenes that an assembly declares.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)).Where(m => m.ReturnType == typeof(Node)))
        {
            Blueprints.Add(method);
            Scenes.Blueprints.Add(method);
        }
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
