using Brixo.Headless;

namespace Brixo.Lab.Gallery;

/// <summary>One picture of the gallery: a save to start from, and the steps that reach the state to be seen.</summary>
public sealed record Shot(string Name, SaveKind Save, Action<HeadlessGame> Reach)
{
    /// <summary>Further changes to the save, before the game boots.</summary>
    public Action<PlayerSave>? Adjust { get; init; }

    /// <summary>In place of starting at the home station on <see cref="Save"/>.</summary>
    public Func<HeadlessOptions, HeadlessGame>? Start { get; init; }

    /// <summary>The screens that open by themselves that it waits for; none by default, so that none covers it.</summary>
    public LetThrough Interruptions { get; init; } = LetThrough.None;

    /// <summary>Real seconds played after the steps, for animations to end.</summary>
    public double Settle { get; init; } = 0.8;

    /// <summary>Those of every <see cref="IShotList"/> in the lab, by name.</summary>
    public static IEnumerable<Shot> All =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>A shot of a screen that needs no more than opening.</summary>
    public static Shot Of<TView>(string name, SaveKind save = SaveKind.HalfBuilt)
        where TView : Base => new(name, save, game => game.View<TView>().Open());

    /// <summary>A grown save's event starts with the shot; its offers have had their runs, as they were taken.</summary>
    public HeadlessGame Launch(HeadlessOptions options)
    {
        var through = options with { Interruptions = Interruptions };
        return Start?.Invoke(through)
            ?? HeadlessGame.StartHome(
                Save,
                () =>
                {
                    Saves.SpendEventOffers();
                    Adjust?.Invoke(PlayerSave.Current);
                },
                through
            );
    }

    /// <summary>Reaches the state, and answers what is wrong with it. A shot that gets stuck stays where it is, to be seen.</summary>
    public List<string> Play(HeadlessGame game)
    {
        try
        {
            Reach(game);
            game.Run(Settle);
            return [.. LayoutCheck.FindProblems(), .. game.Log.TakeErrors()];
        }
        catch (HeadlessGameException stuck)
        {
            return [stuck.Message, .. game.Log.TakeErrors()];
        }
    }
}
