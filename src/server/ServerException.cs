namespace DugoutLive.Server;

/// <summary>The server cannot use its saves or a port. The message names which, and is fit to show.</summary>
public sealed class ServerException(string message, Exception? cause = null) : Exception(message, cause);
