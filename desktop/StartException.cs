namespace Vantor.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
