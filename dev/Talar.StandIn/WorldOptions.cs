namespace Talar.StandIn;

sealed record WorldOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>"en" or "pr": the language that the server chooses for its players.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The base of the picture addresses that the server hands out.</summary>
    public string WebHost { get; init; } = "https://localhost";

    /// <summary>Takes what the real server would send by mail or text message, and the reports of faults.</summary>
    public Action<string> Print { get; init; } = _ => { };

    /// <summary>Fills the lists with more players, tables and clans. Most tests do without, and run faster.</summary>
    public bool Crowded { get; init; }

    /// <summary>Ends every match after its first hand or game.</summary>
    public bool ShortMatches { get; init; }
}
