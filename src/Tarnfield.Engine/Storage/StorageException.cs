namespace Tarnfield.Engine;

/// <summary>The data folder can't be used. The message is fit to show the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);
