using System.Text.Json.Nodes;

namespace Talar.Client.Session;

/// <summary>Posts a form to the account service, with the waiting indicator up meanwhile.</summary>
sealed class AccountService(Node loading) : Component
{
    public string StoreVariant => Settings.GetInt("jevApp") != 0 ? "1" : "0";

    /// <summary>The fault that a refusal names.</summary>
    public static (string Kind, string Field) FaultIn(HttpReply refusal)
    {
        var errors = Reply.Parse(refusal.Text).Child("errors");
        return (errors.Text("error_kind"), errors.Text("error_field"));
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
