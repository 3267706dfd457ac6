namespace Zedaz.Client.DevTools;

/// <summary>Starts the asset loader as the season-race test scene opens, as the intro would have.</summary>
public sealed class SeasonRaceTestAddressableLoad : Component
{
    static SeasonRaceTestAddressableLoad() => ProcessState.OnReset(() => isReady = false);

    public static bool isReady { get; private set; }

    protected override void OnCreate() => _ = Load();

    static async Task Load()
    {
        try
        {
            await ZKWAddressable.InitializeAsync();
            isReady = true;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // The popups of the scene are built in; a loader that does not start leaves them all.
        }
    }
}
