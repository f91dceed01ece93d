namespace Brixo.Engine.Storage;

/// <summary>The save cannot be opened, so the game must not start. The message is one sentence for the player.</summary>
public sealed class StoreException(string message, Exception cause) : Exception(message, cause);
