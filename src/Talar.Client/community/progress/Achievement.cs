namespace Talar.Client.Community;

/// <param name="gem">The reward.</param>
sealed record Achievement(string id, string text, string gem);
