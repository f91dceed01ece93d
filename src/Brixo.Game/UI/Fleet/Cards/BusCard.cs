using System.Globalization;

namespace Brixo.UI.Fleet.Cards;

/// <summary>One of the player's cards, read live from the save.</summary>
/// <param name="Perk">The perk slot that it was won in, which stays its identity when the perk is changed.</param>
public readonly record struct BusCard(string Model, int Perk)
{
    public const int MaxLevel = 5;

    /// <summary>Hours for which a bus is away, after the hour in which it boards.</summary>
    private const int HoursAway = 3;

    /// <summary>In catalogue order.</summary>
    public static IEnumerable<BusCard> Owned =>
        from model in CardsData.Cards.Keys
        from perk in Enumerable.Range(0, CardData.PerkCount)
        where Saved.IsUnlocked(model, perk)
        select new BusCard(model, perk);

    public CardData Data => CardsData.Cards[Model];

    public int Level => Saved.GetLevel(Model, Perk);

    public int Steps => Saved.GetSteps(Model, Perk);

    public bool IsNew => Level == 1 && Steps == 0;

    public bool IsMaxLevel => Level >= MaxLevel;

    /// <summary>A level costs as many duplicates as the card has levels.</summary>
    public bool HasStepsForLevel => Steps >= Level;

    public bool CanUpgrade => !IsMaxLevel && HasStepsForLevel;

    public int CurrentPerk => Saved.GetPerk(Model, Perk);

    public int City => Saved.GetCity(Model, Perk);

    public bool IsAssigned => Saved.IsAssigned(Model, Perk);

    /// <summary>Translated; empty when it serves no city.</summary>
    public string CityName => IsAssigned ? Translations.Get(EconomyData.Cities[City].Name) : "";

    public int Platform => Saved.GetPlatform(Model, Perk);

    public int Hour => Saved.GetTime(Model, Perk);

    public bool IsScheduled => Saved.IsScheduled(Model, Perk);

    public bool IsBoarding => IsScheduled && ScheduleManager.GameTimeHour == Hour;

    /// <summary>Every bus is back at midnight.</summary>
    public bool IsAway => IsScheduled && ScheduleManager.GameTimeHour - Hour is > 0 and <= HoursAway;

    public float Bonus => Data.GetBonus(Level);

    /// <summary>Seven digits hide the error of single precision, which would make 210% read 209%.</summary>
    public string BonusText => (Bonus * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";

    public int TicketPrice => IsAssigned ? Data.TicketPrice(EconomyData.Cities[City].Ticket) : 0;

    /// <summary>What a full bus earns on a trip.</summary>
    public int Profit => Data.Fares(TicketPrice * Data.Capacity, Level, CurrentPerk, City);

    /// <summary>What its tiles are called.</summary>
    public string TileName => $"{Model} / {Perk}";

    private static CardsPlayerData Saved => PlayerData.Cards;
}
