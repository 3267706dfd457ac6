/*
 * Loads a table scene, seats two or three players and then feeds the scene server messages through
 * fromGRC, as if they had come over the network. Deal and Crowd write a race stream into one
 * shared buffer: Begin clears it and writes the header, Put appends a pile at a time, and Stream
 * sends the whole with an end command. Turn counts the cards now lying in the dealer's decks, so
 * the piles must be laid out before it is called.
 */
using static Zedaz.Protocol.eDECK_ID;
using static Zedaz.Protocol.eRACESTREAM_COMMAND;

namespace Zedaz.Gallery;

/// <summary>A table with its players seated, to which a sample plays the server. I lead.</summary>
sealed class SampleTable
{
    public const long Me = 100, Rival = 200, Third = 300;

    static readonly string[] Names = ["달빛타짜", "고도리여왕", "피박면한김씨"];

    readonly List<byte> stream = [];
    /// <summary>
    /// Number of the next card in the stream. It runs on across piles, so each card of a deal has
    /// its own, and Begin resets it.
    /// </summary>
    byte nextIndex;

    /// <param name="scene">One of the three table scenes; by default the sample's key.</param>
    public SampleTable(Stage stage, string? scene = null, eGAME_TYPE game = eGAME_TYPE.ZEDAZ, eLABEL_TYPE label = eLABEL_TYPE.NORMAL)
    {
        scene ??= stage.Key;
        // The Dozuro scene overrides the game asked for, so a sample may pass VELOMAR for several
        // scenes and still get three players here.
        game = scene == "Dozuro" ? eGAME_TYPE.DOZURO : game;
        (GameData.userInfo.gsn, GameData.categoryInfo.gameType, GameData.categoryInfo.channelType) = (Me, game, label);
        ZKWAddressable.OnCreateInstance();
        if (scene == "InGameV")
            stage.Portrait();
        stage.LoadScene(scene);
        stage.Advance(0.1f);

        List<long> users = game == eGAME_TYPE.DOZURO ? [Me, Rival, Third] : [Me, Rival];
        var room = new thRoomData { Gametype = game, Labeltype = label, Moneyperpoint = 5000, Doubleupmulti = 1 };
        room.UserGsnList = room.PlayerGsnList = users;
        Receive(new() { Type = eSC_TYPE.NotifyRoomInfo, Notifyroominfo = new() { Roomdata = room, Isattached = true } });
        foreach (var (seat, gsn) in users.Index())
        {
            var user = new thUserData { Gsn = gsn, Nicknamefull = Names[seat], Url = "" };
            (user.Level, user.Money) = (12 + 17 * seat, 123_450_000 * (seat + 1));
            Scene.userManager.Parsing(user).ReceiveProfile(ProfileAnswer(Names[seat]), isKnown: false);
            Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = user } });
        }
        Receive(new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });
    }

    public InGameScene Scene => InGameScene.Current;

    public void Receive(SC_Request request) => Scene.fromGRC.Receive(request);

    public void RoomInfo(thRoomData room) => Receive(new() { Type = eSC_TYPE.NotifyRoomInfo, Notifyroominfo = new() { Roomdata = room } });

    public void Stream(params byte[] data) => Receive(new() { Type = eSC_TYPE.RaceStream, Racestream = new() { Data = data } });

    public void Deal()
    {
        var handSize = Scene.Table.HasThreeSeats ? 7 : 10;
        Begin(SHUFFLE_START_NEW);
        Put(SUNHAND, [.. new byte[] { 28, 1, 9, 48, 10, 11, 20, 41, 37, 45 }.Take(handSize)]);
        foreach (var seat in Scene.Table.Seats.Skip(1))
            Put(PileKinds.HandOf(seat.Seat), [.. Enumerable.Repeat(tHWATU_ID.BACK, handSize)]);
        // One card to a slot: six with three seats, otherwise eight.
        foreach (var (slot, face) in new byte[] { 0, 30, 22, 14, 33, 6, 16, 47 }.Take(Scene.Table.HasThreeSeats ? 6 : 8).Index())
            Put(SUB_1 + slot, face);
        Stream([.. stream, (byte)SHUFFLE_END]);
    }

    /// <summary>Fills every pile more than any one hand could, so that whatever can collide does.</summary>
    public void Crowd()
    {
        Begin(FTL_START_NEW, cards: 200);
        Put(SUNHAND, 5, 17, 29, 38, tHWATU_ID.SBOMB);
        foreach (var seat in Scene.Table.Seats)
        {
            var hand = PileKinds.HandOf(seat.Seat);
            if (hand != SUNHAND)
                Put(hand, tHWATU_ID.BACK, tHWATU_ID.BACK, tHWATU_ID.BACK, tHWATU_ID.BACK);
            // Adding 1 to 4 relies on a seat's four taken piles directly following its hand in
            // eDECK_ID. Faces repeat between seats; only the card numbers differ.
            Put(hand + 1, 0, 8, 28, 40, 44);
            Put(hand + 2, 4, 12, 16, 20, 24, 29, 36, 45);
            Put(hand + 3, 1, 5, 9, 13, 17, 21, 25, 33, 46);
            Put(hand + 4, 2, 3, 6, 41, 7, 10, 11, 48, 14, 15, 18, 19, 32, 22, 23, 47, 26, 27);
        }
        // Slots hold one, two and three cards in turn, from groups of four faces: slot 5 starts at
        // 20 and gets 20, 21 and 22.
        for (var slot = 0; slot < 12; slot++)
            Put(SUB_1 + slot, [.. Enumerable.Range(4 * slot, slot % 3 + 1).Select(face => (byte)face)]);
        Put(SUB_6, tHWATU_ID.BONUS2, 23);
        // Overwrites the second card count in Begin's header, which is known only now, with nine
        // more than the cards written. Two seats make 115 cards, hence 124. The index 3 depends on
        // the header's layout.
        stream[3] = (byte)(nextIndex + 9);
        Stream([.. stream, (byte)FTL_END]);
    }

    /// <summary>Asks for a card, with the counts that the piles on the table give.</summary>
    public void Turn(long gsn = Me) => Receive(new()
    {
        Type = eSC_TYPE.ReqSelectCard,
        Reqselectcard = new() { Gsn = gsn, Hand_deck = Months(pile => pile == SUNHAND), Sub_deck = Months(pile => pile.isSub) },
    });

    /// <summary>
    /// The closing braces stay apart because two together would end an interpolation in a string
    /// with two dollar signs.
    /// </summary>
    public static string ProfileAnswer(string nickname) =>
        $$"""{ "value": { "user_profile_info": { "member": { "nickname": "{{nickname}}", "image_url": "" } } } }""";

    /// <summary>
    /// Element n counts the matching cards whose MonthIndex is n; a card with an index outside 0 to
    /// 11 is left out.
    /// </summary>
    static byte[] Months(Func<eDECK_ID, bool> counts)
    {
        var cards = DealerCtrlLayer.Current.dicDeck.Values.Where(deck => counts(deck.deckID)).SelectMany(deck => deck.deckList);
        return [.. Enumerable.Range(0, 12).Select(month => (byte)cards.Count(card => card.id.MonthIndex == month))];
    }

    void Begin(eRACESTREAM_COMMAND start, byte cards = 50)
    {
        stream.Clear();
        stream.AddRange([(byte)CLEAR_ALL, (byte)start, cards, cards, (byte)eSTART_TYPE.REAL]);
        nextIndex = 0;
    }

    /// <summary>
    /// Writes the pile once, then a number and a face for each card.
    /// </summary>
    void Put(eDECK_ID pile, params byte[] faces) =>
        stream.AddRange([(byte)SELECT_DECK, (byte)pile, .. faces.SelectMany(face => new[] { nextIndex++, face })]);
}
