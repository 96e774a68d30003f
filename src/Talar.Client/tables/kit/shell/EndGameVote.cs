namespace Talar.Client.Tables;

/// <summary>Asking to end the game by agreement. The votes themselves come back in the snapshots.</summary>
sealed class EndGameVote(TableMenu menu) : Component
{
    internal readonly TextButton red_btn = Ui.Secondary(T("VOTETOEND"), Icons.Flag).Hidden();
    internal readonly TextButton unred_btn = Ui.Secondary(T("WITHDRAWVOTE")).Hidden();

    public bool Offered { set => red_btn.Visible = unred_btn.Visible = value; }

    protected override void Start() => menu.Actions.With(red_btn.Grow().OnTapped(red_kon), unred_btn.Grow().OnTapped(red_no));

    void red_kon() => Vote("red");

    void red_no() => Vote("unred");

    // The server knows the voter by the connection.
    void Vote(string request)
    {
        Send(request, ("username", ""));
        menu.close_menu();
    }
}
