/*
 * Runs the catalog part of start-up. InitializeAsync creates the wrapper, starts the content
 * system if that has not yet succeeded, checks the settings, loads the catalog and, where asked,
 * checks its bundles. RemoteLoadPath and CatalogName must be set beforehand. Each step fails by
 * throwing a GameException with a code, after tracking the reason, so a failed step stops the ones
 * after it.
 */
namespace Zedaz.Client.AssetDelivery;

public sealed partial class ZKWAddressable
{
    const string CatalogTrackingKey = "loadcontentcatalog";

    /// <summary>Starts the content system once, then loads the catalog that the settings name in place of any earlier one.</summary>
    /// <exception cref="GameException"/>
    public static async Task InitializeAsync()
    {
        var wrapper = OnCreateInstance();
        if (!_isInitialized)
        {
            Reporting.Log(AssetOperation.Initialize.Location);
            // Only at the QA level is the host asked for the catalog first. A failed probe throws
            // before the content system starts, so the next call probes again.
            if (CheckLogLevel() && !await wrapper.CheckRemoteCatalogExists())
            {
                TrackStartUp("initialize_failed_remote_catalog_not_exists");
                throw new GameException("not found catalog file", AssetOperation.Initialize.Code("100"));
            }

            await InitializeContentSystem();
        }

        // Runs on every call, even when the content system is already up, so calling again reloads
        // the catalog.
        PreprocessLoadContentCatalog();
        await PostprocessLoadContentCatalog(await LoadContentCatalogAsync());
        TrackStartUp("loadcontentcatalog_succeeded");
    }

    /// <summary>
    /// A path that does not start with "http" answers false without a request.
    /// </summary>
    public async Task<bool> CheckRemoteCatalogExists() =>
        RemoteLoadPath.StartsWith("http", StringComparison.Ordinal)
        && await CatalogExtensions.CheckRemoteCatalogExists(RemoteLoadPath, CatalogName);

    /// <exception cref="GameException">A setting is missing.</exception>
    public static bool PreprocessLoadContentCatalog()
    {
        // The path is checked before the name, so when both are empty only the path is reported.
        // The result is true or an exception, never false.
        var operation = AssetOperation.PreprocessCatalog;
        if (string.IsNullOrEmpty(RemoteLoadPath))
            throw RejectCatalog(operation, "remote load path is empty!", "remote_load_path_null_or_empty", "101");
        if (string.IsNullOrEmpty(CatalogName))
            throw RejectCatalog(operation, "catalog name is empty!", "catalog_name_null_or_empty", "102");
        return true;
    }

    /// <exception cref="GameException"/>
    public static async Task<ResourceLocator> LoadContentCatalogAsync()
    {
        var operation = AssetOperation.LoadCatalog;
        try
        {
            Reporting.Log(operation.Location);
            // Old locators go before the load so that keys resolve against the new catalog alone.
            // The verified keys go with them, since they passed against the old one. If the load
            // then fails, neither is restored.
            ContentSystem.ClearLocators();
            Instance?._verifiedKeys.Clear();
            var path = CatalogExtensions.GetFullPath(RemoteLoadPath, CatalogName);
            return (await ContentSystem.LoadContentCatalogAsync(path).FinishedAsync()).TakeResult();
        }
        catch (Exception error)
        {
            // Tracking tells a failed content operation, keyed by the operation's location, from
            // any other error.
            var key = error is AsyncOperationHandleException ? operation.Location : "load_content_catalog";
            throw ReportStartUpFailure(error, AssetFailure.Of(error, operation, key));
        }
    }

    /// <summary>Where the environment asks for it, makes sure that every bundle of the catalog is really there.</summary>
    /// <exception cref="GameException"/>
    public static async Task PostprocessLoadContentCatalog(ResourceLocator resourceLocator)
    {
        var analyzer = new CatalogAnalyzer(resourceLocator, RemoteLoadPath);
        if (CheckLogLevel())
            analyzer.PrintLog();
        if (!ZKW_Environment.CheckBundleFileExists)
            return;

        // Local bundles come first, so a missing one ends the step before any request to the host.
        // The two codes, 201 and 202, show which check failed.
        await CheckBundleFiles(analyzer.LocalBundleFilesExists, "local", ERROR_CODE_OPERATION_EXCEPTION);
        await CheckBundleFiles(analyzer.RemoteBundleFilesExists, "remote", ERROR_CODE_REMOTE_PROVIDER_EXCEPTION);
    }

    static async Task InitializeContentSystem()
    {
        const string key = "initialize";
        var operation = AssetOperation.Initialize;
        try
        {
            var handle = ContentSystem.InitializeAsync();
            // This exception is caught by the general catch below, so the caller receives the one
            // that ReportStartUpFailure builds from it.
            if (!handle.IsValid)
                throw new GameException("invalid handle", operation.Code("000"));

            (await handle.FinishedAsync()).TakeResult();
            // Set only once the result has been taken, so a failed start leaves it false and the
            // next InitializeAsync tries again. The exception handler is likewise installed only
            // after success.
            _isInitialized = true;
            ContentSystem.ExceptionHandler = ExceptionHandler;
            TrackStartUp("initialize_initializeasync_succeeded");
        }
        catch (AsyncOperationHandleException error)
        {
            // The copied operation changes only the location used for this failure; the error code
            // still comes from the failure itself.
            var failure = AssetFailure.Of(error, operation with { Location = "initializeasync" }, key);
            TrackStartUp(failure.TrackingText);
            throw new GameException(error, failure.ErrorCode);
        }
        catch (Exception error)
        {
            throw ReportStartUpFailure(error, AssetFailure.Of(error, operation, key));
        }
    }

    static async Task CheckBundleFiles(Func<Task> check, string place, string code)
    {
        var started = Time.Real;
        try
        {
            await check();
            Log($"{place} bundles checked in {Time.Real - started:0.000} s");
        }
        catch (Exception error)
        {
            // The cause is logged here because the exception thrown next carries only the message
            // and code, without the inner error.
            LogException(error);
            throw RejectCatalog(AssetOperation.PostprocessCatalog, $"{place} bundle not exists!", $"{place}_bundle_not_exists", code);
        }
    }

    /// <summary>
    /// Tracks the failure and returns the exception instead of throwing it, so that callers write
    /// "throw" and the compiler sees the path end there.
    /// </summary>
    static GameException RejectCatalog(AssetOperation operation, string message, string reason, string code)
    {
        TrackStartUp(operation.Failed(CatalogTrackingKey, reason));
        return new GameException(message, operation.Code(code));
    }
}
