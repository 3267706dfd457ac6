namespace Zedaz.Client.RoomUI;

// Ways for a developer to see the other seats' side of things while alone at the table.
public sealed partial class EmoticonUI
{
    /// <summary>Every emoticon is repeated at the other seats up to this one.</summary>
    eDISPLAY_TYPE DebugFlag = eDISPLAY_TYPE.NONE;

    public void DebugOtherSpine() => DebugFlag = DebugFlag switch
    {
        eDISPLAY_TYPE.NEXT => eDISPLAY_TYPE.OTHER,
        eDISPLAY_TYPE.OTHER => eDISPLAY_TYPE.MY,
        _ => eDISPLAY_TYPE.NEXT,
    };

    public void DebugRecommendEmoticon() => OfferReply(Rng.Range(1, LastDefaultEmoticon));

    public void DebugShowGuide() => ShowGuide();

    void EchoForDebugging(EmoticonData emoticon)
    {
        for (var seat = DebugFlag; seat > eDISPLAY_TYPE.MY; seat--)
            emoticonSpine.Show(emoticon.SpineAssetName, emoticon.SoundAssetName, seat);
    }
}
