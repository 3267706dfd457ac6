namespace Zedaz.Client.Startup;

/// <summary>Popups and toasts are drawn for a phone; the PC edition shows them smaller.</summary>
public static class OutGameScaleController
{
    public const float SCENE_SCALE = 0.7f;

    public static void SetScaleForPopupManager(Node? root, string sceneName)
    {
        if (sceneName is SceneNames.Intro or SceneNames.PCChannel or SceneNames.Loading or SceneNames.Dozuro or SceneNames.InGame)
            Shrink(root);
    }

    public static void SetScaleForToast(Node? toast, string sceneName) => Shrink(toast);

    static void Shrink(Node? node)
    {
        if (ZKW_Environment.isTambloStorePC)
            node?.Scale = new(SCENE_SCALE);
    }
}
