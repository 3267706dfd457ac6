namespace Zedaz.Client.PlatformLibs;

/// <summary>A dictionary that a resource stores as two lists, paired by position.</summary>
public class VoskSerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public StoredForm Store() => new([.. Keys], [.. Values]);

    /// <summary>A key that is listed twice keeps its later value.</summary>
    public void Load(StoredForm stored)
    {
        Clear();
        foreach (var (key, value) in stored.keyData.Zip(stored.valueData))
            this[key] = value;
    }

    public sealed record StoredForm(List<TKey> keyData, List<TValue> valueData);
}

public sealed class VoskStringSerializedDictionary : VoskSerializedDictionary<string, string>;
