using System.Reflection;

namespace Zedaz.Client.Events;

/// <summary>The pictures of a tab's character, selected and not.</summary>
public sealed record TodayEventTabListItemResources(string TapCharacterSelectedImage, string TapCharacterUnSelectedImage);

/// <summary>The character art of one event's tab.</summary>
public sealed record TodayEventTapResorcesInfo(string key, TodayEventTabListItemResources resourcesAsset);

/// <summary>The events that the hub can show, as their folders declared them with <see cref="TodayEventTabAttribute"/>.</summary>
public static class TodayEventTabs
{
    public sealed record Entry(string Key, string ContentsKey, string BackgroundKey, TodayEventTabListItemResources Art);

    public static readonly TodayEventTabListItemResources DefaultResources = new("icons/event", "icons/event");

    static (int TemplateCount, IReadOnlyDictionary<string, Entry> Entries) read = (-1, new Dictionary<string, Entry>());

    /// <summary>The declared event of that key. The server's names are looked up here and never made into a path.</summary>
    public static Entry? Find(string eventKey) => Entries.GetValueOrDefault(eventKey);

    public static IEnumerable<string> Keys => Entries.Keys;

    /// <summary>The art of every declared tab.</summary>
    public static IEnumerable<TodayEventTapResorcesInfo> Resources => Entries.Values.Select(entry => new TodayEventTapResorcesInfo(entry.Key, entry.Art));

    static IReadOnlyDictionary<string, Entry> Entries
    {
        get
        {
            if (read.TemplateCount != Templates.Count)
                read = (Templates.Count, Read());
            return read.Entries;
        }
    }

    static Dictionary<string, Entry> Read()
    {
        var declared =
            from builder in Templates.Builders
            from tab in builder.Builder.GetCustomAttributes<TodayEventTabAttribute>()
            let background = builder.Key[..builder.Key.LastIndexOf('/')] + "/bg"
            select new Entry(tab.Key, builder.Key, background, new(tab.SelectedArt, tab.UnselectedArt));
        return declared.ToDictionary(entry => entry.Key, StringComparer.Ordinal);
    }
}
