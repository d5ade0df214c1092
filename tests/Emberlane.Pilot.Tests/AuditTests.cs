/*
 * Feeds the screen audit one faulty layout at a time and then layouts that only look faulty. Show
 * and Add put the controls on the screen, Pilot.Audit walks them, and Failure returns the message
 * it fails with. A call to Pilot.Audit outside Failure is itself the assertion, as a finding would
 * make it throw.
 */
namespace Emberlane.Piloting.Tests;

public sealed class AuditTests : PilotTest
{
    [Theory]
    [InlineData("is cut short")]
    [InlineData("overlaps")]
    [InlineData("sticks out of the screen by 60")]
    [InlineData("sticks out of Control #Card by 50")]
    [InlineData("sticks out of ScrollView #List by 50")]
    [InlineData("no glyph for U+10FFFD")]
    [InlineData("the glyph for U+2800 draws nothing")]
    [InlineData("has no picture")]
    [InlineData("has no handler")]
    [InlineData("too small to touch")]
    public void EachDefectIsFoundOnceWithItsPath(string defect)
    {
        // The expected words also select the layout. A button wider than the 300 card by 50 on
        // each side is 400 wide; centred at 400 it reaches 600, which is 60 past the 540 that is
        // half of a 1080 screen. The long text sits in the last of twenty rows, so the audit has
        // to look through the whole list.
        Control faulty = defect switch
        {
            "is cut short" => List(20, row => Text(row == 19 ? new string('가', 99) : "짧다")),
            "overlaps" => Text("하나").Holding(Text("둘")),
            "sticks out of the screen by 60" => Button("Edge", "끝").At(400, 0),
            "sticks out of Control #Card by 50" => Card(Button("Wide", "넓다")),
            "sticks out of ScrollView #List by 50" => List(1, _ => Button("Wide", "넓다").Sized(700)),
            "no glyph for U+10FFFD" => Text("\U0010FFFD"),
            "the glyph for U+2800 draws nothing" => Text("가\u2800"),
            "has no picture" => new Image().Sized(80, 80),
            "has no handler" => new Button().Sized(80, 80),
            _ => Button("Tiny", "").Sized(60, 60),
        };
        // The named parent gives each finding the path that is checked below.
        Show(new Control { Name = "Panel" }.Holding(faulty));

        // The message opens with a headline, which is skipped. Single then fails if a defect is
        // reported twice or brings a second finding with it.
        var finding = Assert.Single(Failure(Pilot.Audit).Split('\n').Skip(1));

        Assert.StartsWith("  #Panel > ", finding);
        Assert.Contains(defect, finding);
    }

    [Fact]
    public void WhatIsDoneOnPurposePasses()
    {
        // Centred on the corner of a 300 card, the badge sticks out by 15 on two sides, which is
        // allowed, unlike the button above.
        var badge = new Control().On(Solid).Sized(30, 30).At(150, 150);
        // List rows may run on past the view that scrolls them, and a button 50 high passes when
        // it is 200 wide, though 60 by 60 is too small.
        Show(
            Text("목록 위").At(0, -300),
            List(30, row => Button("Row", $"줄 {row}")),
            Card(badge).At(0, 600),
            Button("Slim", "낮다").Sized(200, 50).At(0, -600)
        );
        // In an untouchable layer, texts may lie on one another and cross the screen's edge.
        Add(Layer(Text("100"), Text("200"), Text("300").At(540, 0)).Untouchable());

        Pilot.Audit();
    }

    [EmojiFact]
    public void CommonEmojiHaveGlyphsThatDraw()
    {
        // Several of these are sequences that must draw as one picture: a flag of two letters, a
        // skin tone, a joined family and a keycap.
        Show(Text("😀 👍 ❤️ 🎉 🇰🇷 👍🏽 👨‍👩‍👧 1️⃣"));

        Pilot.Audit();
    }

    static Control Card(Node content) =>
        new Control { Name = "Card" }
            .On(Solid)
            .Sized(300, 300)
            .Holding(content);
}
