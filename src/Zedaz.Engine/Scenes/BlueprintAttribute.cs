namespace Zedaz.Engine;

/// <summary>
/// Marks a static method that returns a layout. It is handed a new instance for each component parameter, to fill in;
/// those that it does not place itself go on the root. A string parameter receives the key.
/// A key such as "cup_{gold,silver}" stands for one key for each choice in its braces.
/// </summary>
public abstract class BlueprintAttribute(string key) : Attribute
{
    public IEnumerable<string> Keys => Expand(key);

    static IEnumerable<string> Expand(string pattern) =>
        pattern.Split(['{', '}'], 3) is [var before, var choices, var after]
            ? choices.Split(',').SelectMany(choice => Expand(before + choice + after))
            : [pattern];
}
