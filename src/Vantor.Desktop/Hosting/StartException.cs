namespace Vantor.Desktop;

/// <summary>The program cannot start on this machine as it is. The message is one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);
