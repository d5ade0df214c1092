namespace Emberlane.Game;

/// <summary>The players who wait to join, for the master and the vice masters to accept or refuse.</summary>
public sealed partial class MyGuildManager
{
    const int ApplicantsShown = 5;

    /// <summary>Lists the oldest applicants. Each row appears once its player's character has been read.</summary>
    public void GetGuildRequest()
    {
        LoadingManager.instance.Loading_On();
        Service.Guilds.GetApplicants(
            ApplicantsShown,
            reply =>
            {
                if (!reply.IsSuccess)
                {
                    LoadingManager.instance.Loading_Off();
                    ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                    return;
                }
                guildRequestContent.Show([]);
                var applicants = reply.Body.Rows;
                if (applicants.Count == 0)
                    LoadingManager.instance.Loading_Off();
                foreach (var row in applicants)
                    ReadApplicant(new OtherUser { indate = row["inDate"].Text, nickname = row["nickname"].Text });
            }
        );
    }

    void ReadApplicant(OtherUser user) =>
        Service.Rows.ReadPublic(
            Table.Of(Tables.캐릭터).tableName,
            user.indate,
            reply =>
            {
                LoadingManager.instance.Loading_Off();
                if (!reply.IsSuccess)
                    return;
                var character = reply.Body.FirstRow;
                (user.exp, user.lastConnection) = (character[Keys.Exp.save_key].Long, character["updatedAt"].Text);
                var row = new GuildRequestItem(user);
                guildRequestContent.Content.Add(row.Node);
                row.SetUI();
            }
        );
}
