namespace Zedaz.Client.UI;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class DestroyByTime(float m_fTime = 1) : Component
{
    protected override void OnStart() => After(m_fTime, OBB_Destroy);

    void OBB_Destroy() => Node.Destroy();
}
