using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Storage;

namespace Zedaz.LocalServer.Portal;

/// <summary>The terms and the help articles, for the SDK's screens and for a browser, and the inquiries that players send.</summary>
static class CustomerCentre
{
    /// <summary>
    /// What is kept of the inquiries is counted by who sent them, as the rates are, and an inquiry given a number is kept until
    /// it is answered or <see cref="KeptFor"/> has passed: none is let go to make room. Each member keeps ten at most, and the
    /// accounts opened from one network together <see cref="MostKeptOfANetwork"/>; the members together keep
    /// <see cref="MostKeptOfMembers"/>. Those who were not logged in keep <see cref="MostKeptOfAStrangersNetwork"/> a network,
    /// and <see cref="MostKeptAnonymous"/> together, never in a member's place. Past any of these the new inquiry is refused in
    /// words, so that a flood of one member or one network fills only its own share, and a full box waits for age to empty it.
    /// </summary>
    internal const int MostKeptOfAMember = 10, MostKeptOfANetwork = 40, MostKeptOfMembers = 800,
        MostKeptOfAStrangersNetwork = 20, MostKeptAnonymous = 200;

    /// <summary>How many inquiries are kept in all, at most.</summary>
    internal const int MostInquiriesKept = MostKeptOfMembers + MostKeptAnonymous;

    /// <summary>How long an inquiry is kept, answered or not.</summary>
    internal static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    const int LongestInquiry = 2000, LongestCategory = 64;

    // An inquiry's letters escaped, six bytes each, with room to spare, so that one a little too long hears why in words.
    const int LargestBody = 64 << 10;

    /// <summary>
    /// What someone is told whose inquiry could not be kept, since the box, or their share of it, is full. It promises no later
    /// time, since how soon room is made depends on the age of what others sent.
    /// </summary>
    internal const string NoRoom = "문의함이 가득 차 새 문의를 받을 수 없습니다.";

    // A member is counted as a player, apart from those who are not logged in, so that no one else's inquiries hold one back;
    // how many accounts one address may open bounds what its members may send together. Someone who cannot log in may ask too,
    // counted by address and by network, and never with other networks: what all shared, one party could spend for all.
    static readonly Rate ByPlayer = new("inquiries", 5, TimeSpan.FromMinutes(10));
    static readonly Rate ByAddress = new("anonymous inquiries by address", 5, TimeSpan.FromMinutes(10));
    static readonly Rate ByNetwork = new("anonymous inquiries by network", 15, TimeSpan.FromMinutes(10));

    static readonly Topic[] Terms =
    [
        new("service", "이용약관",
            new("1", "제1조 (목적)", "이 약관은 제다즈를 이용하는 데 필요한 사항을 정합니다."),
            new("2", "제2조 (게임 머니)", "게임 머니와 아이템은 게임 안에서만 쓰이며, 현금이나 물건으로 바꿀 수 없습니다."),
            new("3", "제3조 (탈퇴)", "회원은 언제든 탈퇴할 수 있으며, 탈퇴한 계정의 머니와 전적은 다시 쓸 수 없습니다.")),
        new("privacy", "개인정보",
            new("1", "보관하는 정보", "닉네임, 프로필, 게임 기록과 문의 내용을 접속한 게임 서버에 보관합니다."),
            new("2", "받지 않는 정보", "이름, 생년월일, 결제 수단은 묻지 않으며 전화번호는 보관하지 않습니다.")),
        new("conduct", "운영정책",
            new("1", "공정한 게임", "일부러 져 주거나 여러 계정으로 머니를 옮기면 이용이 제한될 수 있습니다."),
            new("2", "건강한 게임", "하루 손실 한도와 이용 시간을 정해 두고 즐겨 주세요.")),
    ];

    static readonly Topic Game = new("faq/2", "게임 이용",
        new("1", "게스트 계정은 무엇이 다른가요?", "본인 인증이 필요한 기능을 쓸 수 없습니다. 회원으로 전환하면 머니와 전적이 그대로 이어집니다."),
        new("2", "게임 중에 연결이 끊겼어요.", "다시 접속하면 하던 판으로 돌아갑니다. 그동안의 차례는 자동으로 진행됩니다."),
        new("723", "업데이트가 되지 않아요.", "게임을 완전히 끝낸 뒤 스토어에서 최신 버전을 받아 주세요. 저장 공간도 확인해 주세요."),
        new("1436", "확률 정보는 어디서 보나요?", "패는 판마다 서버에서 무작위로 섞이며, 모든 자리에 같은 확률로 나뉩니다."),
        new("1437", "린토 버전은 확률이 다른가요?", "어느 버전으로 접속해도 같은 서버에서 같은 방식으로 패를 섞습니다."));

    static readonly Topic Payment = new("faq/7", "결제",
        new("1", "실제로 돈이 나가나요?", "아니요. 이 게임의 결제 창은 체험용이며 어떤 금액도 청구하지 않습니다."),
        new("2", "결제 중에 연결이 끊겼어요.", "마치지 못한 주문은 서버에 남아 있다가 다음 로그인 때 게임에 다시 전달됩니다."));

    static readonly Topic Events = new("faq/10", "이벤트",
        [new("1", "당첨 결과는 어디서 보나요?", "당첨자는 게임 안의 이벤트 화면에서 발표합니다. 경품은 게임 안에서만 쓰입니다.")]);

    static readonly Topic[] Help = [Game, Payment, Events];

    [Route("GET", "/portal/terms")]
    static WebAnswer ListTerms(WebCall call) => PortalAnswer.Success(Json.List(Terms, topic => topic.ToJson()));

    [Route("GET", "/portal/help")]
    static WebAnswer ListHelp(WebCall call) => PortalAnswer.Success(Json.List(Help, topic => topic.ToJson()));

    [Route("GET", "/mobile/help/hjx/faq/{topic}")]
    static WebAnswer PhonePage(WebCall call) =>
        Array.Find(Help, topic => topic.Key == $"faq/{call.Parameters.Text("topic")}")?.ToPage() ?? WebAnswer.NotFound;

    /// <summary>
    /// Each inquiry is a row of its own, so that taking one costs the same however many came before, and what is kept is bounded
    /// by who sent it (<see cref="MostKeptOfAMember"/>).
    /// </summary>
    [Route("POST", "/portal/inquiries", LargestBody = LargestBody)]
    static WebAnswer Inquire(WebCall call)
    {
        var text = call.Parameters.Text("text").Trim();
        var category = call.Parameters.Text("category");
        if (text.Length == 0)
            return PortalAnswer.Failure(PortalError.BadRequest, "문의 내용을 입력해 주세요.");
        if (!Kept.Fits(text, LongestInquiry) || !Kept.Fits(category, LongestCategory))
            return PortalAnswer.Failure(PortalError.BadRequest, $"문의 내용은 {LongestInquiry:N0}자까지 보낼 수 있습니다.");

        // Someone who cannot log in must be able to ask why.
        var holder = Credentials.HolderOfToken(call.World, call.BearerToken);
        var rates = call.World.Get<CallRates>();
        var allowed = holder is not null
            ? rates.Allow(ByPlayer, holder)
            : rates.Allow((ByAddress, CallRates.Address(call)), (ByNetwork, CallRates.Network(call)));
        if (!allowed)
            return PortalAnswer.Failure(PortalError.TooManyTries, "문의가 너무 잦습니다. 잠시 후 다시 보내 주세요.");

        TakeUpEarlier(call.World);
        var count = call.World.Shared<InquiryCount>();
        var network = holder is null ? CallRates.NetworkOf(call.Caller) : Membership.Of(holder).SignedUpFrom;
        var inquiry = new CustomerInquiry(holder?.Gsn, category, text) { Network = network == "" ? null : network, Sent = call.World.Now };
        if (!HasRoom(call.World, inquiry))
            return PortalAnswer.Failure(PortalError.TooManyTries, NoRoom);

        count.Last++;
        call.World.Store.Add(count.Last, inquiry);
        return PortalAnswer.Success(new JsonObject { ["number"] = count.Last });
    }

    /// <summary>
    /// Whether the inquiry may be kept beside those kept of its kind, members' or strangers', once what has passed its age has
    /// gone: within its sender's share, its network's, and the kind's.
    /// </summary>
    static bool HasRoom(World world, CustomerInquiry inquiry)
    {
        var kept = new List<Keeper>();
        foreach (var (number, keeper) in world.Store.Parts<CustomerInquiry, Keeper>(earlier => new(earlier.Sender, earlier.Network, earlier.Sent)))
        {
            if (keeper.Sent is not { } sent)
                world.Store.Find<CustomerInquiry>(number)!.Sent = world.Now;
            else if (world.Now - sent >= KeptFor)
                world.Store.Remove<CustomerInquiry>(number);
            else if ((keeper.Sender is null) == (inquiry.Sender is null))
                kept.Add(keeper);
        }

        var isMember = inquiry.Sender is not null;
        return kept.Count < (isMember ? MostKeptOfMembers : MostKeptAnonymous)
            && (inquiry.Sender is not { } gsn || kept.Count(keeper => keeper.Sender == gsn) < MostKeptOfAMember)
            && (inquiry.Network is not { } network
                || kept.Count(keeper => keeper.Network == network) < (isMember ? MostKeptOfANetwork : MostKeptOfAStrangersNetwork));
    }

    /// <summary>Moves the inquiries once kept all in one record into rows of their own, numbered before those that came later.</summary>
    static void TakeUpEarlier(World world)
    {
        if (world.Store.Find<CustomerInquiries>(RecordStore.NoOwner) is not { } earlier)
            return;
        var (count, rows) = (world.Shared<InquiryCount>(), world.Store.Owners<CustomerInquiry>());
        var first = rows.Count > 0 && rows.Min > earlier.All.Count ? rows.Min - earlier.All.Count : count.Last + 1;
        foreach (var (inquiry, index) in earlier.All.Select((inquiry, index) => (inquiry, index)))
            world.Store.Add(first + index, inquiry);
        count.Last = Math.Max(count.Last, first + earlier.All.Count - 1);
        world.Store.Remove<CustomerInquiries>(RecordStore.NoOwner);
    }

    [Switch("inquiries", "lists what players have sent to the customer centre")]
    static string ListInquiries(World world) => string.Join('\n', [
        .. world.Store.Find<CustomerInquiries>(RecordStore.NoOwner)?.All ?? [],
        .. world.Store.Owners<CustomerInquiry>().Select(number => world.Store.Find<CustomerInquiry>(number)!),
    ]);

    sealed record Article(string Key, string Title, string Text)
    {
        public JsonObject ToJson() => new() { ["key"] = Key, ["title"] = Title, ["text"] = Text };
    }

    sealed record Topic(string Key, string Title, params Article[] Articles)
    {
        public JsonObject ToJson() =>
            new() { ["key"] = Key, ["title"] = Title, ["articles"] = Json.List(Articles, article => article.ToJson()) };

        public WebAnswer ToPage() =>
            Articles.Aggregate(new Page(Title), (page, article) => page.Heading(article.Title).Paragraph(article.Text)).ToAnswer();
    }

    /// <summary>
    /// One inquiry, stored under its number, with the network it is counted by: the one it came from when no one was logged in,
    /// or the one the member's account was opened from; and when it was sent, which those kept before it was stored lack until
    /// the next inquiry finds them, and then count from.
    /// </summary>
    sealed record CustomerInquiry(long? Sender, string Category, string Text)
    {
        public string? Network { get; init; }

        public DateTimeOffset? Sent { get; set; }
    }

    /// <summary>Who keeps an inquiry, as its bounds count it, and since when: the member who sent it and the network it is counted by.</summary>
    sealed record Keeper(long? Sender, string? Network, DateTimeOffset? Sent);

    /// <summary>How many inquiries have been numbered.</summary>
    sealed class InquiryCount
    {
        public long Last { get; set; }
    }

    /// <summary>The inquiries as they were once kept, all in one record; none is added to it, and the first inquiry after moves them to rows.</summary>
    sealed class CustomerInquiries
    {
        public List<CustomerInquiry> All { get; init; } = [];
    }
}
