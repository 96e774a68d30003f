namespace Talar.Client.Tables;

/// <summary>A little table seen from above, with the number of its players on the cloth and a lit chair for each.</summary>
sealed class SeatCount : Box
{
    const float Side = 104;
    const float Reach = 42;

    static readonly Skin Taken = new(Palette.Turquoise, Skin.Round);
    static readonly Skin Free = new(Palette.Deep, Skin.Round) { Border = Palette.Mist.Faded(0.45f) };

    readonly Label count = Ui.Heading().Middle().Elided();
    readonly Box[] chairs;

    public SeatCount(int seats, SKColor cloth)
    {
        var top = new Skin(cloth, cloth.Towards(Palette.Deep, 0.35f), Skin.Round) { Border = Palette.GoldDark, BorderWidth = 2 };
        chairs = [.. Enumerable.Range(0, seats).Select(seat => Chair(MathF.Tau * seat / seats))];
        this.Sized(Side).Unmirrored().With(chairs).Add(new Box { count }.Skinned(top).Sized(60).Centred());
    }

    /// <summary>The count as the server wrote it; the chairs follow the number that it starts with.</summary>
    public string Text
    {
        get => count.Text;
        set
        {
            count.Text = value;
            var taken = Numbers.TryInt(string.Concat(value.TakeWhile(char.IsAsciiDigit)), out var number) ? number : 0;
            for (var seat = 0; seat < chairs.Length; seat++)
            {
                chairs[seat].Skin = seat < taken ? Taken : Free;
            }
        }
    }

    static Box Chair(float angle) => new Box { Rotation = -float.RadiansToDegrees(angle) }
        .Sized(30, 13).At((Side / 2) + (Reach * MathF.Sin(angle)), (Side / 2) + (Reach * MathF.Cos(angle)));
}
