/*
 * Holds one seat's figures, putting each at its own origin and at scale 1, so that the seat's node
 * decides position and size.
 */
namespace Zedaz.Client.Social;

/// <summary>Where one seat's emoticons play.</summary>
public sealed class EmoticonSpineDisplay(eDISPLAY_TYPE seat) : Component
{
    public eDISPLAY_TYPE displayType => seat;

    public EmoticonItem Set(EmoticonItem item)
    {
        Node.AddChild(item.Node).At(0, 0).Scaled(1);
        return item;
    }
}
