namespace Talar.Tests.Tours;

/// <summary>The rows of a tour of what a player sees: each language in each window tried.</summary>
public static class Everywhere
{
    public static TheoryData<string, string> Rows => [.. from window in WindowSize.Tried from language in new[] { "en", "pr" } select (language, $"{window}")];

    /// <summary>For what only players of one language see.</summary>
    public static TheoryData<string> Windows => [.. WindowSize.Tried.Select(window => $"{window}")];
}
