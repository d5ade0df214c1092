namespace Emberlane.Game;

/// <summary>A guild's experience threshold for each level step.</summary>
public sealed class GuildExpDB : DataTable<GuildExpDB>
{
    public readonly int[] guildExpList = Fill("tables/guild-experience", row => row.Whole("필요 경험치"));
}
