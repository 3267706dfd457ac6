namespace Zedaz.Engine;

/// <summary>Registers a layout with <see cref="Templates"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string key) : BlueprintAttribute(key);
