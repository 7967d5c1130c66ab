namespace Velio.LocalBackend;

/// <summary>The back-end cannot start, or cannot use its files; the message is written for the person at the computer.</summary>
public sealed class LocalServerException(string message, Exception? cause = null) : Exception(message, cause);
