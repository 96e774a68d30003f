namespace Talar.Client.Spectate;

/// <summary>A game whose matches can be replayed.</summary>
sealed record ReplayKind(int Game, string Name)
{
    /// <summary>Null for any other kind that the server names.</summary>
    public static ReplayKind? Of(string kind) => kind switch
    {
        "hokm" => new(1, T("HOKM")),
        "shelem" => new(2, T("SHELEM")),
        "bidel" => new(3, T("BIDEL")),
        _ => null,
    };
}
