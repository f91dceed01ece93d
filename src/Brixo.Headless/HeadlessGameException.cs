namespace Brixo.Headless;

/// <summary>The game did not do what its driver expected.</summary>
public sealed class HeadlessGameException(string message) : Exception(message);
