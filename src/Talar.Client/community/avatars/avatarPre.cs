/*
 * Draws one shop item as a button and tracks whether it is owned and whether it is chosen. The
 * constructor reads the server's record, then sets choosen and calls update_btn, so the marks
 * agree with the record from the start. Later the shop screen sets choosen on taps and calls
 * Unlock once a purchase succeeds.
 */
namespace Talar.Client.Community;

/// <summary>One item in the shop's grid.</summary>
sealed class avatarPre : Button
{
    public readonly Picture picture = new() { Round = true };

    readonly Box mark = Seal(Icons.Check, Theme.Gold, SKColors.Black);
    readonly Box padlock = Seal(Icons.Lock, Theme.EdgedPill, Palette.Gold);
    readonly Chip price = new Chip("", new Picture(Ornaments.Gem).Sized(28)).KeptClear();
    readonly Label owned = Ui.Small(T("ITEMOWNED")).Colored(Palette.Turquoise).Middle();

    public avatarPre(Reply record)
    {
        (id, url, locking, pri) = (record.Text("id"), record.Text("url"), record.Text("lock"), record.Text("price"));
        price.Label.Color = Palette.Ivory;
        this.Pad(10, 14, 10, 10).Add(new Column(8)
        {
            new Box { picture, padlock.At(136, 18), mark.At(136, 18) }.Skinned(Theme.Pill).Sized(148),
            new Box { price.Centred(), owned }.Tall(40),
        });
        choosen = record.Int("is_chosen") == 1;
        update_btn();
    }

    public string id { get; }

    public string url { get; }

    /// <summary>The price in gems.</summary>
    public string pri { get; }

    /// <summary>"1" while the item is for sale, "0" once the player owns it.</summary>
    public string locking { get; private set; }

    /// <summary>
    /// The mark's visibility is the stored state, so there is no second flag to keep in step.
    /// </summary>
    public bool choosen
    {
        get => mark.Visible;
        set => (mark.Visible, Skin) = (value, value ? Theme.Highlighted : Theme.Panel);
    }

    public void Unlock()
    {
        // update_btn reads locking, so the new value has to be in place first.
        locking = "0";
        update_btn();
        picture.Pop();
    }

    static Box Seal(Drawing icon, Skin skin, SKColor ink) => new Box { Ui.Icon(icon, 26, ink) }.Skinned(skin).Sized(44);

    void update_btn()
    {
        // Any value other than "0" or "1" shows neither the price nor the owned label.
        padlock.Visible = price.Visible = locking == "1";
        price.Label.Text = price.Visible ? pri : "";
        owned.Visible = locking == "0";
    }
}
