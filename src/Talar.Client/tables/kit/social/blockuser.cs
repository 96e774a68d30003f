/*
 * Shows a blocked user with an unblock button, which calls remove_black and then removes the row
 * at once, without awaiting the server's answer.
 */
namespace Talar.Client.Tables;

/// <summary>A user on the room's black list.</summary>
sealed class blockuser : Row
{
    public blockuser(string name, Action<string> remove_black)
        : base(10)
    {
        this.name = name;
        this.Skinned(Theme.Well).Pad(14, 10).With(
            new Avatar(56, name),
            Ui.Strong(name).Elided().Grow(),
            Ui.Secondary(T("UNBLOCK")).Compact().OnTapped(() => remove_black(name)).OnTapped(Remove));
    }

    public string name { get; }
}
