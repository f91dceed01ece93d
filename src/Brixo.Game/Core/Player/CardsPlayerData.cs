namespace Brixo.Core;

/// <summary>The player's bus cards. A card is a model and a perk slot; it keeps that identity when its perk is replaced.</summary>
public sealed class CardsPlayerData
{
    /// <summary>The city, platform or hour of a card that has none.</summary>
    public const int None = -1;

    public const int NoPerk = int.MinValue;

    private readonly KeyFamily<(string Model, int Perk), CardKeys> cards = new(card =>
        new(KeyName.Of($"brixo_cards_{card.Model}_{card.Perk}"), OwnedIn(card.Model))
    );

    public int GetLevel(string model, int perk) => cards[(model, perk)].Level.Get();

    public void SetLevel(string model, int perk, int level) => cards[(model, perk)].Level.Set(level);

    public void IncreaseLevel(string model, int perk) => SetLevel(model, perk, GetLevel(model, perk) + 1);

    public bool IsUnlocked(string model, int perk) => GetLevel(model, perk) > 0;

    /// <summary>Duplicates collected toward the next level.</summary>
    public int GetSteps(string model, int perk) => cards[(model, perk)].Steps.Get();

    public void SetSteps(string model, int perk, int steps) => cards[(model, perk)].Steps.Set(steps);

    public void IncreaseSteps(string model, int perk) => SetSteps(model, perk, GetSteps(model, perk) + 1);

    /// <summary>The perk in effect: the replacement, if one was chosen.</summary>
    public int GetPerk(string model, int perk) =>
        cards[(model, perk)].Perk.Get() is var replacement and not NoPerk ? replacement : perk;

    public void SetPerk(string model, int perk, int newPerk) => cards[(model, perk)].Perk.Set(newPerk);

    public void Assign(string model, int perk, int city) => cards[(model, perk)].City.Set(city);

    public int GetCity(string model, int perk) => cards[(model, perk)].City.Get();

    public bool IsAssigned(string model, int perk) => GetCity(model, perk) != None;

    /// <summary>Writes the card's own copy of its slot; the timetable is <see cref="SchedulePlayerData"/>.</summary>
    public void Schedule(string model, int perk, int platform, int time)
    {
        cards[(model, perk)].Platform.Set(platform);
        cards[(model, perk)].Time.Set(time);
    }

    public int GetPlatform(string model, int perk) => cards[(model, perk)].Platform.Get();

    public int GetTime(string model, int perk) => cards[(model, perk)].Time.Get();

    public bool IsScheduled(string model, int perk) => GetPlatform(model, perk) != None && GetTime(model, perk) != None;

    /// <summary>Draws a card of that bus type without granting it.</summary>
    /// <param name="dice">Chance for the purpose of the draw; by default, for none.</param>
    public (string Model, int Perk) Generate(int type, AimedDice dice = default)
    {
        var model = dice.Pick(CardsData.Cards.Values.Where(card => card.Type == type).ToList());
        return (model.Id, dice.Range(0, CardData.PerkCount));
    }

    /// <summary>Draws a card and grants it: as a new card, or as a duplicate of an owned one.</summary>
    public (string Model, int Perk) Create(int type, AimedDice dice = default)
    {
        var (model, perk) = Generate(type, dice);
        Grant(model, perk);
        return (model, perk);
    }

    public void Grant(string model, int perk)
    {
        if (IsUnlocked(model, perk))
            IncreaseSteps(model, perk);
        else
            SetLevel(model, perk, 1);
    }

    /// <summary>Deletes every key of the card, so the player no longer owns it.</summary>
    public void Forget(string model, int perk)
    {
        var keys = cards[(model, perk)];
        StoredKey.DeleteAll(keys.Level, keys.Steps, keys.Perk, keys.City, keys.Platform, keys.Time);
    }

    /// <summary>Deletes the card's city and timetable place; it keeps its level, steps and perk.</summary>
    public void ForgetRoute(string model, int perk)
    {
        var keys = cards[(model, perk)];
        StoredKey.DeleteAll(keys.City, keys.Platform, keys.Time);
    }

    /// <summary>A special bus is the player's on every map; where it runs is the station's.</summary>
    private static SaveScope OwnedIn(string model) => CardsData.IsSpecial(model) ? SaveScope.Home : SaveScope.Station;

    /// <param name="owned">Where the card's level, steps and perk are kept.</param>
    private sealed class CardKeys(string prefix, SaveScope owned)
    {
        public IntKey Level { get; } = new(owned, prefix);
        public IntKey Steps { get; } = new(owned, prefix + "_steps");
        public IntKey Perk { get; } = new(owned, prefix + "_perk", NoPerk);
        public IntKey City { get; } = new(SaveScope.Station, prefix + "_city", None);
        public IntKey Platform { get; } = new(SaveScope.Station, prefix + "_platform", None);
        public IntKey Time { get; } = new(SaveScope.Station, prefix + "_time", None);
    }
}
