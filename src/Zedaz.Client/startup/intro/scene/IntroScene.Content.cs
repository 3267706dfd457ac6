/*
 * Runs the content download and shows its progress. AfterPatchInfo starts it, OnContentProgress
 * feeds both the intro's bar and the download panel, and OnContentReady clears the panel and goes
 * on to the maintenance check. UpdateDownloadBundleProgressUI alone writes to the panel's text and
 * slider.
 */
namespace Zedaz.Client.Startup;

// The content download as the player sees it.
public sealed partial class IntroScene
{
    Label _bundleDownloadText = null!;
    Slider _bundleDownloadSlider = null!;

    /// <summary>Of the release builds only Apple's shows the amounts, because its store asks for that.</summary>
    public void UpdateDownloadBundleProgressUI(bool enable, long downloadBytes, long totalBytes, string desc)
    {
        if (BuildEnv.IsRelease && !BuildEnv.isIOS)
            return;

        const float least = IntroAddressable.LeastMegabytes;
        // The least amount is dropped at zero bytes, so that an untouched download does not look
        // begun.
        var done = FunctionUtil.ConvertBundleSizeToString(downloadBytes, downloadBytes == 0 ? 0 : least);
        var amounts = $"{done}/{FunctionUtil.ConvertBundleSizeToString(totalBytes, least)}MB";
        _bundleDownloadText.Node.SetActive(enable);
        _bundleDownloadText.Text = BuildEnv.IsRelease ? amounts : $"{desc} {amounts}";
        _bundleDownloadSlider.Node.SetActive(enable && !BuildEnv.IsRelease);
        (_bundleDownloadSlider.Max, _bundleDownloadSlider.Value) = (totalBytes, downloadBytes);
    }

    void AfterPatchInfo()
    {
        SetState(INTRO_STATE.ADDRESSABLE);
        introAddressable.StartAddressableProcess(OnContentProgress, OnContentReady);
    }

    void OnContentProgress(IntroAddressable.ProgressInfo progress)
    {
        // The cast keeps this from being an integer division: 50 of 200 bytes gives 0.25, not 0.
        introProgress.SetRate((float)progress.downloadBytes / progress.totalBytes);
        UpdateDownloadBundleProgressUI(true, progress.downloadBytes, progress.totalBytes, progress.desc);
    }

    void OnContentReady()
    {
        introProgress.SetRate(1);
        UpdateDownloadBundleProgressUI(false, 0, 0, "");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.ASSET_DOWNLOAD);
        CheckMaintenanceBanner();
    }
}
