namespace Zedaz.Client.RoomUI;

/// <summary>Takes a penalty mark away when it has faded out.</summary>
public sealed class GroupNotiHide : Component
{
    public void OBB_Hide() => Node.SetActive(false);
}
