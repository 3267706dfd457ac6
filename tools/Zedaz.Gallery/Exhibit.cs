/*
 * Builds the sorted list of things to render. All finds the methods marked as samples by
 * reflection, then adds each template and scene whose key no sample has claimed. Each exhibit
 * carries a Show delegate, which either invokes the sample method or shoots the layout as built.
 */
using System.Reflection;

namespace Zedaz.Gallery;

/// <summary>One thing to render: a sample, or a template or scene that has none and is shown as built.</summary>
/// <param name="Name">What its pictures are called.</param>
sealed record Exhibit(string Name, SampleAttribute Sample, Func<Stage, Task?> Show)
{
    /// <summary>The game's layouts must be registered by now.</summary>
    public static IEnumerable<Exhibit> All()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var samples = typeof(Exhibit).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(statics))
            .SelectMany(method => method.GetCustomAttributes<SampleAttribute>(), (method, sample) => (Method: method, Sample: sample))
            .ToLookup(declared => declared.Sample.Key);

        // Samples that share a key would get the same file name, so each of those has its method's
        // name added.
        var sampled = samples.SelectMany(group => group, (group, each) => FromSample(each.Sample, each.Method, group.Count() > 1));
        var plain = Templates.Keys.Concat(Scenes.Names).Where(key => !samples.Contains(key)).Select(AsBuilt);
        return sampled.Concat(plain).OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal);
    }

    /// <summary>
    /// An empty filter is one empty word, which every string contains, so it matches all exhibits.
    /// </summary>
    public bool Matches(string filter) => filter.Split('|').Any(word =>
        Sample.Area == word || $"{Sample.Key} {Name}".Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Exceptions pass through unwrapped, so the report shows the sample's own. A void method
    /// yields null, which means there is no task.
    /// </summary>
    static Exhibit FromSample(SampleAttribute sample, MethodInfo method, bool sharesKey) => new(
        FileName(sample.Key) + (sharesKey ? $".{method.Name}" : ""),
        sample,
        stage => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [stage], null) as Task);

    static Exhibit AsBuilt(string key) => new(FileName(key), new SampleAttribute(key), stage =>
    {
        stage.ShootAsBuilt();
        return null;
    });

    static string FileName(string key) => key.Replace('/', '_');
}
