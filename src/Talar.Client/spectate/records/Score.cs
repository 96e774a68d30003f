namespace Talar.Client.Spectate;

/// <summary>A side's points in this hand and in the match, as the server wrote them.</summary>
readonly record struct Score(string Points, string Total);
