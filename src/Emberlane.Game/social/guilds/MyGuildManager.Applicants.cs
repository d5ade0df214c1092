namespace Emberlane.Game;

/// <summary>The players who wait to join, for the master and the vice masters to accept or refuse.</summary>
public sealed partial class MyGuildManager
{
    const int ApplicantsShown = 5;

    /// <summary>Counts the reads of the applicants, so that a late answer fills nothing.</summary>
    int applicantsRead;

    /// <summary>Lists the oldest applicants. Each row appears once its player's character has been read.</summary>
    public void GetGuildRequest()
    {
        var read = ++applicantsRead;
        LoadingManager.instance.Loading_On();
        guildRequestContent.Loading();
        Service.Guilds.GetApplicants(
            ApplicantsShown,
            reply =>
            {
                if (read != applicantsRead)
                    return;
                if (!reply.IsSuccess)
                {
                    LoadingManager.instance.Loading_Off();
                    guildRequestContent.Failed();
                    ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                    return;
                }
                guildRequestContent.Replace([]);
                var applicants = reply.Body.Rows;
                if (applicants.Count == 0)
                {
                    LoadingManager.instance.Loading_Off();
                    guildRequestContent.Loaded();
                }
                var answered = 0;
                foreach (var row in applicants)
                {
                    var user = new OtherUser { indate = row["inDate"].Text, nickname = row["nickname"].Text };
                    ReadApplicant(user, read, () => ApplicantAnswered(read, ++answered == applicants.Count));
                }
            }
        );
    }

    void ReadApplicant(OtherUser user, int read, Action answered) =>
        Service.Rows.ReadPublic(
            Table.Of(Tables.캐릭터).tableName,
            user.indate,
            reply =>
            {
                LoadingManager.instance.Loading_Off();
                if (reply.IsSuccess && read == applicantsRead)
                {
                    var character = reply.Body.FirstRow;
                    (user.exp, user.lastConnection) = (character[Keys.Exp.save_key].Long, character["updatedAt"].Text);
                    var row = new GuildRequestItem(user);
                    guildRequestContent.Content.Add(row.Node);
                    row.SetUI();
                }
                answered();
            }
        );

    /// <summary>Once every applicant has answered, a list of which none could be read says that it failed.</summary>
    void ApplicantAnswered(int read, bool last)
    {
        if (read != applicantsRead || !last)
            return;
        if (guildRequestContent.Content.Items.MoveNext())
            guildRequestContent.Loaded();
        else
            guildRequestContent.Failed();
    }
}
