namespace Zedaz.Client.RoomUI;

/// <summary>Three or four cards of a month, side by side.</summary>
sealed class CardFan
{
    readonly Image[] faces = new Image[4];

    public Node Build(float cardWidth) =>
        Kit.Row(Enumerable.Range(0, faces.Length).Select(place => OverlayKit.Face(cardWidth, out faces[place]))).Named("Cards").Gap(8);

    /// <summary>A face-down card stands for one that is not there.</summary>
    public void Show(params tHWATU_ID[] cards)
    {
        foreach (var (face, card) in faces.Zip(cards))
        {
            face.Node.SetActive(!card.isBack);
            face.ShowCard(card);
        }
    }
}
