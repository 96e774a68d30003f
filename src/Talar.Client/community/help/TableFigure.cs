namespace Talar.Client.Community;

/// <summary>The four players in the order of play: the reader, the right, across and the left.</summary>
class TableFigure : Box
{
    protected const float MiddleX = Felt.Width / 2;
    protected const float MiddleY = Felt.Height / 2;

    static readonly SKPoint[] Seats = [new(MiddleX, 556), new(580, MiddleY), new(MiddleX, 74), new(92, MiddleY)];
    static readonly string[] Faces = ["😎", "🤔", "😊", "🤓"];

    /// <param name="notes">What stands under each player; by default, the roles of a partnership game.</param>
    /// <param name="crowned">The hakem's place, from 0.</param>
    public TableFigure(Node? centre = null, string[]? notes = null, int? crowned = null)
    {
        notes ??= [T("LESSONYOU"), T("LESSONRIVAL"), T("LESSONPARTNER"), T("LESSONRIVAL")];
        this.Sized(Felt.Width, Felt.Height).Unmirrored();
        if (centre is not null)
        {
            Add(centre.At(MiddleX, MiddleY));
        }

        foreach (var (place, seat) in Seats.Index())
        {
            var face = new Box { Figures.Emblem(EmojiArt.Of(Faces[place]), 72) };
            if (place == crowned)
            {
                face.Add(new Picture(Ornaments.Crown).Sized(56, 42).At(36, -10));
            }

            Stack player = place % 2 == 0 ? new Row(8) : new Column(4);
            Add(player.With(face.Aligned(Align.Center), Figures.Note(notes[place])).At(seat.X, seat.Y));
        }
    }
}
