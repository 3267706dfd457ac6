namespace Zedaz.Client.Startup;

/// <summary>
/// The second step: loads the catalog and downloads the content that is missing. Its stages share one budget of tries, and
/// a failure never reaches the intro's error state: it ends in a retry or in the popup that quits.
/// </summary>
public sealed class IntroAddressable : Component
{
    /// <summary>No amount other than nothing is shown as less.</summary>
    public const float LeastMegabytes = 0.01f;

    const string AllLabel = "All";
    const string RequiredLabel = "Required";

    CancellationTokenSource? running;

    static ZKWAddressable Loader => ZKWAddressable.OnCreateInstance();

    public void StartAddressableProcess(Action<ProgressInfo> progressCallback, Action completeCallback)
    {
        var url = GameData.bundleInfo.url;
        ZKWAddressable.SetRemoteLoadPath(url);
        if (url != "")
        {
            var version = url.Split('/')[^1];
            ZKWAddressable.CatalogName = $"catalog_{version}.json";
            Reporting.Log($"BundleVersion = {version}");
        }

        Abandon();
        running = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        new Run(progressCallback, completeCallback, running.Token).Perform().Forget();
    }

    /// <summary>The run under way reports and retries nothing more.</summary>
    public void Abandon() => running?.Cancel();

    internal static string[] LabelsOf(string desc)
    {
        var labels = desc.Split('|');
        if (labels.Contains(AllLabel))
            return [AllLabel];
        return labels.Contains(RequiredLabel) ? labels : [.. labels, RequiredLabel];
    }

    /// <param name="desc">The label being downloaded; empty before the first.</param>
    public readonly record struct ProgressInfo(long downloadBytes, long totalBytes, string desc);

    sealed class Run(Action<ProgressInfo> progressCallback, Action completeCallback, CancellationToken abandoned)
    {
        readonly string[] labels = LabelsOf(GameData.bundleInfo.desc);
        int tryCount = 1;
        long totalSize;

        public async Task Perform()
        {
            await Persevere(InitAddressable, "UAI-999");
            await Persevere(CheckDownloadBundleSize, "UADS-999");
            if (totalSize > 0)
            {
                Report(0, "");
                if (ZKW_Environment.GetStoreType() == eSTORE_TYPE.APPLE_STORE)
                    await AskBeforeDownloading();
                await Persevere(DownloadAddressable, "UADD-999");
            }

            await PostProcessForAddressable();
        }

        static async Task InitAddressable()
        {
            await ZKWAddressable.InitializeAsync();
            Track("initialize");
        }

        static void Track(string which) => AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.ADDRESSABLE,
            new Dictionary<string, string>
            {
                ["which"] = which,
                ["what"] = "login",
                ["location"] = "intro",
                ["how"] = "a",
                ["level"] = "null",
                ["c_money"] = "null",
            });

        async Task CheckDownloadBundleSize()
        {
            totalSize = await Loader.GetDownloadSizeAsync(labels);
            Reporting.Log($"{string.Join(", ", labels)} {totalSize}");
        }

        async Task DownloadAddressable()
        {
            long downloadedSize = 0;
            await Loader.DownloadDependenciesAsync(
                labels,
                (label, status) => Report(downloadedSize + status.DownloadedBytes, label),
                (label, bytes) => Report(downloadedSize += bytes, label));
            Track("download");
        }

        async Task PostProcessForAddressable()
        {
            var isLoaded = await Loader.LoadBuildInfo();
            abandoned.ThrowIfCancellationRequested();
            if (isLoaded)
                completeCallback();
            else
                Loader.GetPopupList().OpenDownloadFailedPopup("ALB-001");
        }

        void Report(long downloadBytes, string label)
        {
            if (!abandoned.IsCancellationRequested)
                progressCallback(new(downloadBytes, totalSize, label));
        }

        /// <summary>
        /// Repeats a stage until it succeeds. The run ends as cancelled when the tries are used up; but a full disk is the
        /// player's to mend, so then they are asked each time, and it uses up no try.
        /// </summary>
        async Task Persevere(Func<Task> stage, string fallbackCode)
        {
            while (await FailureOf(stage, fallbackCode) is (var code, var isDiskFull))
            {
                if (isDiskFull)
                {
                    await Answered(whenAnswered => Loader.GetPopupList().OpenDiskFullRetryPopup(code, (_, _) => whenAnswered()));
                    continue;
                }

                if (ZKWAddressable.IsDownloadFailed(tryCount))
                {
                    Loader.GetPopupList().OpenDownloadFailedPopup(code);
                    throw new OperationCanceledException();
                }

                if (!ZKWAddressable.IsContinueWithSilenceRetry(tryCount))
                    await AskBeforeRetrying(code);
                tryCount++;
            }
        }

        async Task<(string Code, bool IsDiskFull)?> FailureOf(Func<Task> stage, string fallbackCode)
        {
            (string, bool)? failure = null;
            try
            {
                await stage();
            }
            catch (Exception error)
            {
                failure = ((error as GameException)?.ErrorCode ?? fallbackCode, DiskSpace.IsExhausted(error));
            }

            abandoned.ThrowIfCancellationRequested();
            return failure;
        }

        Task AskBeforeDownloading()
        {
            var isAgreed = false;
            var megabytes = FunctionUtil.ConvertBundleSizeToString(totalSize, LeastMegabytes);
            Loader.GetPopupList().OpenContentsDownloadPopup(megabytes, () => isAgreed = true);
            return Wait.Until(() => isAgreed).AsTask(abandoned);
        }

        Task AskBeforeRetrying(string code) =>
            Answered(whenAnswered => Loader.GetPopupList().OpenDownloadRetryPopup(code, (_, _) => whenAnswered()));

        /// <summary>Opens a popup and waits until the player answers it.</summary>
        Task Answered(Action<Func<bool>> open)
        {
            var isAnswered = false;
            open(() => isAnswered = true);
            return Wait.Until(() => isAnswered).AsTask(abandoned);
        }
    }
}
