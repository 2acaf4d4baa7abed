namespace Tarnfield.Desktop;

/// <summary>There is no display, or no OpenGL that the game can use. The message is fit to show the player.</summary>
public sealed class GraphicsException(string message) : Exception(message);
