namespace Zedaz.Client.Connection;

/// <summary>The controller of a scene, with the hooks that the rest of the app calls on whichever scene is running.</summary>
public abstract class WJTSceneBase : GameBehaviour
{
    static WJTSceneBase? _instance;

    /// <summary>The running scene's controller; null before the first scene and between two.</summary>
    public static WJTSceneBase? Instance => _instance.IsNull() ? null : _instance;

    /// <summary>The back key was pressed and no popup took it.</summary>
    public virtual void OnClickBackKey() => MavuSceneManager.Instance.MoveTo(Move.Channel);

    /// <summary>The back key does nothing here now, so that the window's close button asks whether to quit instead.</summary>
    public virtual bool IgnoresBackKey => false;

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    /// <summary>The player's assets have changed.</summary>
    public virtual void AssetUpdate() => OutGameTop.Instance?.setSimpleAssetInfo();

    protected override void OnCreate()
    {
        WindowManager.Existing?.OnSceneChanged(MavuSceneManager.Instance.GetCurrentSceneName());
        _instance = this;
        WJTHandle.SetPopEvent(true);
    }
}
