/*
 * Lays out one chat message and lets its owner change it afterwards. The constructor builds the
 * avatar, the heading and an empty bubble; the Show methods then fill the bubble's column, which
 * runs from heading to quote, then sticker or text, then reaction. Text, quote and reaction are
 * replaced on each call, while the marks from ShowMarks only accumulate.
 */
namespace Talar.Client.Tables;

/// <summary>A chat row's face: avatar and bubble on the sender's side. Parts that few rows need are made on demand.</summary>
sealed class MessageLayout : Row
{
    static readonly Skin Own = new(new SKColor(0xFF17705F), new SKColor(0xFF125A50), 22);
    static readonly Skin Another = new(Palette.PanelTop.Towards(Palette.Mist, 0.08f), Palette.PanelTop, 22);

    readonly bool mine;
    readonly Column content = new(4);
    readonly Row heading = new(8);
    readonly Box portrait;
    /// <summary>
    /// Kept so that the next ShowText can remove it; null while the sender is not muted.
    /// </summary>
    Picture? mutedMarker;

    public MessageLayout(string username, bool mine, string time)
        : base(8)
    {
        this.mine = mine;
        Justify = mine ? Align.End : Align.Start;
        avatar = new Avatar(56, username);
        portrait = new Box { avatar }.Sized(56).Aligned(Align.Auto, Align.Start);
        heading.Add(new Label(Theme.Small with { Bold = true }, username).Colored(mine ? Palette.GoldLight : Palette.Turquoise).Elided().Shrink());
        if (time != "")
        {
            heading.Add(Ui.Small(time).Elided().AtMost(width: 200));
        }

        bubble = new Button { content.With(heading, text) }.Skinned(mine ? Own : Another).Pad(18, 10).AtLeast(96, Theme.Touch).Shrink();
        // The avatar takes the outer end: last in the user's own row, first in another's.
        this.With(mine ? [bubble, portrait] : [portrait, bubble]);
    }

    public Avatar avatar { get; }

    public Button bubble { get; }

    public Label text { get; } = Ui.Body().Wrapped();

    public Picture? sticker { get; private set; }

    public Picture? reaction { get; private set; }

    public Box? reply_box { get; private set; }

    public Label? quote { get; private set; }

    public Picture? read_tick { get; private set; }

    public Label? edited_mark { get; private set; }

    /// <summary>Picks the bubble out, after a reply has led the reader to it.</summary>
    public bool Marked
    {
        get;
        set
        {
            field = value;
            var plain = mine ? Own : Another;
            // The copy made by "with" carries the border, since the plain skin is static and
            // shared by other rows.
            bubble.Skin = value ? plain with { Border = Palette.Gold, BorderWidth = 4 } : plain;
        }
    }

    /// <summary>Adds a small button on the bubble's open side.</summary>
    public Button AddControl(Drawing icon)
    {
        var control = new Button { Ui.Icon(icon, 30, Palette.Mist.Faded(0.75f)) }.Sized(Theme.Touch);
        // Each new control lands outside the earlier ones: at index 0 in the user's own row, at
        // the end in another's.
        Insert(mine ? 0 : Children.Count, control);
        return control;
    }

    /// <summary>
    /// Shows either words or a picture, so a message can switch between them when called again. The
    /// label is only hidden for a picture, because its place in the column is where the sticker
    /// goes.
    /// </summary>
    public void ShowText(string words, Drawing? picture, bool muted)
    {
        text.Visible = picture is null;
        text.Text = picture is null ? words : "";
        sticker?.Remove();
        sticker = picture is null ? null : new Picture(picture).Sized(112);
        if (sticker is not null)
        {
            // The index is looked up because a quote moves the text from 1 to 2.
            content.Insert(content.Children.ToList().IndexOf(text), sticker);
        }

        mutedMarker?.Remove();
        mutedMarker = muted ? AddMark(Ui.Icon(Icons.Mute, 24, Palette.Rose)) : null;
    }

    /// <summary>
    /// Without a follow action the quote is a plain box that cannot be tapped.
    /// </summary>
    public void ShowQuote((string Text, Drawing? Picture) quoted, Action? follow)
    {
        reply_box?.Remove();
        quote = Ui.Small(quoted.Text).Colored(Palette.Ivory.Faded(0.8f)).Wrapped(2).Elided();
        var line = new Row(10) { Ui.Icon(Icons.Reply, 24), quote.Shrink(), new Picture(quoted.Picture).AtMost(44, 44) };
        reply_box = follow is null ? new Box() : new Button().OnTapped(follow);
        // Index 1 is just below the heading, whatever has been added since.
        content.Insert(1, reply_box.Skinned(new Skin(Palette.Deep.Faded(0.4f), 12)).Pad(12, 4).AtLeast(Theme.Touch, Theme.Touch).With(line));
    }

    /// <summary>
    /// Null takes the reaction away; a new one goes to the bottom of the bubble.
    /// </summary>
    public void ShowReaction(Drawing? picture)
    {
        reaction?.Remove();
        reaction = picture is null ? null : new Picture(picture).Sized(40).Aligned(Align.End);
        if (reaction is not null)
        {
            content.Add(reaction);
        }
    }

    /// <summary>Adds the marks that are asked for; a mark is never taken back.</summary>
    public void ShowMarks(bool online = false, bool read = false, bool edited = false)
    {
        if (online)
        {
            portrait.Add(new Box().Skinned(new Skin(Palette.Turquoise, Skin.Round) { Border = Palette.Deep, BorderWidth = 3 }).Sized(18).At(48, 48));
        }

        // Once made, a mark outlasts later calls that leave it out: asking for read and then only
        // for edited shows both, and asking twice adds no second one.
        edited_mark ??= edited ? AddMark(Ui.Small(T("EDITED"))) : null;
        read_tick ??= read ? AddMark(Ui.Icon(Icons.DoubleCheck, 26, Palette.Turquoise)) : null;
    }

    /// <summary>
    /// Returns the mark in its own type, so that the caller can store it as it is added.
    /// </summary>
    TMark AddMark<TMark>(TMark mark) where TMark : Node
    {
        heading.Add(mark);
        return mark;
    }
}
