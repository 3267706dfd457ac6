namespace Zedaz.Client.UI;

/// <summary>Switches its node off some seconds after each time it is enabled.</summary>
public sealed class DisableByTime(float m_fTime = 2) : Component
{
    protected override void OnEnable() => After(m_fTime, OBB_DisableObj);

    void OBB_DisableObj() => Node.SetActive(false);
}
