namespace Talar.StandIn;

/// <summary>What the start screen asks before anyone logs in.</summary>
sealed class Status
{
    public Status(World world) => world.Route("POST", "/status", _ => HttpAnswer.Json(new
    {
        version = new Dictionary<string, string> { ["$numberDecimal"] = NewestVersion },
        construction = MaintenanceUntil is not null,
        construction_time = MaintenanceUntil ?? "",
        version_control = world.Say(english: "is current", persian: "is newest"),
    }));

    public string NewestVersion { get; set; } = "0.1";

    /// <summary>Set it to put the server under maintenance.</summary>
    public string? MaintenanceUntil { get; set; }
}
