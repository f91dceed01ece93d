/*
 * Gathers the problems of ContentCheck and LanguageFit in one list, prints what SavedKeyList makes
 * of it and then the list itself, and passes only when the list is empty.
 */
using System.CommandLine;

namespace Brixo.Lab.Verbs;

public sealed class CheckVerb()
    : Verb(
        "check",
        "Lints the content: every key, term, model, sound and link resolves, tables keep their rules, and every screen fits in every language."
    )
{
    protected override bool Run(ParseResult given)
    {
        var problems = ContentCheck.Run();
        problems.AddRange(LanguageFit.Problems());
        foreach (var line in SavedKeyList.Lines(problems))
            Console.WriteLine(line);
        problems.ForEach(Console.WriteLine);
        Figure("problems", problems.Count);
        return problems.Count == 0;
    }
}
