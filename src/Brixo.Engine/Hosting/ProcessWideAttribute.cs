namespace Brixo.Engine.Hosting;

/// <summary>
/// Marks a mutable static field as deliberately outside the runtime: thread-safe, and holding nothing that a game
/// could tell from a fresh start, such as a cache of decoded files.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
