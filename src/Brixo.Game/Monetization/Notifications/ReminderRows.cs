/*
 * Builds the reminder rows by reflection: it creates each concrete IReminderRow class of the given
 * assembly through its public parameterless constructor, sorts by Order and throws when two share
 * one.
 */
using System.Reflection;

namespace Brixo;

/// <summary>Finds every reminder row of the game, in their declared order.</summary>
public static class ReminderRows
{
    public static IReadOnlyList<IReminderRow> Find(Assembly assembly)
    {
        var rows = assembly
            .GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(IReminderRow).IsAssignableFrom(type))
            .Select(type => (IReminderRow)Activator.CreateInstance(type)!)
            .OrderBy(row => row.Order)
            .ToList();
        // Sorting has put equal orders side by side, so comparing neighbours finds any duplicate.
        for (var i = 1; i < rows.Count; i++)
        {
            if (rows[i].Order == rows[i - 1].Order)
                throw new InvalidOperationException(
                    $"Reminder rows {rows[i - 1].GetType().Name} and {rows[i].GetType().Name} share order {rows[i].Order}."
                );
        }

        return rows;
    }
}
