/*
 * Maps the mail routes onto Posts and shapes its rows for the client. Listing and receiving
 * everything answer through the same Answer, so a post looks alike in both.
 */
namespace Emberlane.Server;

static class MailRoutes
{
    public static void MapMail(this Api api)
    {
        api.Read<Nothing>(
            Routes.Posts,
            (sql, player, _) => new { fromAdmin = Posts.Waiting(sql, player).Select(Answer) }
        );
        // A post is named by its inDate alone, which in milliseconds must equal the row's sent_at.
        api.Write<ReceivePostRequest>(
            Routes.ReceivePost,
            (sql, player, request) => Posts.Receive(sql, player, request.InDate.ToUnixTimeMilliseconds())
        );
        api.Write<Nothing>(
            Routes.ReceiveAllPosts,
            (sql, player, _) => new { items = Posts.ReceiveAll(sql, player).Select(Answer) }
        );
    }

    /// <summary>
    /// The item's code is looked up at each answer, and is -1 for a name that the reward table
    /// lacks.
    /// </summary>
    static object Answer(Post post) =>
        new
        {
            inDate = new ColumnValue(Timestamp.Text(post.SentAt)),
            content = new ColumnValue(post.Content),
            expirationDate = new ColumnValue(Timestamp.Text(post.ExpiresAt)),
            item = new Dictionary<string, Dictionary<string, ColumnValue>>
            {
                ["M"] = new()
                {
                    ["itemCode"] = new($"{new Gift(post.Item, post.Amount).Code}"),
                    ["Name"] = new(post.Item),
                },
            },
            itemCount = (ColumnValue)post.Amount,
        };
}
