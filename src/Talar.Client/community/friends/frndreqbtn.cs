namespace Talar.Client.Community;

/// <summary>One player who has asked to be friends.</summary>
sealed class frndreqbtn : ApplicantRow
{
    public frndreqbtn(string username, string id, Action<string> accept, Action<string> decline)
        : base(username)
    {
        this.id = id;
        accept_btn.Tapped += () => accept(id);
        decline_btn.Tapped += () => decline(id);
    }

    public string id { get; }
}
