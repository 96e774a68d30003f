namespace Talar.Client.Tables;

/// <summary>Who sits where, once the server has started the game, turned so that the local player is at the bottom.</summary>
sealed class GameStart(TableKit kit, IReadOnlyList<SeatView> views, string[] idsBeforeStart) : Component
{
    string[] seat_id = idsBeforeStart;

    /// <summary>The ids that the Shelem and Bidel tables begin with. They are too short to make anybody a spectator.</summary>
    public static string[] PlaceholderIds => ["2", "3", "1", "4"];

    /// <summary>The seats are known and shown.</summary>
    public event Action? Started;

    /// <summary>The local player's seat; 0 without one.</summary>
    public int MySeat => Array.IndexOf(seat_id, kit.room.MyId) + 1;

    public bool IsSeated => MySeat != 0;

    /// <summary>Somebody without a seat sees seat 1 at the bottom.</summary>
    public int BottomSeat => Math.Max(1, MySeat);

    /// <summary>The table is full and the local user holds none of its seats.</summary>
    public bool IsSpectator => !IsSeated && seat_id is [.., { Length: >= 2 }];

    public bool IsMine(int seat) => IsSeated && seat == MySeat;

    public SeatView ViewOf(int seat) => views[Seats.PositionOf(seat, BottomSeat) - 1];

    /// <summary>Crowns the hakem, unless that is the player at the bottom. Any other number leaves the crowns alone.</summary>
    public void ShowCrown(int is_hakem)
    {
        foreach (var seat in Seats.IsSeat(is_hakem) ? Seats.All : [])
        {
            ViewOf(seat).crown.Visible = seat == is_hakem && seat != BottomSeat;
        }
    }

    public void ShowMarks(TableSnapshot snapshot)
    {
        foreach (var seat in Seats.All)
        {
            ViewOf(seat).red.Visible = snapshot.red[seat - 1] == 1;
            ViewOf(seat).con.Visible = snapshot.online[seat - 1] == 0 && seat != BottomSeat;
        }
    }

    protected override void Start()
    {
        foreach (var view in views.Skip(1))
        {
            view.portrait.Tapped += () => profile(view);
        }

        // The bottom seat is the player's own; only a spectator looks its profile up.
        views[0].portrait.OnTapped(profile_number_1).IgnoresPointer = true;
        On("start_turn", start_turn);
    }

    void profile(SeatView view) => kit.ShowProfile(view.txt.Text);

    void profile_number_1() => profile(views[0]);

    void start_turn(Reply reply)
    {
        var ids = Seats.Each(seat => reply.Text($"seat{seat}"));
        var names = Seats.Each(seat => reply.Text($"seat{seat}_name"));
        var pictures = Seats.Each(seat => reply.Text($"seat{seat}_img"));
        seat_id = ids;
        foreach (var seat in Seats.All)
        {
            var view = ViewOf(seat);
            view.txt.Text = view.image.Name = names[seat - 1];
            kit.room.getpro(pictures[seat - 1], view.Spot);
        }

        Started?.Invoke();
    }
}
