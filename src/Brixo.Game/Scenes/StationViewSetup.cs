namespace Brixo.Scenes;

/// <summary>What lies over every station: its night, incidents, bubbles, highlight and flying rewards.</summary>
public static class StationViewSetup
{
    /// <summary>Before the station itself, whose queues report their sleepers as they wake.</summary>
    /// <param name="hub">The scene's, which every part of the view keeps.</param>
    public static StationView Add(Scene scene, GameEvents hub, PlayerSave save)
    {
        var moods = scene.Add(new Canvas("Moods", SortOrders.Moods));
        var tips = scene.Add(new Canvas("Tips", SortOrders.Bubbles));
        var fieldItemCanvas = scene.Add(new Canvas("Field Items", SortOrders.Bubbles));
        var rewards = scene.Add(new Canvas("Flying Rewards", SortOrders.Effects));
        var lessons = scene.Add(new Canvas("Incident Tutorials", SortOrders.Tutorial));
        var zoneSelector = ZoneSelector.Create();
        scene.Add(zoneSelector.Owner);

        var night = scene.Add("Night Controller", new NightController());
        var effects = scene.Add("Effects Manager", new EffectsManager(rewards, save.General));
        var highlight = effects.Owner.Add(new SelectionHighlight(zoneSelector, hub, save.Upgrade));
        var incidentTutorials = lessons.Add(new IncidentTutorials(lessons, hub, save.General));
        var incidents = scene.Add(
            "QTE Manager",
            new QTEManager(IncidentRules.Read(), hub, save) { Tutorials = incidentTutorials }
        );

        // Made before it is added, for the bubbles that drop its rubies; it still wakes after them.
        var itemManager = new FieldItemManager(fieldItemCanvas, hub, save.IAP);
        scene.Add("Emoji Manager", new EmojiManager(EmojiTable.Read(), moods, tips, hub, incidents, itemManager));
        var fieldItems = scene.Add("Field Item Manager", itemManager);
        scene.Add("Developer Keys", new DeveloperKeys(incidents));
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
