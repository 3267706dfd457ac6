namespace Zedaz.Client.Foundation;

/// <summary>
/// A file of named records, each valid through a day, which is rewritten whole at every change, or once there is room.
/// </summary>
sealed class EventRecordFile(string fileName, string listKey)
{
    const string OwnerKey = "userKey";

    JsonList records = [];

    /// <summary>The account whose records these are; null for the device's.</summary>
    public string? Owner { get; private set; }

    string FilePath => Path.Combine(Paths.Data, fileName);

    /// <summary>A file that is unreadable, or another account's, counts as empty.</summary>
    public void Load(string? owner = null)
    {
        Owner = owner;
        var file = FileUtil.ReadDecryptedStringFromFile(FilePath) is { Length: > 0 } text ? Json.Deserialize(text) : null;
        if (owner is not null && file?.GetValueOrDefault(OwnerKey)?.ToString() != owner)
            file = null;
        records = new JsonList(file?.ObjectsOf(listKey).Where(IsValid) ?? []);
    }

    public string Read(string eventName) =>
        Find(eventName) is { } record && IsValid(record) ? Json.Serialize(record.GetDictionaryOrDefault("data")) : "";

    public void Write(long expireDate, string eventName, string jsonStringData)
    {
        records.Remove(Find(eventName));
        records.Add(new JsonDictionary
        {
            ["expireDate"] = expireDate,
            ["eventName"] = eventName,
            ["data"] = Json.Deserialize(jsonStringData),
        });

        var file = new JsonDictionary();
        if (Owner is not null)
            file[OwnerKey] = Owner;
        file[listKey] = records;
        FileUtil.KeepEncryptedString(FilePath, Json.Serialize(file));
    }

    public override string ToString() => Json.Serialize(records);

    static bool IsValid(JsonDictionary record) => record.GetValueOrDefault("expireDate") is long day && day >= UserDefault.GetToday();

    JsonDictionary? Find(string eventName) => records.Objects.FirstOrDefault(record => record.GetText("eventName") == eventName);
}
