namespace Zedaz.Client.RoomUI;

/// <summary>One tab of the picker, with the pictures that have been loaded for it.</summary>
public sealed class EmoticonUIGroupInfo(string tabName)
{
    public const int Capacity = 9;

    readonly List<EmoticonBundleInfo> emoticonList = [];

    /// <summary>The key of the tab's picture.</summary>
    public string TabName => tabName;

    public Node? tabPrefab { get; set; }
    public IReadOnlyList<EmoticonBundleInfo> Emoticons => emoticonList;
    public int Count => emoticonList.Count;

    /// <summary>A full tab takes no more.</summary>
    public void Add(EmoticonBundleInfo emoticon)
    {
        if (Count < Capacity)
            emoticonList.Add(emoticon);
    }

    public EmoticonBundleInfo? GetEmoticonCreateData(int index) => emoticonList.ElementAtOrDefault(index);
}

/// <summary>An emoticon of a tab, with its icon once that is loaded.</summary>
public sealed record EmoticonBundleInfo(EmoticonData data)
{
    public Node? icon { get; set; }
}
