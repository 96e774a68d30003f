/*
 * Builds the chat row that offers to reopen a closed chat: it shows the gm text beside a gem, and
 * a tap runs the given action.
 */
namespace Talar.Client.Tables;

sealed class open_script : Button
{
    public open_script(string gm, Action open_promt)
    {
        // Set before the chain below, which puts this label into the row.
        gm_num_b_open = Ui.Strong(gm).Colored(Palette.Turquoise).Elided();
        this.Skinned(Theme.Outlined).Tall(72).Pad(24, 0).Centred().OnTapped(open_promt)
            .Add(new Row(10) { Ui.Strong(T("OPENCHAT")), new Picture(Ornaments.Gem).Sized(32), gm_num_b_open.Shrink() });
    }

    public Label gm_num_b_open { get; }
}
