namespace Tovrena.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
