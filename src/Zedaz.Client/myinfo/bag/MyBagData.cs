/*
 * Keeps the bag's gift, message and item state in three objects made with it, so callers change
 * their properties in place and can't replace the objects.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>What waits in the player's bag.</summary>
public sealed class MyBagData
{
    public Gifts GiftData { get; } = new();
    public Messages MessageData { get; } = new();
    public Items ItemData { get; } = new();

    public sealed class Gifts
    {
        public int GiftCount { get; set; }
    }

    public sealed class Messages
    {
        public int MessageCount { get; set; }
    }

    public sealed class Items
    {
        public bool HasNewItem { get; set; }
    }
}
