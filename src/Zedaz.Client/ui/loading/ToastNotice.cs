namespace Zedaz.Client.UI;

/// <summary>The big toast, which slides down from the top edge with a notice of the server.</summary>
public sealed class ToastNotice : Component
{
    public Node BigToast = null!;
    public Label BigToastLabel = null!;
    public float landscapeOpenY = -70;
    public float portaitOpenY = -170;
    public float closeY = 50;

    public void StartBigToast(string text)
    {
        WindowManager.NotifyTask();
        BigToast.SetActive(true);
        BigToastLabel.Text = FunctionUtil.ToRichText(text);
        // A slide-out that is still under way would hide the new notice as it ends.
        MavuTween.cancel(BigToast);
        var openY = MavuSceneManager.Instance.IsPortraitableScene() ? portaitOpenY : landscapeOpenY;
        MavuTween.moveLocalY(BigToast, openY, 0.4f).SetEase(MavuTween.EaseType.easeOutExpo);
    }

    public void EndBigToast(Action onClosed) =>
        MavuTween.moveLocalY(BigToast, closeY, 0.2f).SetEase(MavuTween.EaseType.easeInExpo).SetOnComplete(() =>
        {
            BigToast.SetActive(false);
            onClosed();
        });

    protected override void OnCreate()
    {
        OutGameScaleController.SetScaleForToast(Node, MavuSceneManager.Instance.GetCurrentSceneName());
    }
}
