/*
 * Builds the news page: filter tabs over a scrolling list, and a popup with a notice's full text
 * and a clear button, which the news screen fills and opens.
 */
namespace Talar.Client.Community;

sealed class NewsLayout : Page
{
    /// <summary>
    /// The order matters: news maps tabs 0, 1 and 2 to its handlers by index.
    /// </summary>
    public readonly OptionBar tabs = new(T("ALL"), T("NEWSPRIVATE"), T("NEWSGROUP")) { ChosenInk = new SKColor(71, 20, 21), Chosen = 0 };
    public readonly ScrollList list = new(12, Ui.EmptyNote(Icons.News, T("NONEWS")));
    public readonly Label detail_text = Ui.Body().Wrapped();
    public readonly TextButton clear_btn = Ui.Secondary(T("CLEARNEWS"), Icons.Trash);
    public readonly Popup detail_panel;

    public NewsLayout()
        : base(T("NEWS"), back: "online")
    {
        this.With(tabs, list.Grow());
        detail_panel = new Popup("") { new ScrollList { detail_text }.AtLeast(height: 160).Shrink(), clear_btn };
    }
}
