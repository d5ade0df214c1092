/*
 * Collects mail from two sources and pays out what it holds. The game's own posts live in the
 * LocalPosts text, one record between semicolons, and are parsed again at each use; the operators'
 * posts are listed from the server at the start, at each opening and by a poll. A local post is
 * paid and struck from the text together, while a server post is paid only after the server
 * confirms its receipt.
 */
namespace Emberlane.Game;

/// <summary>The mailbox: the operators' posts, and those by which the game delivers its own rewards.</summary>
public sealed partial class PostManager : Singleton<PostManager>
{
    const double PollSeconds = 600;

    static readonly TextKey LocalPosts = new("LocalPosts");

    /// <summary>
    /// The operators' posts as last listed. A successful read replaces the whole list, and a failed
    /// one leaves it as it was.
    /// </summary>
    List<Post> posts = [];

    /// <summary>Every stored record, readable or not, so that rewriting the text never loses one.</summary>
    static List<string> Records =>
        [.. LocalPosts.Value.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];

    /// <summary>
    /// Unreadable records are missing here, so a position in this list does not fit Records.
    /// </summary>
    static List<LocalPost> localPosts => [.. Records.Select(LocalPost.Parse).OfType<LocalPost>()];

    public void Open()
    {
        // The popup opens first, so that Refresh draws the posts already known while the server is
        // still being asked.
        mailbox.Open();
        post_Content.Loading();
        Refresh();
        GetPosts(opened: true);
    }

    /// <summary>Writes a post for each reward.</summary>
    public void SendLocalPosts(string content, IEnumerable<itemInfo> rewards)
    {
        var today = ServerTimeManager.instance.GetServerTimeToday();
        // ToRecord strips commas and semicolons from the title, which would otherwise split the
        // record in the wrong places.
        LocalPostSave([.. Records, .. rewards.Select(reward => new LocalPost(content, reward, today).ToRecord())]);
    }

    protected override void OnStart()
    {
        Refresh();
        GetPosts();
        Every(PollSeconds, () => GetPosts());
    }

    static void Grant(List<itemInfo> rewards) =>
        rewards.ForEach(reward => RewardManager.instance.RewardProvide(reward, serverSave: true));

    void Grant(List<itemInfo> rewards, List<string> leaving) =>
        SaveQueue.Together(() =>
        {
            // The payment and the shortened text belong together: one without the other would
            // leave a paid post to be received again, or remove a post unpaid.
            Grant(rewards);
            LocalPostSave(leaving);
        });

    /// <summary>Only a player who opened the mailbox hears that it could not be read; a poll fails quietly.</summary>
    void GetPosts(bool opened = false) =>
        Service.Mail.List(reply =>
        {
            if (!reply.IsSuccess)
            {
                App.Log.Info($"The mail could not be listed: {reply}");
                post_Content.Failed(opened ? "우편을 불러오지 못했습니다. 잠시 후 다시 시도해 주세요" : null);
                return;
            }
            posts = Post.ReadAll(reply.Body["fromAdmin"]);
            post_Content.Loaded();
            Refresh();
        });

    void LocalPostSave(List<string> records)
    {
        // An emptied mailbox is stored as a single space, which Records trims and drops, so it
        // reads back as no records.
        LocalPosts.Value = records.Count == 0 ? " " : string.Join(';', records);
        Save.Row(Tables.캐릭터, loading: true, LocalPosts);
        Refresh();
    }

    void ReceiveItem(LocalPost post)
    {
        var records = Records;
        // Every parse makes new objects, so the post is found by the record's value equality. Of
        // several equal records only the first goes, and a second tap on a row already received
        // finds none.
        var index = records.FindIndex(record => LocalPost.Parse(record) == post);
        if (index < 0)
        {
            Notice("유효하지 않은 우편입니다");
            return;
        }
        records.RemoveAt(index);
        Grant([post.reward], leaving: records);
        Notice("수령 완료");
    }

    void ReceiveItem(Post post)
    {
        LoadingManager.instance.Loading_On();
        Service.Mail.Receive(
            post.indate,
            reply =>
            {
                LoadingManager.instance.Loading_Off();
                if (!reply.IsSuccess)
                {
                    Notice("유효하지 않은 우편입니다");
                    return;
                }
                posts.Remove(post);
                // This overload of Grant touches no local records and so does not redraw, hence
                // the Refresh after it.
                Grant([post.reward]);
                Refresh();
                ShowRewards([post.reward]);
            }
        );
    }

    void AllReceiveItem()
    {
        LoadingManager.instance.Loading_On();
        Service.Mail.ReceiveAll(reply =>
        {
            LoadingManager.instance.Loading_Off();
            if (!reply.IsSuccess)
            {
                Notice("우편을 받지 못했습니다. 잠시 후 다시 시도해 주세요");
                return;
            }
            // Local posts are paid only inside this successful reply, so a failed request leaves
            // them waiting as well.
            var received = Post.ReadAll(reply.Body["items"]).Select(post => post.reward);
            var rewards = localPosts.Select(post => post.reward).Concat(received).Summed();
            // Cleared before Grant, whose LocalPostSave redraws the list.
            posts.Clear();
            post_Content.Loaded();
            // Records that cannot be parsed were not paid, so they stay in the text.
            Grant(rewards, leaving: Records.FindAll(record => LocalPost.Parse(record) is null));
            ShowRewards(rewards);
        });
    }
}
