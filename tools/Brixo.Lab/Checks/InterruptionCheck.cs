namespace Brixo.Lab.Checks;

/// <summary>Every id of the interruptions' table is joined by some feature of a station with all its screens.</summary>
public static class InterruptionCheck
{
    /// <summary>In the station that is running.</summary>
    public static IEnumerable<string> Problems() =>
        Problems(
            UIManager.Find()?.Interruptions?.Joined.Select(interruption => interruption.Id) ?? [],
            InterruptionTable.Read()
        );

    /// <param name="joined">The ids that joined.</param>
    public static IEnumerable<string> Problems(IEnumerable<string> joined, InterruptionTable table)
    {
        var ids = joined.ToHashSet();
        return table
            .Order.Where(id => !ids.Contains(id))
            .Select(id => $"{InterruptionTable.Key}: \"order\" lists '{id}', which no feature joins");
    }
}
