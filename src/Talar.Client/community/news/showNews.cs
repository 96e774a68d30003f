/*
 * Draws a notice as a tappable row: the icon tells private from public, a pinned one is
 * highlighted, and a tap hands the notice to the show_desc callback.
 */
namespace Talar.Client.Community;

/// <summary>One notice in the list.</summary>
sealed class showNews : Button
{
    public showNews(Notice notice, Action<Notice> show_desc)
    {
        Notice = notice;
        var mark = Ui.Icon(notice.private_s == 1 ? Icons.Mail : Icons.News, 36, notice.private_s == 1 ? Palette.Turquoise : Palette.Gold);
        var pin = Ui.Icon(Icons.Pin, 32);
        pin.Visible = notice.pin;
        this.Skinned(notice.pin ? Theme.Highlighted : Theme.Panel).Pad(20, 18).OnTapped(enterNews).Add(new Row(Theme.Gap)
        {
            new Box { mark }.Skinned(Theme.Pill).Sized(68),
            new Column { Ui.Strong(notice.news_subject).Elided(), Ui.Small(notice.news_desc).Elided() }.KeptClear().Grow(),
            pin,
        });

        void enterNews() => show_desc(notice);
    }

    /// <summary>
    /// Kept so that news can filter rows by private_s and find the one to remove by id.
    /// </summary>
    public Notice Notice { get; }
}
