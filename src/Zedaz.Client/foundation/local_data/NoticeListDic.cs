using System.Collections;

namespace Zedaz.Client.Foundation;

/// <summary>The state value of each notice, by its number. <see cref="NoticeListController"/> says what the values mean.</summary>
public sealed class NoticeListDic : IEnumerable<KeyValuePair<string, long>>
{
    readonly OrderedDictionary<string, long> jDic = [];

    /// <summary>Whatever in the text is no number is left out.</summary>
    public NoticeListDic(string? text = null)
    {
        foreach (var (key, value) in (string.IsNullOrEmpty(text) ? null : Json.Deserialize(text)) ?? [])
        {
            if (value is long state)
                jDic[(string)key] = state;
        }
    }

    public int Count => jDic.Count;

    public IEnumerable<string> Keys => jDic.Keys;

    /// <summary>A notice that is not listed reads as 0.</summary>
    public long this[string key]
    {
        get => jDic.GetValueOrDefault(key);
        set => jDic[key] = value;
    }

    /// <summary>A key that is there already keeps its value.</summary>
    public void Add(string key, long value) => jDic.TryAdd(key, value);

    public void Remove(string key) => jDic.Remove(key);

    public bool HasKey(string key) => jDic.ContainsKey(key);

    public void Clear() => jDic.Clear();

    public string GetSerializedString() => Json.Serialize(jDic);

    public IEnumerator<KeyValuePair<string, long>> GetEnumerator() => jDic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
