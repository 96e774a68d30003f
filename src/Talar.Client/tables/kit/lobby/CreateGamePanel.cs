namespace Talar.Client.Tables;

/// <summary>How one game asks for a new room.</summary>
/// <param name="Options">In the order that the panel shows them.</param>
/// <param name="Fields">The request's fields, read from the panel at the moment of sending.</param>
sealed record CreateRequest(string Event, RoomOption[] Options, Func<CreateGamePanel, (string, string)[]> Fields);

/// <summary>Lets the player choose the options of a new room and asks the server to open it.</summary>
sealed class CreateGamePanel(LobbyLayout view, RoomRequests requests, CreateRequest request) : Component
{
    internal readonly CreateGameLayout create_game_panel = new(request.Options);
    internal readonly TextButton open = Ui.Primary(T("CREATETABLE"), Icons.Plus);

    public string Level => create_game_panel.level.adad_string.Text;

    public string RoomId => requests.RoomId;

    /// <summary>An option's value as it travels.</summary>
    public string this[RoomOption option] => option.ValueIn(Settings).ToText();

    /// <summary>Sends a create request with the options chosen here.</summary>
    public void Ask(CreateRequest create) => requests.Create(create.Event, () => create.Fields(this));

    protected override void Start()
    {
        view.Add(open.Wide(480).Aligned(Align.Center).OnTapped(createGame_panel));
        Show(create_game_panel.ClosedBy(createGame_close));
        initial_create();
        create_game_panel.create.Tapped += createGame;
    }

    void initial_create()
    {
        foreach (var (option, bar) in create_game_panel.Bars)
        {
            bar.Chosen = option.PlaceIn(Settings);
            bar.Picked += place => Choose(option, bar, place);
        }
    }

    void Choose(RoomOption option, OptionBar bar, int place)
    {
        while (option.PlaceIn(Settings) != place)
        {
            option.Change(Settings);
        }

        bar.Chosen = place;
    }

    void createGame_panel() => create_game_panel.Show();

    void createGame_close() => create_game_panel.Hide();

    void createGame()
    {
        createGame_close();
        Ask(request);
    }
}
