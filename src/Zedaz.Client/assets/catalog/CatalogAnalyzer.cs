using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Zedaz.Client.AssetDelivery;

/// <summary>Checks that the bundles a catalog names exist: the shipped ones on the device, the others on the content host.</summary>
public sealed class CatalogAnalyzer(ResourceLocator resourceLocator, string remoteUrl)
{
    const int ProbesAtOnce = 2;
    const int ProbeTimeoutMilliseconds = 1000;
    const int ProbeAttempts = 3;

    static readonly TimeSpan PauseAfterTimeout = TimeSpan.FromMilliseconds(500);

    List<string>? _localLocations;
    List<string>? _remoteLocations;

    /// <summary>Lists the bundles, each as often as a key leads to it. The checks do this themselves if nobody has.</summary>
    [MemberNotNull(nameof(_localLocations), nameof(_remoteLocations))]
    public void Build()
    {
        if (_localLocations is not null && _remoteLocations is not null)
            return;

        var byIsRemote = resourceLocator.Locations.Values.SelectMany(locations => locations)
            .Where(location => location.InternalId.EndsWith(BundleEntry.Extension, StringComparison.Ordinal))
            .ToLookup(location => location.InternalId.StartsWith("http", StringComparison.Ordinal));
        _localLocations = [.. byIsRemote[false].Select(location => location.InternalId)];
        _remoteLocations = [.. byIsRemote[true].Select(location => location.PrimaryKey)];
    }

    /// <summary>Writes to the wrapper's log, which is silent in a release build.</summary>
    public void PrintLog()
    {
        Build();
        ZKWAddressable.Log($"local: {string.Join(", ", _localLocations.Distinct())}");
        ZKWAddressable.Log($"remote: {string.Join(", ", _remoteLocations.Distinct())}");
    }

    /// <exception cref="FileNotFoundException"/>
    public Task LocalBundleFilesExists()
    {
        Build();
        return CheckLocalBundlesExists([.. _localLocations.Distinct()]);
    }

    /// <summary>Fails at the first bundle that the host does not answer for; no further probe starts after that.</summary>
    public Task RemoteBundleFilesExists()
    {
        Build();
        return CheckRemoteBundlesExists(remoteUrl, [.. _remoteLocations.Distinct()], ProbesAtOnce, ProbeTimeoutMilliseconds);
    }

    static Task CheckLocalBundlesExists(string[] bundles) => Background.Run(() =>
    {
        if (Array.Find(bundles, path => !File.Exists(path)) is { } missing)
            throw new FileNotFoundException("file not found exception at " + missing);
    });

    static Task CheckRemoteBundlesExists(string remoteUrl, string[] bundles, int initialCount, int millisecondsTimeout)
    {
        var limit = new ParallelOptions { MaxDegreeOfParallelism = initialCount };
        var timeout = TimeSpan.FromMilliseconds(millisecondsTimeout);
        return Background.Run(() => Parallel.ForEachAsync(bundles, limit, (bundle, _) => Probe($"{remoteUrl}/{bundle}", timeout)));
    }

    static async ValueTask Probe(string url, TimeSpan timeout)
    {
        for (var attempt = 0; attempt < ProbeAttempts; attempt++)
        {
            var answer = await Web.HeadAsync(url, timeout);
            if (answer.Result == WebResult.Success)
                return;
            if (!answer.TimedOut)
                throw new Exception(Describe(answer, url));

            // Off the main thread the game's clock may be standing still, so this pause is in the machine's time.
            await Task.Delay(PauseAfterTimeout);
        }

        throw new Exception("time out at " + url);
    }

    static string Describe(WebAnswer failed, string url) => failed switch
    {
        { Result: WebResult.ProtocolError } => $"web exception({(int)WebExceptionStatus.ProtocolError}) at {url}",
        { Error: HttpRequestException } => $"web exception({(int)WebExceptionStatus.ConnectFailure}) at {url}",
        _ => "exception at " + url,
    };
}
