/*
 * Lays out the form for founding a clan and holds the popups for its outcome. It only builds and
 * places the controls; make_group reads them, reacts to them and sends the request.
 */
namespace Talar.Client.Community;

/// <summary>
/// The three message panels are not placed on the page: make_group shows them as popups over it.
/// </summary>
sealed class MakeGroupLayout : Page
{
    public readonly Picture crest = new(Crests.Blank);
    public readonly TextField clan_name = Ui.Field(T("CLANNAME"));
    public readonly TextField clan_description = Ui.Field(T("CLANDESCRIPTION"));
    public readonly LevelStepper level = new();
    public readonly KindChoice kind = new();
    /// <summary>
    /// Visible from the start, until make_group hides it for players whose "lm" setting is 1.
    /// </summary>
    public readonly Label need_make = Ui.Small(T("CLANNEEDMAKE")).Wrapped().Middle().KeptClear();
    public readonly TextButton create_btn = Ui.Primary(T("CLANCREATE"), Icons.Shield);
    public readonly MessagePopup message_panel = new(T("CLANCREATED"), T("CLANCREATEDTEXT"));

    // One panel for each language of the server's texts, whatever the interface speaks.
    public readonly MessagePopup message_panel1 = new("گروه ساخته نشد", "شاید این نام را گروه دیگری برداشته است، یا هنوز شرایط ساخت گروه را ندارید.");
    /// <summary>
    /// Used when "lm" is 1; any other value brings up message_panel1 instead.
    /// </summary>
    public readonly MessagePopup message_panel2 =
        new("No clan was founded", "The name may be taken, or you may not yet have what it takes to found a clan.");

    public MakeGroupLayout()
        : base(T("CLANFOUND"), back: "online")
    {
        this.With(
            Ui.Spotlight(crest.Tall(190).Centred()).Grow(),
            Ui.Small(T("CLANCRESTHINT")).Middle().KeptClear(),
            Ui.Panel(clan_name, clan_description, new Row(Theme.Gap) { Ui.Body(T("CLANLEVELTOJOIN")).Grow(), level.Wide(240) }, kind),
            need_make,
            create_btn);
    }
}
