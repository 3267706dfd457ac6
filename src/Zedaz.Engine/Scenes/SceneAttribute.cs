namespace Zedaz.Engine;

/// <summary>Registers a layout with <see cref="Scenes"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string key) : BlueprintAttribute(key);
