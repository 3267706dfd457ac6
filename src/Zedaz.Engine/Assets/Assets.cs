namespace Zedaz.Engine;

/// <summary>The art and sound at hand, by key. Of two sources with one key, the one mounted later holds. Main thread only.</summary>
public static class Assets
{
    static readonly List<IAssetSource> Sources = [];
    static readonly Dictionary<string, (IAssetSource Source, object Asset)> Loaded = [];

    public static IEnumerable<string> Keys => Sources.SelectMany(source => source.Keys).Distinct();

    public static void Mount(IAssetSource source)
    {
        Sources.Remove(source);
        Sources.Add(source);
        Drop(entry => entry.Source != source && source.Contains(entry.Key));
    }

    public static void Unmount(IAssetSource source)
    {
        Sources.Remove(source);
        Drop(entry => entry.Source == source);
    }

    public static void UnmountAll()
    {
        Sources.Clear();
        Loaded.Clear();
        FoldersToPrepare.Clear();
    }

    /// <summary>
    /// Lets go of the sounds that nothing plays, as one scene gives way to another: each scene reads again what it plays, so
    /// that the table's effects and voices are not kept through the lobby. Pictures stay, since making them again costs frames.
    /// </summary>
    internal static void LetGoOfSounds() => Drop(entry => entry.Asset is AudioClip clip && !Mixer.IsPlaying(clip));

    /// <summary>
    /// Lets go of the pictures made for sprites that no frame has drawn since then, such as those of the scene before: on software
    /// GL the textures are the process's own memory. The sprites stay, and are made again if they are drawn once more.
    /// </summary>
    internal static void LetGoOfPicturesUndrawnSince(int frame)
    {
        foreach (var (_, entry) in Loaded)
        {
            if (entry.Asset is VectorSprite sprite)
                sprite.LetGoOfSizesUndrawnSince(frame);
        }
    }

    public static bool Contains(string key) => SourceOf(key) is not null;

    /// <summary>The picture of that key. A missing one is reported and gives null.</summary>
    public static Sprite? Sprite(string key) => Load("sprite", key, bytes => DecodeSprite(key, bytes));

    /// <summary>
    /// Has the pictures of a folder made ready in the background, if there is a <see cref="RasterWorker"/> to do it, once the
    /// next frame has been drawn and shown. A scene asks for its art in advance as it is built; begun at once, reading and
    /// making a whole deck would take the threads and the heap from the art of the scene's first frame, which waits for them.
    /// </summary>
    public static void PrepareSprites(string folder)
    {
        if (RasterWorker.IsRunning)
            FoldersToPrepare.Add((folder, Renderer.Frames));
    }

    /// <summary>The folders whose pictures wait for a frame to be shown, each with the count of frames when it was asked for.</summary>
    static readonly List<(string Folder, long AskedAt)> FoldersToPrepare = [];

    /// <summary>Has made ready what was asked for before the frame that began at that count, which has been shown since.</summary>
    internal static void PrepareWhatWaitedFor(long shownFrame)
    {
        for (var index = 0; index < FoldersToPrepare.Count;)
        {
            var (folder, askedAt) = FoldersToPrepare[index];
            if (askedAt >= shownFrame)
            {
                index++;
                continue;
            }
            FoldersToPrepare.RemoveAt(index);
            if (RasterWorker.IsRunning)
                Prepare(folder);
        }
    }

    static void Prepare(string folder)
    {
        foreach (var key in Keys.Where(key => key.StartsWith($"{folder}/", StringComparison.Ordinal)))
            Sprite(key);
    }

    /// <summary>Decodes an asset once and keeps it. A missing one is reported under its kind and gives null.</summary>
    public static T? Load<T>(string kind, string key, Func<byte[], T?> decode) where T : class
    {
        if (Loaded.TryGetValue(key, out var entry) && entry.Asset is T known)
            return known;
        if (SourceOf(key) is { } source && decode(source.Read(key)) is { } asset)
        {
            Loaded[key] = (source, asset);
            return asset;
        }
        Diagnostics.Missing(kind, key);
        return null;
    }

    static IAssetSource? SourceOf(string key) => Sources.FindLast(source => source.Contains(key));

    static Sprite? DecodeSprite(string key, byte[] bytes)
    {
        Sprite? sprite = bytes is [(byte)'<', ..] ? new VectorSprite(key, bytes) : Texture.Decode(bytes);
        sprite?.Name = key;
        return sprite;
    }

    static void Drop(Func<(string Key, IAssetSource Source, object Asset), bool> isStale)
    {
        foreach (var (key, entry) in Loaded)
        {
            if (isStale((key, entry.Source, entry.Asset)))
                Loaded.Remove(key);
        }
    }
}
