/*
 * Builds the commands with which the operator gives rewards: mail posts a gift to one player or to
 * all, and coupon add attaches a gift to a code. Both turn the typed item and count into a Gift
 * through Gift.Of and check the rest of the input inside the transaction, so a refusal there
 * leaves nothing written.
 */
using System.CommandLine;

namespace Emberlane.Server;

sealed partial class OperatorCommands
{
    const int LongestPost = 100;
    const int LongestValidity = 365;

    Command Mail()
    {
        var all = new Option<bool>("--all") { Description = "To every player, in place of a nickname." };
        var days = new Option<int>("--days")
        {
            Description = "How long the post waits.",
            DefaultValueFactory = _ => 30,
        };
        var words = new Argument<string[]>("[nickname] item count text") { Arity = new(3, 1000) };
        return Does(
            new("mail", "Sends a reward to a player's mailbox.") { all, days, words },
            (sql, line) =>
            {
                var given = line.GetRequiredValue(words);
                // A null player stands for everyone, and then the first word is the item, not a
                // nickname.
                var player = line.GetValue(all) ? null : Accounts.Named(sql, given[0]).Id;
                // Without --all the nickname is dropped first: Ann gold 5 Well done leaves gold as
                // the item, 5 as the count, and Well and done as the text, which is rejoined with
                // a space below.
                if (given[(player is null ? 0 : 1)..] is not [var item, var count, .. var text])
                    throw Refusal.BadRequest("give an item, a count and a text");

                var content = Require.Line(string.Join(' ', text), "the text", LongestPost);
                var validity = TimeSpan.FromDays(Require.Within(line.GetValue(days), "--days", 1, LongestValidity));
                return $"Posts sent: {Posts.Send(sql, player, content, Gift.Of(item, count), validity)}.";
            }
        );
    }

    Command Coupon()
    {
        var (code, item, count) = (
            new Argument<string>("code"),
            new Argument<string>("item"),
            new Argument<string>("count")
        );
        var add = Does(
            new("add", "Makes a coupon, or gives one a further reward.") { code, item, count },
            (sql, line) =>
            {
                var gift = Gift.Of(line.GetRequiredValue(item), line.GetRequiredValue(count));
                Coupons.Add(sql, Require.Line(line.GetValue(code), "the code", Limits.CouponLength), gift);
                // The answer is worded from the parsed gift, not from the typed words.
                return $"The coupon pays {gift.Amount} of {gift.Item}.";
            }
        );
        return new("coupon", "Coupons, which each player can use once.") { add };
    }
}
