namespace Talar.Client.Tables;

/// <summary>A user in the owner's room. The row stays until the next list drops it.</summary>
sealed class onlineuserbtn : Row
{
    public onlineuserbtn(string name, Action<string> kick_user, Action<string> kick_user_block)
        : base(10)
    {
        this.name = name;
        this.Skinned(Theme.Well).Pad(14, 10).With(
            new Avatar(56, name),
            Ui.Strong(name).Elided().Grow(),
            Ui.Secondary(T("KICK")).Compact().OnTapped(kick),
            Ui.Danger(T("KICKANDBLOCK")).Compact().OnTapped(kick_block));

        void kick() => kick_user(name);

        void kick_block() => kick_user_block(name);
    }

    public string name { get; }
}
