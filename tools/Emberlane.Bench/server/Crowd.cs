using System.Diagnostics;
using Emberlane.Backend;

namespace Emberlane.Bench;

/// <summary>Many players, each with the game's own client and a session of its own, on one server.</summary>
sealed class Crowd : IDisposable
{
    /// <summary>As many sign-ups at once as keep every core busy without a queue at the writer.</summary>
    const int Joining = 64;

    Crowd(List<Member> members) => Members = members;

    public List<Member> Members { get; }

    /// <summary>Signs up the players, names them and makes their character and ranking rows.</summary>
    public static async Task<Crowd> Join(Uri server, int count)
    {
        var members = new Member[count];
        await Parallel.ForAsync(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = Joining },
            async (i, _) => members[i] = await Member.Join(server, $"b{i:D5}")
        );
        return new Crowd([.. members]);
    }

    public void Dispose()
    {
        foreach (var member in Members)
            member.Client.Dispose();
    }
}

sealed record Member(string Nickname, ServiceClient Client, string CharacterRow, string RankingRow)
{
    static long saves;

    public static async Task<Member> Join(Uri server, string nickname)
    {
        var client = new ServiceClient(new ServiceOptions(server), run => run());
        var signUp = await Ask(done => client.Accounts.SignUp($"bench-{nickname}", $"secret-{nickname}", done));
        Expect(client.Accounts.SaveToken(signUp), "sign up");
        Expect(await Ask(done => client.Accounts.CreateNickname(nickname, done)), "name");
        var character = Expect(await Ask(done => client.Rows.Insert("Character", done)), "make a row");
        var ranking = Expect(await Ask(done => client.Rows.Insert(Board.CombatPower.Table, done)), "make a row");
        return new(nickname, client, character.Body["inDate"].Text, ranking.Body["inDate"].Text);
    }

    /// <summary>What the game sends after a fight: the character's progress in one row.</summary>
    public Task<Reply> Save()
    {
        var count = Interlocked.Increment(ref saves);
        var columns = new ColumnValues
        {
            ["Exp"] = count,
            ["Gold"] = count * 7,
            ["KillCount"] = count / 3,
        };
        return Ask(done => Client.Rows.Update("Character", CharacterRow, columns, done));
    }

    public Task<Reply> Score(long score) =>
        Ask(done => Client.Rows.UpdateRank(Board.CombatPower.Table, RankingRow, Board.CombatPower.Column, score, done));

    public Task<Reply> OwnRank(int gap) => Ask(done => Client.Boards.OwnRank(Board.CombatPower.Id, gap, done));

    /// <summary>The milliseconds from now until the call is answered, which must succeed.</summary>
    public static async Task<double> Timed(Func<Task<Reply>> call, string what)
    {
        var start = Stopwatch.GetTimestamp();
        Expect(await call(), what);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static Reply Expect(Reply reply, string what) =>
        reply.IsSuccess ? reply : throw new InvalidOperationException($"The server refused to {what}: {reply}");

    static Task<Reply> Ask(Action<Action<Reply>> call)
    {
        var answered = new TaskCompletionSource<Reply>(TaskCreationOptions.RunContinuationsAsynchronously);
        call(answered.SetResult);
        return answered.Task;
    }
}
