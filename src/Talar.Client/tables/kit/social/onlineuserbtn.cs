namespace Talar.Client.Tables;

/// <summary>A user in the owner's room. The row stays until the next list drops it.</summary>
sealed class onlineuserbtn : Row
{
    /// <param name="own">The owner's own row, which offers nothing: nobody sends themselves out.</param>
    public onlineuserbtn(string name, bool own, Action<string> kick_user, Action<string> kick_user_block)
        : base(10)
    {
        this.name = name;
        // As tall as a row with buttons, so that the list keeps one rhythm.
        this.Skinned(Theme.Well).Pad(14, 10).AtLeast(height: Theme.Touch + 20).With(new Avatar(56, name), Ui.Strong(name).Elided().Grow());
        if (!own)
        {
            this.With(Ui.Secondary(T("KICK")).Compact().OnTapped(kick), Ui.Danger(T("KICKANDBLOCK")).Compact().OnTapped(kick_block));
        }

        void kick() => kick_user(name);

        void kick_block() => kick_user_block(name);
    }

    public string name { get; }
}
