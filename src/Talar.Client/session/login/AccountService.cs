using System.Text.Json.Nodes;

namespace Talar.Client.Session;

/// <summary>Posts a form to the account service, with the waiting indicator up meanwhile.</summary>
sealed class AccountService(Node loading) : Component
{
    public string StoreVariant => Settings.GetInt("jevApp") != 0 ? "1" : "0";

    /// <summary>What to tell the player about a request that did not succeed. Null after a network failure or an unknown fault.</summary>
    /// <param name="explain">Words the fault that a refusal names.</param>
    public static string? Complaint(HttpReply? answer, Func<(string Kind, string Field), string?> explain)
    {
        if (answer is not { Status: 400 })
        {
            return answer is null ? null : T("SERVERFAILED");
        }

        var errors = Reply.Parse(answer.Text).Child("errors");
        return explain((errors.Text("error_kind"), errors.Text("error_field")));
    }

    /// <summary>Null when the network failed.</summary>
    public async Task<HttpReply?> Ask(string path, params (string Name, string Value)[] members)
    {
        var user = new JsonObject(members.Select(member => KeyValuePair.Create(member.Name, (JsonNode?)member.Value)));
        loading.Show();
        var answer = await Post(Config.baseUrl + path, new JsonObject { ["user"] = user }.ToJsonString());
        loading.Hide();
        return answer;
    }

    protected override void Start() => loading.Hide();
}
