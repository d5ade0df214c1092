/*
 * Displays one option slot of an item and flashes after a roll. Show copies the slot's state into
 * the controls and swaps the two lock buttons, whose actions come from the creator. Flash reuses
 * the colour that Show left on the rank, so Show has to run between the draw and the flash.
 */
namespace Emberlane.Game;

/// <summary>One option on the re-roll tab: its rank, kind and value, and its lock.</summary>
sealed class OptionLine : Control
{
    readonly Label rank = Kit.Text().Outlined().CenterText().Sized(width: 36);
    readonly Label title = Kit.Text();
    readonly Label value = Kit.Text().Bold();
    /// <summary>
    /// Clear until Flash tints it, and untouchable so that it does not take taps meant for the
    /// padlock.
    /// </summary>
    readonly Control glow = new Control().On(Surfaces.Rounded(Color.White, 16)).Tinted(Color.Clear).Untouchable();
    readonly Button lockButton;
    readonly Button dislockButton;

    public OptionLine(Button lockButton, Button dislockButton)
    {
        (this.lockButton, this.dislockButton) = (lockButton, dislockButton);
        // Both buttons share one place of fixed size, and Show activates just one of them, so the
        // row does not shift.
        var padlock = Kit.Stack(lockButton, dislockButton).Sized(Metrics.ButtonHeight, Metrics.TouchTarget);
        this.Holding(glow, Kit.Row(rank, title.Grow(), value, padlock).Padded(new Edges(Left: Metrics.Gap)));
    }

    public void Show(Item item, int slot)
    {
        var locked = item.locks[slot];
        // The rank indexes the letters and colours directly and must lie within 0 to 4.
        rank.Text = OptionRank.Letter(item.optionRanks[slot]);
        rank.Color = value.Color = OptionRank.ColorOf(item.optionRanks[slot]);
        (title.Text, value.Text) = ($"{item.optionCode[slot]}", $"{item.option[slot]}%");
        (lockButton.Active, dislockButton.Active) = (!locked, locked);
        Background = locked ? Surfaces.Chosen : Surfaces.Well;
    }

    /// <summary>Lights up in the colour of the rank that was just drawn.</summary>
    public void Flash()
    {
        // Stops a fade still running from a quick earlier roll, which would dim the new flash.
        glow.StopTweens();
        glow.Color = rank.Color.WithAlpha(0.55f);
        glow.FadeTo(0, 0.45);
    }
}
