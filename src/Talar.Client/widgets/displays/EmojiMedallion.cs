namespace Talar.Client.Widgets;

/// <summary>An emoji in a burst of light, to head a panel or fill an empty screen.</summary>
sealed class EmojiMedallion : Box
{
    public EmojiMedallion(string emoji, float size = 200) =>
        this.Sized(size).Centred().Add(Ui.Spotlight(new Picture(EmojiArt.Of(emoji)).Sized(size * 0.56f).Centred()));
}
