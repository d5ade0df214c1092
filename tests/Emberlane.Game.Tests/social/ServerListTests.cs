namespace Emberlane.Game.Tests;

/// <summary>The lists that the server fills, opened while it fails and while it hangs.</summary>
public sealed class ServerListTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>What the lists on screen say of their reads.</summary>
    List<ListState> Shown =>
        pilot.Read(() =>
            App
                .Current.Scene.Root.Descendants()
                .OfType<ListView>()
                .Where(list => list.IsShown)
                .Select(list => list.State)
                .ToList()
        );

    public static TheoryData<string, string, string, string, string, int> Screens =>
        new()
        {
            // what there is, how the list opens, the way to read it again that its failure names, a row that it
            // shows, its empty text, and how many requests go out as it opens
            {
                $"operator mail {Name} 다이아몬드 100 선물",
                "tap 우편",
                "back\ntap 우편",
                "선물",
                "받은 우편이 없습니다",
                1
            },
            {
                "row 맞수 Ranking CombatPower 500",
                "tap 랭킹",
                "back\ntap 랭킹",
                "맞수",
                "아직 순위에 오른 기사가 없습니다",
                3
            },
            {
                "row 맞수 Arena RatingPoint 1200",
                "tap 모험\ntap 아레나",
                "tap 사냥터\ntap 아레나",
                "맞수",
                "이번 시즌의 첫 도전자가 되어 보세요",
                2
            },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AListSaysThatItCouldNotBeReadOrIsLoadingAndNeverThatItIsEmpty(
        string setup,
        string open,
        string again,
        string row,
        string whenEmpty,
        int requests
    )
    {
        pilot.Run($"enter {Name}\n{setup}\nfail 503 {requests}\n{open}\nwait 1\nrefute {whenEmpty}\naudit");
        Assert.Equal(ListState.Failed, Assert.Single(Shown));

        pilot.Run($"hang 5\n{again}\nwait 0.5\nrefute {whenEmpty}\nrefute {row}\nwait 4\nrefute {whenEmpty}");
        Assert.Equal(ListState.Loading, Assert.Single(Shown));
        pilot.Run($"until {row}\nrefute 불러오는 중…");
        Assert.Equal(ListState.Read, Assert.Single(Shown));
    }

    [Fact]
    public void TheChannelPickerSaysThatTheChannelsCouldNotBeReadUntilItOpensOnAListThatItsRefreshRead()
    {
        pilot.Run(
            $"""
            operator chat off
            enter {Name}
            tap 채팅
            tap #채널
            expect 채팅 서비스가 비활성화 상태입니다
            expect 새로고침을 누른 뒤 채널 탭을 다시 눌러 주세요
            refute 열려 있는 채널이 없습니다
            audit
            operator chat on
            tap #GetPublicChannelList
            wait 1
            tap #채널
            until 채널 2
            refute 새로고침을 누른 뒤 채널 탭을 다시 눌러 주세요
            """
        );
    }
}
