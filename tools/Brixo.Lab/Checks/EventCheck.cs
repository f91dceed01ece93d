namespace Brixo.Lab.Checks;

/// <summary>
/// Each timed event has a map, a special reward bus and a balance without a warning, rich enough to play for a week;
/// its station builds without a warning on the balancer's table.
/// </summary>
internal sealed class EventCheck : IContentCheck
{
    /// <summary>Fewer level-ups would leave nothing to do after the first days.</summary>
    private const int FewestUpgrades = 90;

    private const string Table = EventData.TableKey;

    /// <summary>The events' definitions; each station is checked in a game of its own (<see cref="Station"/>).</summary>
    public static IEnumerable<string> Problems()
    {
        var cards = CardCatalogue.Read();
        foreach (var gameEvent in EventData.Events)
        {
            var name = $"{Table}: event '{gameEvent.Id}'";
            if (EventData.Events.Count(other => other.Id == gameEvent.Id) > 1)
                yield return $"{name} is listed twice";
            if (cards.FirstOrDefault(card => card.Id == gameEvent.Definition.RewardBus) is not { } card)
                yield return $"{name}: there is no bus '{gameEvent.Definition.RewardBus}'";
            else if (card.Type != CardsData.SpecialType)
                yield return $"{name}: the reward bus must be special (type {CardsData.SpecialType}) to come home";
            if (gameEvent.Map is not { } map)
            {
                yield return $"{name}: there is no map of plan '{gameEvent.Definition.Plan}'";
                continue;
            }

            if (!MapName.IsPlain(map) || !StationAsset.Exists(map))
                yield return $"{name}: the map '{map}' is not a folder of maps";
        }
    }

    /// <summary>In a game of its own, as it opens the event's station from its folder.</summary>
    public static IEnumerable<string> Station(GameEvent gameEvent)
    {
        var problems = new List<string>();
        var name = $"{Table}: event '{gameEvent.Id}'";
        MapPreloader.PreparedMap = gameEvent.Map;
        var loader = new MapLoader { LoadOnStart = true };
        StationScene.AddState(Stage.Active, Location.All[0], loader);
        if (loader.Balance is not { } balance)
            return problems;

        problems.AddRange(balance.Warnings.Select(warning => $"{name}: balance: {warning}"));
        if (balance.TotalSteps < FewestUpgrades)
            problems.Add($"{name}: its map has {balance.TotalSteps} level-ups, fewer than {FewestUpgrades}");
        problems.AddRange(StationCheck.Built(loader.MapName, loader));
        var top = GameEvent.StationMaxRank();
        if (gameEvent.Definition.TargetRank != top)
            problems.Add(
                $"{name}: targetRank is {gameEvent.Definition.TargetRank}, but the complete station has rank {top}"
            );
        return problems;
    }
}
