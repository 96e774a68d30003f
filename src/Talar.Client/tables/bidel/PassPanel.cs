/*
 * Shows the pass phase in one of two ways: a sheet with arrow, receiver, picks and button, or a
 * chip that says others are still passing. Offer decides whether the sheet is seen and whom it
 * names, while ShowPicks redraws the chosen cards. Neither sends anything: BidelPlay listens to
 * the button, sets the chip's visibility and calls both methods as snapshots and taps arrive.
 */
namespace Talar.Client.Tables;

/// <summary>The pass, on the cloth: an arrow towards whoever gets the cards, the cards picked so far, and the button that sends them.</summary>
sealed class PassPanel : Box
{
    const float PickScale = 0.5f;

    static readonly Drawing Arrow = Sketch.Of(48, 48, sketch => sketch.Path("M24 3 43 24H31V44H17V24H5Z", Brush.Fill(Palette.Ruby)));

    public readonly TextButton rad_cards = Ui.Primary("");
    public readonly Label receiver = Ui.Heading().Colored(Palette.Gold).Middle().Elided();
    public readonly Label count = Ui.Caption().Middle();
    public readonly Picture arrow = new Picture(Arrow).Sized(62);
    public readonly Chip waiting = new Chip(T("WAITFORPASSES"), Ui.Icon(Icons.Clock, 26)).Skinned(Theme.EdgedPill).Tall(56).Centred().Hidden();

    readonly Column sheet;
    readonly cardScript[] picks;

    public PassPanel(int cards)
    {
        // The code "0" stands for an empty place. Such a card stays hidden, which leaves the plus
        // sign beneath it in view.
        picks = [.. Enumerable.Range(0, cards).Select(_ => new cardScript("0", PickScale).Hidden())];
        var place = new Skin(Palette.Well, 8) { Border = Palette.Edge, BorderWidth = 2 };
        var places = picks.Select(pick => new Box { Ui.Icon(Icons.Plus, 30, Palette.Mist.Faded(0.5f)), pick }
            .Skinned(place).Sized(cardScript.CardWidth * PickScale, cardScript.CardHeight * PickScale));
        sheet = new Column(8)
        {
            new Box { new Picture(Ornaments.TrumpStar), arrow }.Sized(116).Centred().Margin(top: -66),
            receiver,
            new Row(14).With(places).Centred(),
            count,
            rad_cards,
        };
        // The chip is a sibling of the sheet and not its child, so it can be seen while the sheet
        // is hidden.
        this.Sized(400, 420).With(sheet.Skinned(Theme.Sheet with { Shadow = 10 }).Pad(20).Wide(380).Centred().KeptClear().Hidden(), waiting);
    }

    /// <summary>Shows the panel for a direction, and hides it for 0. An unknown direction keeps the last one's words.</summary>
    public void Offer(int direction, IReadOnlyList<PlayerSpot> spots)
    {
        // Direction 2, for example, shows the sheet, turns the upward arrow 90 degrees to the left
        // and names spots[3]. Direction 0 takes the default arm, which writes the old values back
        // to a sheet that is now hidden.
        sheet.Visible = direction != 0;
        (rad_cards.Caption.Text, arrow.Rotation, receiver.Text) = direction switch
        {
            1 => (T("PASSRIGHT"), 90, spots[1].Name),
            2 => (T("PASSLEFT"), -90, spots[3].Name),
            3 => (T("PASSFRONT"), 0, spots[2].Name),
            _ => (rad_cards.Caption.Text, arrow.Rotation, receiver.Text),
        };
    }

    public void ShowPicks(CardSelection selection)
    {
        // Pairs places with codes in order and stops at the shorter list. A place whose code has
        // gone back to "0" is hidden again, so an undone pick disappears.
        foreach (var (pick, code) in picks.Zip(selection.Array_cards_ground_btn_hazf))
        {
            (pick.card_adad, pick.Visible) = (code, code != "0");
        }

        // With three places and two picks the text is given 2 and 3, and the colour stays pale
        // until both numbers agree.
        count.Text = string.Format(null, T("PASSCOUNT"), selection.Picked, picks.Length);
        count.Color = selection.Picked == picks.Length ? Palette.Turquoise : Palette.Mist;
    }
}
