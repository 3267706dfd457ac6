namespace Zedaz.Client.Startup;

/// <summary>The blink with which a scene hides a change of resolution.</summary>
public static class SceneCamera
{
    public static IEnumerable<Wait> CameraOffOn(Node view)
    {
        view.Alpha = 0;
        yield return Wait.Frames(2);
        view.Alpha = 1;
    }
}
