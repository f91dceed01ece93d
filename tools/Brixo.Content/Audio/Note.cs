namespace Brixo.Content.Audio;

/// <summary>A symbol in a line of steps, with the step it starts on and the number it lasts.</summary>
public readonly record struct Note(string Symbol, int Step, int Length)
{
    private const string Hold = "-";
    private const string Rest = ".";

    /// <summary>Reads a line such as "C5 - E5 . G5": a dash holds the note before it and a dot is a rest.</summary>
    public static IEnumerable<Note> Read(string line)
    {
        var steps = Steps(line);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is not (Hold or Rest))
                yield return new Note(steps[step], step, 1 + steps.Skip(step + 1).TakeWhile(s => s == Hold).Count());
        }
    }

    public static string[] Steps(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
