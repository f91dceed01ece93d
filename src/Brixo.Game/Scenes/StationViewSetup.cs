namespace Brixo.Scenes;

/// <summary>What lies over every station: its night, incidents, bubbles, highlight and flying rewards.</summary>
public static class StationViewSetup
{
    /// <summary>Before the station itself, whose queues report their sleepers as they wake.</summary>
    public static void Add(Scene scene)
    {
        var moods = scene.Add(new Canvas("Moods", SortOrders.Moods));
        var tips = scene.Add(new Canvas("Tips", SortOrders.Bubbles));
        var fieldItems = scene.Add(new Canvas("Field Items", SortOrders.Bubbles));
        var rewards = scene.Add(new Canvas("Flying Rewards", SortOrders.Effects));
        var lessons = scene.Add(new Canvas("Incident Tutorials", SortOrders.Tutorial));
        var zoneSelector = ZoneSelector.Create();
        scene.Add(zoneSelector.Owner);

        scene.Add("Night Controller", new NightController());
        scene.Add("Effects Manager", new EffectsManager(rewards)).Owner.Add(new SelectionHighlight(zoneSelector));
        scene.Add(
            "QTE Manager",
            new QTEManager(IncidentRules.Read()) { Tutorials = lessons.Add(new IncidentTutorials(lessons)) }
        );
        scene.Add("Emoji Manager", new EmojiManager(EmojiTable.Read(), moods, tips));
        scene.Add("Field Item Manager", new FieldItemManager(fieldItems));
        scene.Add("Developer Keys", new DeveloperKeys { Enabled = false });
    }
}
