namespace Talar.Client.Platform;

/// <summary>The game cannot start as it was asked to. The message is one line, written for the person who started it.</summary>
public sealed class ConfigException(string message) : Exception(message.ReplaceLineEndings(" "));
