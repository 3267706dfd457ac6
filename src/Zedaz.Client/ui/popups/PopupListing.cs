/*
 * Collects the templates whose builders carry a ListedInAttribute and groups them by the popup
 * list type that the attribute names, so that a list can look up a template by id or by popup
 * class. Lookups go through Entries, which scans the builders again only when the number of
 * templates has changed.
 */
using System.Reflection;

namespace Zedaz.Client.UI;

/// <summary>What the <see cref="ListedInAttribute"/>s of the registered templates put into each popup list.</summary>
static class PopupListing
{
    public sealed record Entry(object? Id, PopupTemplate Template, Type[] Popups);

    /// <summary>
    /// No real count equals -1, so the first access scans.
    /// </summary>
    static (int TemplateCount, ILookup<Type, Entry> Entries) read = (-1, Array.Empty<Entry>().ToLookup(_ => typeof(PopupList)));

    public static IEnumerable<Entry> Of(Type list) => Entries[list];

    static ILookup<Type, Entry> Entries
    {
        get
        {
            if (read.TemplateCount != Templates.Count)
                read = (Templates.Count, Read());
            return read.Entries;
        }
    }

    static ILookup<Type, Entry> Read()
    {
        var listed =
            from builder in Templates.Builders
            from attribute in builder.Builder.GetCustomAttributes<ListedInAttribute>()
            let popups = builder.Builder.GetParameters().Select(parameter => parameter.ParameterType)
            select (attribute.List, Entry: new Entry(attribute.Id, new(builder.Key, attribute.Layer), [.. popups]));
        // Sorted by key, so a search that takes the first match doesn't depend on registration
        // order.
        var entries = listed.OrderBy(entry => entry.Entry.Template.popupTemplate, StringComparer.Ordinal).ToLookup(e => e.List, e => e.Entry);
        foreach (var list in entries)
        {
            // Ids must be unique within one list; entries without an id are exempt.
            if (list.Where(entry => entry.Id is not null).GroupBy(entry => entry.Id).FirstOrDefault(same => same.Count() > 1) is { } twice)
                throw new InvalidOperationException($"{list.Key.Name} lists two popups as {twice.Key}: {string.Join(", ", twice.Select(e => e.Template.popupTemplate))}.");
        }
        return entries;
    }
}
