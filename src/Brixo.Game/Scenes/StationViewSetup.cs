namespace Brixo.Scenes;

/// <summary>What lies over every station: its night, incidents, bubbles, highlight and flying rewards.</summary>
public static class StationViewSetup
{
    /// <summary>Before the station itself, whose queues report their sleepers as they wake.</summary>
    public static StationView Add(Scene scene)
    {
        var moods = scene.Add(new Canvas("Moods", SortOrders.Moods));
        var tips = scene.Add(new Canvas("Tips", SortOrders.Bubbles));
        var fieldItemCanvas = scene.Add(new Canvas("Field Items", SortOrders.Bubbles));
        var rewards = scene.Add(new Canvas("Flying Rewards", SortOrders.Effects));
        var lessons = scene.Add(new Canvas("Incident Tutorials", SortOrders.Tutorial));
        var zoneSelector = ZoneSelector.Create();
        scene.Add(zoneSelector.Owner);

        var night = scene.Add("Night Controller", new NightController());
        var effects = scene.Add("Effects Manager", new EffectsManager(rewards));
        var highlight = effects.Owner.Add(new SelectionHighlight(zoneSelector));
        var incidentTutorials = lessons.Add(new IncidentTutorials(lessons));
        var incidents = scene.Add(
            "QTE Manager",
            new QTEManager(IncidentRules.Read()) { Tutorials = incidentTutorials }
        );
        scene.Add("Emoji Manager", new EmojiManager(EmojiTable.Read(), moods, tips));
        var fieldItems = scene.Add("Field Item Manager", new FieldItemManager(fieldItemCanvas));
        scene.Add("Developer Keys", new DeveloperKeys());
        return new StationView
        {
            Effects = effects,
            Highlight = highlight,
            IncidentTutorials = incidentTutorials,
            FieldItems = fieldItems,
            Incidents = incidents,
            Night = night,
        };
    }
}
