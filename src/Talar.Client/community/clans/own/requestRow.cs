/*
 * Ties an applicant's two buttons to the caller's callbacks, each given the request's id, not the
 * username shown on the row.
 */
namespace Talar.Client.Community;

/// <summary>Someone who asks to join the clan.</summary>
sealed class requestRow : ApplicantRow
{
    public requestRow(string username, string request_id, Action<string> accept, Action<string> decline)
        : base(username)
    {
        accept_btn.Tapped += accept_one;
        decline_btn.Tapped += decline_one;

        void accept_one() => accept(request_id);
        void decline_one() => decline(request_id);
    }
}
