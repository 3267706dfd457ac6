/*
 * Gives popup tests a ready scene and short ways to open, inspect and press popups.
 */
namespace Zedaz.Client.Tests;

/// <summary>A scene with a popup manager, under a running connection manager.</summary>
public abstract class PopupTest : ClientTest
{
    protected PopupTest() => SetUpScene();

    protected static PopupManager Manager => PopupManager.Instance!;

    /// <summary>
    /// Keys come in the manager's list order, so the newest popup is the last entry.
    /// </summary>
    protected static List<string> OpenKeys => [.. Manager.popupList.Select(entry => entry.originPopupTemplate)];

    protected static void SetUpScene()
    {
        WJTManager.SafeCreate();
        Show(Kit.PopupLayer());
    }

    protected static BasicPopup Ask(string message, ePOPUP_TYPE layer = ePOPUP_TYPE.LOCAL_NORMAL, Popup.OnPopupButtonClick? receiver = null)
    {
        // The node is named after the message so that tests can tell popups apart by name.
        var popup = Manager.OpenPopupTemplate(new PopupTemplate("GlobalPopup/ConfirmBox", layer))!.Named(message).Get<BasicPopup>()!;
        popup.SetPopup(receiver, message);
        return popup;
    }

    /// <summary>
    /// Takes the last match when several buttons share a label, and throws when there is none.
    /// </summary>
    protected static Node ButtonSaying(string text) =>
        Scenes.FindAll<Button>().Last(button => button.Node.GetInChildren<Label>()?.Text == text).Node;
}
