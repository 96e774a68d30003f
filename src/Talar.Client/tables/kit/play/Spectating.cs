namespace Talar.Client.Tables;

/// <summary>A table that can be watched: the spectator's view of it, the count of spectators, and their likes.</summary>
sealed class Spectating(CardTable table) : Component
{
    internal readonly Chip Eye_container = new Chip("", Ui.Icon(Icons.Eye, 26, Palette.Turquoise)).AtMost(width: 120).Hidden();
    internal readonly Chip tamashagar = new Chip(T("WATCHING"), Ui.Icon(Icons.Tv, 26)).Skinned(Theme.EdgedPill).Tall(48).Hidden();

    TableLikes likes => field ??= new TableLikes(table.kit);

    /// <summary>Decides afresh whether the local user plays or watches, and offers what goes with that.</summary>
    public void Apply(bool chat, bool emoji)
    {
        var kit = table.kit;
        var viewer = kit.room.viewer = table.players.IsSpectator;
        table.view.back_btn.Visible = tamashagar.Visible = likes.like_btn.Visible = viewer;
        table.view.seats[0].portrait.IgnoresPointer = !viewer;
        kit.shell.Battery.battry.Visible = !viewer;
        kit.chat.Allowed = chat && !viewer;
        kit.emoji.emoji_open_btn.Visible = emoji && !viewer;
    }

    public void ShowVisitors(int num_visitors)
    {
        Eye_container.Visible = num_visitors >= 1;
        Eye_container.Label.Text = num_visitors.ToText();
    }

    protected override void Start()
    {
        table.view.extras.With(Eye_container.At(650, 150), tamashagar.At(120, 1204));
        Add(likes);
    }
}
