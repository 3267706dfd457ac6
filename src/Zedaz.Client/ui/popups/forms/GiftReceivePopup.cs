namespace Zedaz.Client.UI;

/// <summary>Tells the player what a gift held.</summary>
public sealed class GiftReceivePopup : ItemPopup
{
    public const string FrameKey = "popup/GiftReceivePopup";

    [Template(FrameKey)]
    static Node Build(GiftReceivePopup popup) => popup.ItemFrame(icon: null);
}
