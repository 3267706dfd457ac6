/*
 * Builds the node tree of a channel item, while the other half of the class fills it and answers
 * touches. Build puts all four looks into one card and leaves them hidden, so that one item can
 * serve any channel type by showing one look. The name, the speed ribbon and the sponsor's tag
 * exist once and are shared by the looks. BuildLook makes a single look and binds its widgets to a
 * TournamentChannelItemDesign, through which it is restyled later.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentChannelListItem
{
    /// <summary>
    /// TournamentChannelList works out its scroll position from Width: with its spacing of 16,
    /// items start 244 apart. A card sized differently from this constant would make the row stop
    /// at the wrong place.
    /// </summary>
    public const float Width = 228, Height = 430;

    /// <summary>The four looks: the card, the mascot and the colours of the prize and the entry button.</summary>
    static readonly (string Name, string Card, string Character, Color Prize)[] Looks =
    [
        ("Xary", "tournament/channel_xary", "mascots/joejoe_cheer", Color.Hex(0xFFE9A8)),
        ("Divozo", "tournament/channel_divozo", "mascots/bigwang_cool", Color.Hex(0xFFD84A)),
        ("Dori", "tournament/channel_dori", "mascots/dori_cheer", Color.Hex(0xFFF0C0)),
        ("Morvan", "tournament/channel_morvan", "mascots/bigwang_cheer", Color.Hex(0xFFC94A)),
    ];

    Label nameText = null!;

    /// <summary>
    /// TournamentChannelList registers this method with the spawner as the maker of pooled items,
    /// so the result holds no channel's data until SetChannelListItem is called.
    /// </summary>
    public static Node Build()
    {
        var item = new TournamentChannelListItem();
        // The array is needed because the looks are read several times below, and a lazy Select
        // would build new nodes on each pass. Fields are assigned by position, so the order of
        // Looks must stay Xary, Divozo, Dori, Morvan.
        var looks = Looks.Select(look => BuildLook(look.Name, look.Card, look.Character, look.Prize)).ToArray();
        (item.channelXary, item.channelDivozo, item.channelDori, item.channelMorvan) =
            (looks[0].Design, looks[1].Design, looks[2].Design, looks[3].Design);

        var speed = Kit.Row(Kit.Icon("fast", 30), Kit.Text("스피드", TextLook.Outlined, 22).OneLine()).Gap(2).Pad((12, 0, 16, 0)).Tall(40)
            .On("ribbon").Pin(Align.TopLeft, 56, -82).Turned(-8).Hidden();
        var banner = new TournamentChannelItemBanner();
        // Only types listed here can be shown; SetBanner passes over a type that has no entry.
        banner._bannerList.Add(new(TournamentChannelItemBanner.BANNER_TYPE.SPEED, speed));

        var sponsor = new SponsorShipTournamentChannelItem();
        var sponsorTag = Kit.Row(Kit.Icon("star", 22), Kit.Text("스폰서", TextLook.Outlined, 19).OneLine()).Gap(2).Pad((10, 0)).Tall(32)
            .On("plate").Pin(Align.TopRight, -56, -84).Hidden();
        sponsor.SponsorShipTag = sponsorTag;
        // There is one hidden sponsor picture per look, in the order of Looks, with the same size
        // and place as the look's mascot so that it can stand in for it.
        var sponsorCharacters = looks.Select(look => Kit.Picture().Sized(170, 150).At(0, 60).Hidden()).ToArray();
        sponsor.characterSwichInfoList.AddRange(sponsorCharacters.Select(node => node.Get<Image>()!));

        var card = Kit.Layer(
            [
                .. looks.Select(look => look.Node),
                .. sponsorCharacters,
                Kit.Text("", TextLook.Outlined, 30).OneLine().Named("ChannelName").Sized(200, 40).Dock(Align.Top, 0, -18)
                    .Bind(out item.nameText),
                speed,
                sponsorTag,
            ]);
        // Three components share the card's node. The item's references to the other two are set
        // here, before the first SetChannelListItem, which uses both.
        return Kit.Clickable(item.OnClickChannelListItem, card).Sized(Width, Height).With(item).With(banner).With(sponsor)
            .Do(_ => (item._channelBanner, item.sponsorShipTournamentChannelItem) = (banner, sponsor));
    }

    static (Node Node, TournamentChannelItemDesign Design) BuildLook(string name, string card, string character, Color prize)
    {
        // The normal style takes its card and prize colour from the look; the closed style is the
        // same for all four, so closed channels differ only in their greyed mascot.
        var design = new TournamentChannelItemDesign
        {
            defaultStyle = new(card, "tournament/prize_plate", Theme.Gold, prize, Color.White, Theme.Gold),
            inActiveStyle = new("tournament/channel_closed", "tournament/prize_plate_closed", Color.Hex(0x8A8378), Color.Hex(0xC9C1B2),
                Color.Hex(0xE2DCD0), TournamentChannelItemDesign.ClosedFee),
        };
        // Texts made empty here are filled by SetChannelListItem. The two waiting pills share one
        // place, so just one of them may be active: the count when open, the lock when closed.
        var node = Kit.Layer(
            Kit.Picture(card).Stretch().Bind(out design.backgroundImage),
            Kit.Glow(210, Color.White.WithAlpha(0.35f)).At(0, 60),
            Kit.Picture(character).Sized(170, 150).At(0, 60).Bind(out design.channelCharacterImage),
            Kit.Group(
                LobbyLook.Pill(Kit.Row(Kit.Icon("person", 22), Kit.Text("", TextLook.Light, 22).OneLine().Bind(out design.userCountText)).Gap(4))
                    .Named("Waiting").Bind(out design.userCountOnObj),
                LobbyLook.Pill(Kit.Row(Kit.Icon("lock", 22), Kit.Text("준비 중", TextLook.LightNote, 21).OneLine()).Gap(4))
                    .Named("WaitingOff").Hidden().Bind(out design.userCountOffObj)).At(0, -32),
            Kit.Picture("tournament/prize_plate").Sized(204, 86).At(0, -94).Bind(out design.prizeTextBackground).With(
                Kit.Row(Kit.Icon("crown", 26).Bind(out design.firstPrizeImage), Kit.Text("우승 상금", TextLook.Light, 20).OneLine())
                    .Gap(4).At(0, 18),
                Kit.Money("", 28).Sized(190, 36).At(0, -14).Bind(out design.prizeText)),
            Kit.Picture("kit/button_gold").Sized(204, 64).Dock(Align.Bottom, 0, 16).Named("Entry").Bind(out design.entryButtonImage).With(
                Kit.Column(
                        Kit.Text("입장", TextLook.Outlined, 24).OneLine().Bind(out design.entryText),
                        Kit.Text("", TextLook.Outlined, 19).OneLine().Named("EntryFee").Bind(out design.entryMoneyText))
                    .Gap(-4).At(0, 3)));
        // The look stays hidden until SetChannelItemDesignDefault activates its node.
        return (node.Named(name).With(design).Hidden(), design);
    }
}
