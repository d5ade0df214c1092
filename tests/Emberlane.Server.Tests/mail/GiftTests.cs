/*
 * Checks how gifts reach players by mail and by coupon. The operator's commands create them
 * through Operate, whose result is 0 on success, and players then claim them over HTTP. The tests
 * look at the limits of a claim: once per player, only by the owner, not after expiry, and not by
 * guessing. For coupons they also check that upper and lower case count as the same code, even for
 * rows stored without a folded form.
 */
namespace Emberlane.Server.Tests;

public sealed class GiftTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task APostGoesOnceToItsOwnerHoweverManyAskAtOnce()
    {
        var (owner, other) = (await server.Player("주인"), await server.Player("이웃"));
        server.Operate("mail 주인 교본 5 선물");
        var post = Assert.Single((await owner.Ok(Routes.Posts))["fromAdmin"].Items);
        var request = new ReceivePostRequest(post["inDate"].Time!.Value);
        Assert.Equal(("교본", "2"), (post["item"]["Name"].Text, post["item"]["itemCode"].Text));
        // Asked before the owner has taken the post, so the 404 is about whose post it is and not
        // about its being gone.
        Assert.Equal(404, await other.Status(Routes.ReceivePost, request));

        // Eight requests race for one post. A check that was separate from the taking could let
        // two of them through.
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => owner.Status(Routes.ReceivePost, request)));

        Assert.Single(answers, status => status == 200);
        Assert.Empty((await owner.Ok(Routes.ReceiveAllPosts))["items"].Items);
    }

    [Fact]
    public async Task AnExpiredPostCannotBeReceived()
    {
        var player = await server.Player("주인");
        server.Operate("mail --all 골드 5 선물 --days 1");
        // Exactly the post's lifetime of one day, so this also settles the boundary: at that
        // moment the post is already gone.
        server.Clock.Advance(TimeSpan.FromDays(1));
        // The access token is renewed after the jump of a day, so that its age cannot decide the
        // outcome.
        player.Tokens = player.Tokens with
        {
            AccessToken = (await player.Ok(Routes.RefreshToken, new RefreshRequest(player.Tokens.RefreshToken)))[
                "accessToken"
            ].Text,
        };
        Assert.Empty((await player.Ok(Routes.ReceiveAllPosts))["items"].Items);
    }

    /// <summary>
    /// The lines fail in turn for an unknown item, an amount of zero, a missing text, an unknown
    /// player and a coupon whose item is none.
    /// </summary>
    [Theory]
    [InlineData("mail 주인 없는것 5 선물")]
    [InlineData("mail 주인 골드 0 선물")]
    [InlineData("mail 주인 골드 5")]
    [InlineData("mail 아무개 골드 5 선물")]
    [InlineData("coupon add CODE 3 5")]
    public async Task ABadCommandIsRefused(string line)
    {
        // The named player must exist, or the first three lines would be refused for the missing
        // player and not for their own mistake.
        await server.Player("주인");
        Assert.NotEqual(0, server.Operate(line));
    }

    [Fact]
    public async Task GuessingAtCouponsIsCutOffAndTheChartNamesNoCode()
    {
        var (guesser, other) = (await server.Player("주인"), await server.Player("이웃"));
        server.Operate("coupon add SECRET 골드 5");
        for (var guess = 0; guess < server.Options.WrongCouponsPerMinute; guess++)
            Assert.Equal(404, await guesser.Status(Routes.UseCoupon, new UseCouponRequest($"{guess}")));

        // Even the right code is refused once the wrong guesses are used up, so the answer tells a
        // guesser nothing.
        Assert.Equal(429, await guesser.Status(Routes.UseCoupon, new UseCouponRequest("SECRET")));
        // The limit belongs to the guesser alone: another player can still use the coupon.
        var uuid = (await other.Ok(Routes.UseCoupon, new UseCouponRequest("SECRET")))["uuid"].Text;
        // Players get the coupon's id, which the chart lists in its code column, so the chart
        // gives away nothing that can be typed in.
        Assert.NotEqual("SECRET", uuid);
        Assert.Equal(
            uuid,
            (await other.Ok(Routes.Chart, new ChartRequest(ChartRequest.Coupons))).FirstRow["code"].Text
        );
    }

    [Fact]
    public async Task ACouponIsFoundWhateverTheCaseAndNoCodeMayDifferFromAnotherOnlyInCase()
    {
        var (first, second) = (await server.Player("주인"), await server.Player("이웃"));
        Assert.Equal(0, server.Operate("coupon add Ember2027 골드 5"));
        // Refused because only the case differs from a code that exists. The same spelling again,
        // as in the next command, adds a second reward to that coupon.
        Assert.Equal(1, server.Operate("coupon add EMBER2027 다이아몬드 5"));
        Assert.Equal(0, server.Operate("coupon add Ember2027 다이아몬드 7"));

        var uuid = (await first.Ok(Routes.UseCoupon, new UseCouponRequest("EMBER2027")))["uuid"].Text;
        // Another spelling is still the same coupon, which this player has already used.
        Assert.Equal(404, await first.Status(Routes.UseCoupon, new UseCouponRequest("ember2027")));
        Assert.Equal(uuid, (await second.Ok(Routes.UseCoupon, new UseCouponRequest("eMbEr2027")))["uuid"].Text);
        var paid = (await first.Ok(Routes.Chart, new ChartRequest(ChartRequest.Coupons))).Rows;
        Assert.Equal(
            ["골드 5", "다이아몬드 7"],
            paid.Where(row => row["code"].Text == uuid).Select(row => $"{row["item"].Text} {row["count"].Text}")
        );
    }

    /// <summary>Codes made before they were folded, two of which differ only in case, as an older server kept them.</summary>
    [Fact]
    public async Task StoredCodesAreFoundWhateverTheCaseAndAnExactOneWinsOverItsTwin()
    {
        await server.Running.Database.Write(sql =>
        {
            foreach (var (id, code) in new[] { ("upper", "OLD"), ("mixed", "Old"), ("other", "봄맞이") })
            {
                sql.Run("INSERT INTO coupons (id, code) VALUES (@id, @code)", new { id, code });
                sql.Run("INSERT INTO coupon_rewards (coupon_id, item, amount) VALUES (@id, '골드', 5)", new { id });
            }
            // Clears the folded form, so the rows look as if they had been stored without one. The
            // restart then lets the server meet them as it starts.
            return sql.Run("UPDATE coupons SET folded = NULL");
        });
        server.Restart();
        var (first, second, third) = (
            await server.Player("주인"),
            await server.Player("이웃"),
            await server.Player("나그네")
        );

        // Each lookup uses another player, so an earlier use cannot affect it. "Old" is matched
        // exactly and gives "mixed", while "old" equals neither spelling and gives "upper".
        Assert.Equal("mixed", (await first.Ok(Routes.UseCoupon, new UseCouponRequest("Old")))["uuid"].Text);
        Assert.Equal("upper", (await second.Ok(Routes.UseCoupon, new UseCouponRequest("old")))["uuid"].Text);
        Assert.Equal("other", (await third.Ok(Routes.UseCoupon, new UseCouponRequest("봄맞이")))["uuid"].Text);
        // An exact spelling still reaches its stored coupon and can be extended. A third spelling
        // would be a new code that differs only in case, and is refused.
        Assert.Equal(0, server.Operate("coupon add Old 교본 1"));
        Assert.Equal(1, server.Operate("coupon add old 교본 1"));
    }
}
