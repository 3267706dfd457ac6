/*
 * Adds a value to an event's parameter list according to its run-time type. A value of another
 * type, null included, adds nothing and raises no error.
 */
namespace Zedaz.Client.Portal;

/// <summary>Turns plain JSON values into event parameters, skipping the kinds that a parameter cannot carry.</summary>
public static class ListExtension
{
    public static void AddParameter(this List<VoskEvent.Parameter> list, string key, object? value)
    {
        if (value is string text)
            list.Add(new(key, text));
        else if (value is double fraction)
            list.Add(new(key, fraction));
        else if (value is long whole)
            list.Add(new(key, whole));
    }

    /// <summary>
    /// Takes no fractions: 1.5 is added by AddParameter but skipped here.
    /// </summary>
    public static void AddEcsFields(this List<VoskEvent.Parameter> list, string key, object? value)
    {
        if (value is string text)
            list.Add(new VoskEvent.EcsFields(key, text));
        else if (value is long whole)
            list.Add(new VoskEvent.EcsFields(key, whole));
    }
}
