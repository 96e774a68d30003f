namespace Talar.Client.Community;

/// <summary>All the stickers, where a phone would have its keyboard. It starts hidden.</summary>
sealed class StickerPicker : Box
{
    public StickerPicker()
    {
        Buttons = [.. Enumerable.Range(1, EmojiArt.Count).Select(number =>
            new Button { new Picture(EmojiArt.Picture(number)).Sized(68).Centred() }.Tall(80).OnTapped(() => Picked?.Invoke(number)))];
        this.Skinned(Theme.Panel).Pad(10).Tall(380).Hidden().Add(new ScrollList { new Grid(8).With(Buttons) });
    }

    /// <summary>Raised with the number of the sticker, from 1.</summary>
    public event Action<int>? Picked;

    public IReadOnlyList<Button> Buttons { get; }
}
