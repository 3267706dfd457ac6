namespace Zedaz.Engine;

/// <summary>
/// Finds content by key or label, downloads the bundles that hold it and mounts them in <see cref="Assets"/>. Templates and scenes
/// are part of the program and always at hand. An unknown key throws at once; every other failure ends up in the operation's handle.
/// Main thread only.
/// </summary>
public static class ContentSystem
{
    /// <summary>The folder under <see cref="Paths.Data"/> that holds downloaded bundles.</summary>
    public const string CacheFolderName = "ContentCache";

    static readonly TimeSpan CatalogTimeout = TimeSpan.FromSeconds(10);
    static readonly List<ResourceLocator> Locators = [];
    static Catalog builtIn = new("", []);
    static Func<BundleEntry, string> builtInPathOf = bundle => bundle.FileName;

    /// <summary>Told of every operation that fails.</summary>
    public static Action<ContentHandle, Exception> ExceptionHandler { get; set; } = LogException;

    public static string CacheFolder => Path.Combine(Paths.Data, CacheFolderName);

    static BundleCache Cache => new(CacheFolder);

    public static void LogException(ContentHandle handle, Exception exception) => Diagnostics.Log(LogKind.Warning, exception.Message);

    /// <summary>Starts afresh with only the bundles that ship with the app. The host calls it before the first scene.</summary>
    public static void MountBuiltIn(string folder)
    {
        var catalog = Catalog.Parse(File.ReadAllBytes(Path.Combine(folder, Catalog.BuiltInFileName)));
        MountAll(catalog, bundle => Path.Combine(folder, bundle.FileName));
    }

    /// <summary>Starts afresh as if every bundle of the catalog shipped with the app.</summary>
    public static void MountAll(Catalog catalog, Func<BundleEntry, string> pathOf)
    {
        (builtIn, builtInPathOf, ExceptionHandler) = (catalog, pathOf, LogException);
        MountedBundles.UnmountAllBut(catalog.Bundles);
        foreach (var bundle in catalog.Bundles)
            MountedBundles.Mount(bundle, pathOf(bundle));

        ClearLocators();
        AddBuiltInLocator();
    }

    /// <summary>Makes the built-in catalog the only one; the result is its locator.</summary>
    public static ContentHandle<ResourceLocator> InitializeAsync() => new(ContentOperation.Deferred("Initialize", () =>
    {
        ClearLocators();
        return AddBuiltInLocator();
    }));

    /// <summary>Forgets every catalog. What is mounted stays, so the screen on show keeps its art.</summary>
    public static void ClearLocators() => Locators.Clear();

    /// <summary>The keys of every catalog loaded, once each.</summary>
    public static IEnumerable<string> Keys => Locators.SelectMany(locator => locator.Locations.Keys).Distinct();

    /// <summary>Fetches a catalog, whose remote bundles lie beside it, and mounts those of them that the cache holds intact.</summary>
    public static ContentHandle<ResourceLocator> LoadContentCatalogAsync(string url) => new(ContentOperation.Start(url, async _ =>
    {
        var answer = await Web.GetAsync(url, CatalogTimeout, AnswerSize.Catalog);
        if (answer.Result != WebResult.Success)
            throw new RemoteProviderException(url, answer.Error?.Message ?? $"status {answer.Status}", answer.Error);

        var catalog = Catalog.Parse(answer.Body);
        await MountCachedAsync(catalog);

        var remoteFolder = url[..(url.LastIndexOf('/') + 1)];
        Locators.Add(new ResourceLocator(catalog, bundle => bundle.Remote ? remoteFolder + bundle.FileName : builtInPathOf(bundle)));
        return Locators[^1];
    }));

    /// <summary>The locations of a key or label; none for one that is unknown.</summary>
    public static ContentHandle<IReadOnlyList<ResourceLocation>> LocateAsync(string key) =>
        new(ContentOperation.Done(key, Locate(key)));

    /// <summary>The bytes that the key or label still needs from the host.</summary>
    /// <exception cref="InvalidKeyException"/>
    public static ContentHandle<long> GetDownloadSizeAsync(string key) => new(ContentOperation.Done(key, SizeOf(MissingFor(key))));

    /// <summary>Downloads and mounts what the key or label lacks. The bundles that arrived stay if a later one fails.</summary>
    /// <exception cref="InvalidKeyException"/>
    public static ContentHandle DownloadDependenciesAsync(string key)
    {
        var (missing, cache) = (MissingFor(key), Cache);
        return new(ContentOperation.Start(key, async operation =>
        {
            operation.TotalBytes = SizeOf(missing);
            foreach (var location in missing)
            {
                var bundle = location.Bundle!;
                await Background.Run(() => cache.DownloadAsync(bundle, location.InternalId, operation.AddDownloadedBytes));
                MountedBundles.Mount(bundle, cache.PathOf(bundle));
            }

            return missing;
        }));
    }

    /// <summary>Loads a <see cref="Sprite"/>, <see cref="AudioClip"/>, <see cref="Template"/> or <see cref="IDataAsset"/>.</summary>
    /// <exception cref="InvalidKeyException"/>
    public static ContentHandle<T> LoadAssetAsync<T>(string key) where T : class
    {
        var isAtHand = MissingFor(key).Count == 0;
        return new(ContentOperation.Deferred(key, () => isAtHand ? Decode<T>(key) : throw new FileNotFoundException("Not downloaded.")));
    }

    /// <summary>Gets a scene ready without showing it.</summary>
    /// <exception cref="InvalidKeyException"/>
    public static ContentHandle<LoadedScene> LoadSceneAsync(string key, SceneMode mode) =>
        Scenes.Exists(key)
            ? new(ContentOperation.Start(key, async _ => await LoadedScene.LoadAsync(key, mode)))
            : throw new InvalidKeyException(key);

    /// <summary>Deletes and unmounts every downloaded bundle.</summary>
    public static void ClearCache()
    {
        MountedBundles.UnmountAllBut(builtIn.Bundles);
        Cache.Clear();
    }

    static ResourceLocator AddBuiltInLocator()
    {
        Locators.Add(new ResourceLocator(builtIn, builtInPathOf));
        return Locators[^1];
    }

    static async Task MountCachedAsync(Catalog catalog)
    {
        var cache = Cache;
        var wanted = catalog.Bundles.Where(IsMissing).ToList();
        var cached = await Background.Run(() =>
        {
            cache.Adopt(catalog);
            return wanted.FindAll(cache.Holds);
        });

        foreach (var bundle in cached)
            MountedBundles.Mount(bundle, cache.PathOf(bundle));
    }

    static IReadOnlyList<ResourceLocation> Locate(string key) =>
        Templates.Exists(key) || Scenes.Exists(key)
            ? [new ResourceLocation(key, key)]
            : Locators.FindLast(locator => locator.Locations.ContainsKey(key))?.Locations[key] ?? [];

    static List<ResourceLocation> MissingFor(string key) =>
        Locate(key) is { Count: > 0 } locations
            ? [.. locations.Where(location => location.Bundle is { } bundle && IsMissing(bundle))]
            : throw new InvalidKeyException(key);

    static bool IsMissing(BundleEntry bundle) => bundle.Remote && !MountedBundles.Contains(bundle);

    static long SizeOf(List<ResourceLocation> locations) => locations.Sum(location => location.Bundle!.Size);

    static T? Decode<T>(string key) where T : class
    {
        if (typeof(T) == typeof(Template))
            return Template.Load(key) as T;
        if (typeof(T) == typeof(AudioClip))
            return AudioClip.Load(key) as T;
        if (typeof(T).IsAssignableTo(typeof(Sprite)))
            return Assets.Sprite(key) as T;

        return Assets.Load("asset", key, bytes =>
        {
            var asset = Activator.CreateInstance<T>() as IDataAsset
                ?? throw new NotSupportedException($"{typeof(T).Name} is no kind of asset.");
            asset.Read(key, bytes);
            return (T)asset;
        });
    }
}
