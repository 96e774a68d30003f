namespace Talar.Client.Community;

sealed class NewsLayout : Page
{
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
            new Column { Ui.Strong(notice.news_subject).Elided(), Ui.Small(notice.news_desc).Elided() }.Grow(),
            pin,
        });

        void enterNews() => show_desc(notice);
    }

    public Notice Notice { get; }
}
