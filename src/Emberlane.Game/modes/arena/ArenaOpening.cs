/*
 * Plays the introduction of a match. Play builds two new plates, replaces what the last run left,
 * shows the node and starts Steps. Steps waits for the cover to fade, sweeps the plates in, calls
 * VS, then swaps it for FIGHT, sends the plates back and fades out. _ArenaEntrance waits
 * SecondsToFight on its own after calling Play, so the two keep step only through that constant.
 */
namespace Emberlane.Game;

/// <summary>Two name plates sweep in around a VS, which gives way to FIGHT as the fighters are let go.</summary>
sealed class ArenaOpening : Component
{
    public const double SecondsToFight = 2.2;

    const double SweepSeconds = 0.4;
    const float PlateWidth = 820;
    const float PlateOffset = 330;
    const float CallSize = 220;

    readonly Control content = Kit.Stack();

    public void Play(string ownName, long ownRating, string rivalName, long rivalRating)
    {
        var myInfo = Plate(ownName, ownRating, Palette.Action, side: -1);
        var arenaPlayerInfo = Plate(rivalName, rivalRating, Palette.Health, side: 1);
        content.DestroyChildren();
        // The last run ended with the alpha at 0 and no background, so both are set again.
        content.Holding(myInfo, arenaPlayerInfo).On(Surfaces.Shade).Alpha = 1;
        Node.Active = true;
        Run(Steps(myInfo, arenaPlayerInfo));
    }

    protected override Node View() => Kit.Canvas(Layer.Banner, content).Untouchable().Hidden();

    /// <summary>
    /// The side, -1 or 1, sets both offsets: the plate starts a full screen width away from its
    /// centred place and 330 off it vertically, opposite to the other plate.
    /// </summary>
    static Control Plate(string nickname, long rating, Color color, int side)
    {
        var rules = ArenaManager.instance.Rules;
        var tier = rules.GetTier(rating);
        return Kit.Row(
                Kit.Icon(rules.Emblem(tier), Metrics.LargeCell),
                Kit.Lines(
                        Kit.Title(nickname).Literally().Outlined().Tinted(Palette.Text),
                        Kit.Heading(tier.name).Outlined()
                    )
                    .Grow()
            )
            .On(Surfaces.Frame(color))
            .Padded(Metrics.Margin)
            .Sized(PlateWidth)
            .Centered()
            .At(side * Canvas.Screen.Size.X, side * PlateOffset);
    }

    Label Call(string word, Color color)
    {
        var call = content.Add(Kit.Text(word).AtSize(CallSize).Outlined().Tinted(color).Centered());
        call.ScaleTo(2, 0.25).From().Eased(Ease.OutBack);
        return call;
    }

    IEnumerable<Wait> Steps(params Control[] plates)
    {
        // Taken before the plates move, because they leave to the places they came from.
        var offstage = Array.ConvertAll(plates, plate => plate.Position);
        yield return Wait.Seconds(Cover.FadeTime);

        // Dividing by 12 keeps each plate a little to its own side: with a screen width of 1080,
        // -1080 becomes -90.
        foreach (var plate in plates)
            plate.MoveTo(plate.Position with { X = plate.Position.X / 12 }, SweepSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(SweepSeconds);

        var vs_Image = Call("VS", Palette.Text);
        SoundManager.instance.EquipSound(true);
        // Waits for what the two earlier waits left of SecondsToFight, so FIGHT comes 2.2 seconds
        // after the start. Cover.FadeTime has to stay below 1.8 for VS to have any time.
        yield return Wait.Seconds(SecondsToFight - Cover.FadeTime - SweepSeconds);

        vs_Image.Destroy();
        content.Background = null;
        Call("FIGHT", Palette.Accent);
        SoundManager.instance.ReinforceSound(true);
        foreach (var (plate, place) in plates.Zip(offstage))
            plate.MoveTo(place, SweepSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(1.3);

        // The node goes off only when the fade is complete, or the fade would not be seen.
        content.FadeTo(0, 0.5).OnComplete(() => Node.Active = false);
    }
}
