/*
 * Carries a reply's status, type and bytes; JSON bodies go through Payload, so numbers and flags
 * become strings.
 */
using System.Text;

namespace Talar.StandIn;

sealed record HttpAnswer(int Status, string ContentType, byte[] Body)
{
    public static HttpAnswer NotFound { get; } = Json(new { }, 404);

    public static HttpAnswer Json(object record, int status = 200) =>
        new(status, "application/json", Encoding.UTF8.GetBytes(Payload.Record(record)));

    public static HttpAnswer Png(byte[] picture) => new(200, "image/png", picture);

    /// <summary>
    /// The parameter names become the JSON keys, so renaming one changes the reply.
    /// </summary>
    public static HttpAnswer Refusal(string error_kind, string error_field) => Json(new { errors = new { error_kind, error_field } }, 400);
}
