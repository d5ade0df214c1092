using System.Net;

namespace Emberlane.Server.Tests;

/// <summary>
/// A player who saves, climbs a board, opens mail and types coupon codes for as long as asked, through the game's own
/// client, and keeps what each success answered. A call caught by a kill is sent again by the client, as it is in play.
/// </summary>
sealed class Regular : IDisposable
{
    readonly Resends resends = new();
    readonly ServiceClient client;
    readonly string nickname;
    readonly Random random;
    readonly Lock gate = new();
    readonly Dictionary<DateTimeOffset, int> paidPosts = [];
    readonly Dictionary<string, int> usedCoupons = [];
    readonly List<string> surprises = [];

    // Every post that the player has seen, received or not, so that some are asked for again.
    readonly SortedSet<DateTimeOffset> posts = [];
    string characterRow = "",
        goodsRow = "",
        rankingRow = "";
    long saved,
        ranked;

    public Regular(string nickname, Uri address, int seed)
    {
        (this.nickname, random) = (nickname, new Random(seed));
        client = new(new(address) { Handler = resends }, deliver => deliver());
    }

    public string Nickname => nickname;

    /// <summary>The codes that the player tries, some of them more than once.</summary>
    public required IReadOnlyList<string> Coupons { get; init; }

    public int Acknowledged { get; private set; }

    /// <summary>How many calls gave up on the server, and so may or may not have been applied.</summary>
    public int TimedOut { get; private set; }

    /// <summary>How many writes the client sent again, with their first sequence number, after a kill cut them off.</summary>
    public int Resent => resends.Count;

    public async Task Join()
    {
        var credentials = Caller.CredentialsOf(nickname);
        Expect(
            client.Accounts.SaveToken(
                await Ask(done => client.Accounts.SignUp(credentials.Id, credentials.Password, done))
            )
        );
        Expect(await Ask(done => client.Accounts.CreateNickname(nickname, done)));
        characterRow = Expect(await Ask(done => client.Rows.Insert("Character", done)))["inDate"].Text;
        goodsRow = Expect(await Ask(done => client.Rows.Insert("Goods", done)))["inDate"].Text;
        rankingRow = Expect(await Ask(done => client.Rows.Insert("Ranking", done)))["inDate"].Text;
    }

    /// <summary>Adds the posts that have come since the last look.</summary>
    public async Task ReadMail()
    {
        var reply = await Ask(client.Mail.List);
        if (reply.IsSuccess)
            posts.UnionWith(reply.Body["fromAdmin"].Items.Select(post => post["inDate"].Time!.Value));
    }

    /// <summary>What the server has acknowledged so far.</summary>
    public Acknowledgement Snapshot()
    {
        lock (gate)
            return new(saved, ranked, new(paidPosts), new(usedCoupons), [.. surprises]);
    }

    public async Task Play(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var pick = random.Next(100);
            if (pick < 30)
                await Save(saved + 1 + random.Next(3));
            else if (pick < 50)
                await SaveTogether(saved + 1 + random.Next(3));
            else if (pick < 65)
                await Rank(ranked + 1 + random.Next(1000));
            else if (pick < 70)
                await ReadMail();
            else if (pick < 83 && posts.Count > 0)
                await Receive(posts.ElementAt(random.Next(posts.Count)));
            else if (pick < 85)
                await ReceiveAll();
            else
                await UseCoupon(Coupons[random.Next(Coupons.Count)]);
        }
    }

    public void Dispose()
    {
        client.Dispose();
        resends.Dispose();
    }

    async Task Save(long value)
    {
        var reply = await Ask(done =>
            client.Rows.Update("Character", characterRow, new() { ["Gold"] = value, ["Exp"] = value }, done)
        );
        Settle(reply, () => saved = value);
    }

    // As a purchase saves: the goods and the character, wholly or not at all.
    async Task SaveTogether(long value)
    {
        UpdateRowRequest[] rows =
        [
            new(
                "Character",
                characterRow,
                new()
                {
                    ["Gold"] = value,
                    ["Exp"] = value,
                    ["Joint"] = value,
                }
            ),
            new("Goods", goodsRow, new() { ["Diamond"] = value }),
        ];
        var reply = await Ask(done => client.Rows.UpdateTogether(rows, done));
        Settle(reply, () => saved = value);
    }

    async Task Rank(long score)
    {
        var reply = await Ask(done => client.Rows.UpdateRank("Ranking", rankingRow, "CombatPower", score, done));
        Settle(reply, () => ranked = score);
    }

    async Task Receive(DateTimeOffset post)
    {
        var reply = await Ask(done => client.Mail.Receive(post, done));
        Settle(reply, () => Paid(post), refusals: [404]);
    }

    async Task ReceiveAll()
    {
        var reply = await Ask(client.Mail.ReceiveAll);
        Settle(
            reply,
            () =>
            {
                foreach (var post in reply.Body["items"].Items)
                    Paid(post["inDate"].Time!.Value);
            }
        );
    }

    async Task UseCoupon(string code)
    {
        var reply = await Ask(done => client.Coupons.Use(code, done));
        Settle(reply, () => usedCoupons[code] = usedCoupons.GetValueOrDefault(code) + 1, refusals: [404, 429]);
    }

    void Paid(DateTimeOffset post) => paidPosts[post] = paidPosts.GetValueOrDefault(post) + 1;

    // A call that waited out its patience may or may not have been applied; any other failure is a fault.
    void Settle(Reply reply, Action acknowledge, int[]? refusals = null)
    {
        lock (gate)
        {
            if (reply.IsSuccess)
            {
                acknowledge();
                Acknowledged++;
            }
            else if (reply.Status == HttpStatusCode.RequestTimeout)
                TimedOut++;
            else if (!(refusals ?? []).Contains((int)reply.Status))
                surprises.Add($"{nickname}: {reply}");
        }
    }

    static Document Expect(Reply reply) =>
        reply.IsSuccess ? reply.Body : throw new InvalidOperationException($"the setting up failed: {reply}");

    static Task<Reply> Ask(Action<Action<Reply>> call)
    {
        var answered = new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        call(answered.SetResult);
        return answered.Task;
    }
}

/// <summary>Counts the writes that go out more than once.</summary>
sealed class Resends() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    readonly HashSet<string> sent = [];
    int count;

    public int Count => Volatile.Read(ref count);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (request.Headers.TryGetValues(Wire.SequenceHeader, out var values))
            lock (sent)
                if (!sent.Add(values.Single()))
                    count++;
        return base.SendAsync(request, cancellation);
    }
}

/// <summary>One player's acknowledged writes: the last save and score, and how often each post and code paid.</summary>
sealed record Acknowledgement(
    long Saved,
    long Ranked,
    Dictionary<DateTimeOffset, int> PaidPosts,
    Dictionary<string, int> UsedCoupons,
    List<string> Surprises
);
