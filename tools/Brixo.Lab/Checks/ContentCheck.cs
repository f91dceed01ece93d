using System.Reflection;
using Brixo.Headless;

namespace Brixo.Lab.Checks;

/// <summary>Finds what is missing or wrong in the content. Each problem is one line that names the file and the key.</summary>
public static class ContentCheck
{
    /// <param name="contentFolder">Other content than what lies beside the program.</param>
    public static List<string> Run(string? contentFolder = null)
    {
        var options = new HeadlessOptions { ContentFolder = contentFolder };
        var problems = new List<string>();
        var locations = new List<string>();
        var events = new List<string>();
        InGame(
            options,
            "content",
            problems,
            () =>
            {
                foreach (var check in Checks)
                    problems.AddRange(check());
                locations.AddRange(Location.All.Select(location => location.Scene));
                events.AddRange(EventData.Events.Where(e => e.Map is not null).Select(e => e.Id));
            }
        );

        foreach (var id in events)
            InGame(options, $"event '{id}'", problems, () => problems.AddRange(EventCheck.Station(EventData.Get(id)!)));

        InStation(
            options,
            problems,
            () =>
            {
                problems.AddRange(WidgetCheck.Problems());
                problems.AddRange(InterruptionCheck.Problems());
            }
        );
        foreach (var (index, scene) in locations.Index())
            InGame(
                options,
                $"scene '{scene}'",
                problems,
                () => problems.AddRange(StationCheck.Problems(Location.All[index]))
            );
        return [.. problems.Distinct()];
    }

    /// <summary>Every <see cref="IContentCheck"/> in the lab, by name, so that the problems keep one order.</summary>
    private static IEnumerable<Func<IEnumerable<string>>> Checks =>
        typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type =>
                typeof(ContentCheck)
                    .GetMethod(nameof(ProblemsOf), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(type)
                    .CreateDelegate<Func<IEnumerable<string>>>()
            );

    private static IEnumerable<string> ProblemsOf<TCheck>()
        where TCheck : IContentCheck => TCheck.Problems();

    /// <summary>Runs a check in the home station of a new save, with every screen of the tutorial built.</summary>
    private static void InStation(HeadlessOptions options, List<string> problems, Action check)
    {
        try
        {
            Progress.Follow(() => "checking the home station's widgets");
            using var game = HeadlessGame.StartHome(SaveKind.New, options: options);
            check();
            problems.AddRange(game.Log.TakeErrors().Select(error => $"home station: {error.Split('\n')[0]}"));
        }
        catch (ContentException failure)
        {
            problems.Add(failure.Message);
        }
    }

    /// <summary>Runs a check in a game of its own. Whatever that game logs as an error is a problem too.</summary>
    private static void InGame(HeadlessOptions options, string subject, List<string> problems, Action check)
    {
        Progress.Follow(() => $"checking the {subject}");
        using var game = HeadlessGame.StartScene(_ => { }, options);
        try
        {
            check();
        }
        catch (ContentException failure)
        {
            problems.Add(failure.Message);
        }

        problems.AddRange(game.Log.TakeErrors().Select(error => $"{subject}: {error.Split('\n')[0]}"));
    }
}
