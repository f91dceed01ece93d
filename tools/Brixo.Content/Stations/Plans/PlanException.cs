namespace Brixo.Content.Stations.Plans;

/// <summary>A mistake in a station plan; the message names the file and the place in it.</summary>
public sealed class PlanException(string file, string place, string problem) : Exception($"{file}: {place}: {problem}");
