namespace Zedaz.Client.DevTools;

/// <summary>
/// Brings the downloaded content as the season-race test scene opens, by the intro's own steps: the patch information, then
/// the catalog and the bundles. A scene opened by name has been through no intro, and the race's screens lie in those bundles.
/// </summary>
public sealed class SeasonRaceTestAddressableLoad : Component
{
    readonly IntroPatchData patchData = new();
    readonly IntroAddressable addressable = new();

    static SeasonRaceTestAddressableLoad() => ProcessState.OnReset(() => isReady = false);

    public static bool isReady { get; internal set; }

    /// <summary>Raised once the content is there.</summary>
    public event Action? Ready;

    protected override void OnCreate()
    {
        Node.Add(patchData);
        Node.Add(addressable);
    }

    protected override void OnStart() => _ = Load();

    async Task Load()
    {
        try
        {
            if (isReady)
            {
                Ready?.Invoke();
                return;
            }
            if (await patchData.GetPatchData() is not IntroPatchData.ErrorCode.SUCCESS)
                return;
            addressable.StartAddressableProcess(_ => { }, () =>
            {
                isReady = true;
                Ready?.Invoke();
            });
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // Without its content the scene offers its commands all the same; the popups that need it do not open.
        }
    }
}
