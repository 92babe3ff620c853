namespace Volleyball.Desktop.Startup;

/// <summary>The program cannot start. The message is one line for the person who started it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
