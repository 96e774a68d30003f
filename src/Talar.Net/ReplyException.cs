namespace Talar.Net;

/// <summary>A field of a reply is missing or is not what its reader expects. It stops the handler that read it.</summary>
public sealed class ReplyException(string message) : Exception(message);
