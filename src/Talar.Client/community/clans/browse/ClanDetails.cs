/*
 * Shows one clan in a popup that ClanList reuses for each clan the player looks into, so Open
 * clears the last clan's members before it fills in the next.
 */
namespace Talar.Client.Community;

/// <summary>A clan's card and members, for someone who thinks of joining it.</summary>
sealed class ClanDetails : Popup
{
    public readonly ClanCard card = new();
    public readonly ScrollList members = new(8, Ui.EmptyNote(Icons.People, T("NOMEMBERS")));
    public readonly TextButton join_btn = Ui.Primary(T("CLANJOINTHIS"), Icons.PersonAdd);

    public ClanDetails()
        : base(T("CLANDETAILS"), 680) => Holding(card, members.AtMost(height: 500).Shrink(), join_btn);

    public void Open(Reply reply)
    {
        members.Rows.Clear();
        // Back to the top, in case the list was left scrolled down.
        members.Position = 1;
        Show();
        card.Fill(reply.Child("clan"));
        foreach (var member in reply.List("users"))
        {
            members.Add(new userClanbtn(member));
        }
    }
}
