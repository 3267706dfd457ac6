namespace Zedaz.Journeys;

/// <summary>Watches every frame, and so knows of the pictures and sounds that are gone again before a journey looks.</summary>
sealed class Spectator
{
    readonly HashSet<string> pictures = [];
    readonly List<string> voices = [];
    long money, handStart = GameData.assetInfo.currMoney;

    public Spectator(Game game)
    {
        var frame = game.Frame;
        game.Frame = () =>
        {
            frame();
            if (game.IsAtTable)
                Look();
        };
        Mixer.Started += (clip, channel) =>
        {
            if (channel == AudioChannel.Voice)
                voices.Add(clip.Name);
        };
    }

    public IReadOnlyCollection<string> Pictures => pictures;

    public IReadOnlyList<string> Voices => voices;

    /// <summary>The latest change of the money in my seat's panel.</summary>
    public long LastPayment { get; private set; }

    /// <summary>
    /// All that my money has moved since the hand began (the last <see cref="Forget"/> or <see cref="HandOver"/>): on the spot
    /// and at its end.
    /// </summary>
    public long Moved => GameData.assetInfo.currMoney - handStart;

    /// <summary>The hand's money is all in; what moves from now on belongs to the next.</summary>
    public void HandOver() => handStart = GameData.assetInfo.currMoney;

    public static IEnumerable<string> PicturesIn(Node node) => node.GetAllInChildren<Image>(includeInactive: false)
        .Where(image => image.Sprite is not null && Sight.IsVisible(image.Node))
        .Select(image => image.Sprite!.Name);

    public void Forget()
    {
        pictures.Clear();
        voices.Clear();
        LastPayment = 0;
        HandOver();
    }

    void Look()
    {
        pictures.UnionWith(PicturesIn(InGameScene.Current.Node));
        if (GameData.assetInfo.currMoney != money)
            (LastPayment, money) = (GameData.assetInfo.currMoney - money, GameData.assetInfo.currMoney);
    }
}
