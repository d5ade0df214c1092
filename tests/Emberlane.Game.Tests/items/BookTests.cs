/*
 * Checks that a book entry pays its reward a single time and that finding one raises the player's
 * damage and is stored.
 */
namespace Emberlane.Game.Tests;

public sealed class BookTests : IDisposable
{
    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The unreadable flag "x" counts as not found, which leaves entries 1 and 3. Entry 1 is tapped
    /// again after the restart and must not pay twice: 10 diamonds, not 20. Entry 3 is never
    /// claimed, so the notice stays on.
    /// </summary>
    [Fact]
    public void AnEntryPaysOnceAlsoWhenTheGameQuitsStraightAfterTheTap()
    {
        pilot.Run(
            """
            row 새벽별 Book BookCompletes 0,1,x,1
            enter 새벽별
            tap 캐릭터
            tap 도감
            expect 도감 달성 2 /
            tap #Book0
            tap #Book1
            expect 달성 보상 다이아 10개를 지급했습니다
            quit
            enter 새벽별
            tap 캐릭터
            tap 도감
            tap #Book1
            expect 공격력 1 영구 증가
            audit
            """
        );

        Assert.Equal("10", pilot.Get("Diamond"));
        Assert.True(pilot.Read(() => BookManager.instance.notify));
    }

    /// <summary>
    /// Complete returns true for a first find and false for a repeat.
    /// </summary>
    [Fact]
    public void OnlyAFirstFindRaisesTheStatsAndIsSaved()
    {
        pilot.Enter("새벽별");
        var before = pilot.Read(() => PlayerController.instance.damage);

        Assert.Equal(
            [true, false],
            pilot.Read(() => new[] { BookManager.instance.Complete(2), BookManager.instance.Complete(2) })
        );
        pilot.Do(() => BookManager.instance.Complete(3));
        pilot.Do(() => BookManager.instance.SaveCompletes());
        pilot.Wait(0.2);

        Assert.True(pilot.Read(() => PlayerController.instance.damage) > before);
        Assert.StartsWith("0,0,1,1,0", pilot.Stored("새벽별", "Book", "BookCompletes"));
    }
}
