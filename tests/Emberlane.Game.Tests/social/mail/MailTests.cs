/*
 * Covers mail and coupons from delivery to the stored reward. Posts come from two sources, the
 * operator's server mail and the LocalPosts text in the player's own row, and the mailbox shows
 * and pays them together. Each test prepares rows or operator mail, enters the game, taps through
 * the screen and then compares balances. Quitting and entering again shows that what was received
 * does not return.
 */
namespace Emberlane.Game.Tests;

public sealed class MailTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ReceivingEverythingSumsBothKindsAndKeepsWhatCannotBeRead()
    {
        // LocalPosts holds two records parted by a semicolon, of which the first cannot be parsed.
        // The readable one pays 50 and the two operator mails 100 each, so three posts are listed
        // and 250 is paid. The size tag in a title must appear as plain text.
        pilot.Run(
            $"""
            row {Name} Character LocalPosts 깨진 기록;선물,다이아몬드,50,01/04/2027 00:00:00
            operator mail {Name} 다이아몬드 100 <size=200>점검 보상
            operator mail --all 다이아몬드 100 새해 선물
            enter {Name}
            fail 500 1
            tap 우편
            expect 우편을 불러오지 못했습니다
            back
            tap 우편
            expect 3 / 50
            expect <size=200>점검 보상
            audit
            tap 모두 받기
            expect 250
            audit
            quit
            enter {Name}
            tap 우편
            expect 받은 우편이 없습니다
            """
        );
        // The unreadable record is neither listed nor paid, yet it must survive the rewriting of
        // LocalPosts.
        Assert.Equal(("250", "깨진 기록"), (pilot.Get("Diamond"), pilot.Get("LocalPosts")));
    }

    [Fact]
    public void APostCountsInPlainDigitsAndWhatItPaysInGroups()
    {
        // Each post shows its amount ungrouped, as 1000 and 2000, while the sum received is shown
        // as 3,000.
        pilot.Run(
            $"""
            row {Name} Character LocalPosts 선물,다이아몬드,2000,01/04/2027 00:00:00
            operator mail {Name} 다이아몬드 1000 점검 보상
            enter {Name}
            tap 우편
            expect 1000
            expect 2000
            refute 1,000
            refute 2,000
            tap 모두 받기
            expect 3,000
            """
        );
    }

    [Fact]
    public void ReceivingOneLocalPostLeavesItsTwinAndATitleCannotBreakTheFormat()
    {
        // Both posts carry the same reward and title, so removal by equal content would take both
        // away.
        itemInfo gems = new(RewardType.다이아몬드, 7);
        pilot.Enter(Name);
        // Comma and semicolon part the fields and records of LocalPosts, so the title has to lose
        // them and is read back as 가나다.
        pilot.Do(() => PostManager.instance.SendLocalPosts("가,나;다", [gems, gems]));
        pilot.Run(
            $"wait 0.5\ntap 우편\ntap #ReceiveItem:0\nquit\nenter {Name}\ntap 우편\nexpect 1 / 50\nexpect 가나다"
        );
        Assert.Equal("7", pilot.Get("Diamond"));
    }

    [Fact]
    public void ACouponIsNotUsedUpByAFailureAndPaysOnce()
    {
        // One code carries two rewards. The second tap follows the failure without typing again,
        // so the field must keep its text. The third attempt goes through the Enter key and must
        // be turned down.
        pilot.Run(
            $"""
            operator coupon add EMBER 다이아몬드 3000
            operator coupon add EMBER 교본 5
            enter {Name}
            tap 설정
            tap 쿠폰
            tap #couponInput
            type EMBER
            audit
            fail 500 1
            tap #UseCoupon
            expect 쿠폰 정보를 불러오지 못했습니다
            tap #UseCoupon
            expect 다이아몬드 3000개 수령 완료
            tap #couponInput
            type EMBER
            key Enter
            expect 이미 사용되었거나, 틀린 쿠폰 번호입니다
            """
        );
        // These are the stored rows, not the game's memory: a second payment would show as 6000
        // and 10.
        Assert.Equal(("3000", "5"), (pilot.Stored(Name, "Goods", "Diamond"), pilot.Stored(Name, "Skill", "Textbook")));
    }
}
