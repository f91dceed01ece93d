using System.Globalization;
using Brixo.Lab;

namespace Brixo.Tests;

public sealed class MonkeyTests
{
    /// <summary>Enough to reach a purchase, though the world map can take the monkey away to an event's station.</summary>
    private const int Actions = 600;

    [Theory]
    [InlineData(0)] // A new save.
    [InlineData(1)] // A half-built one.
    public void The_monkey_breaks_nothing_and_its_seed_gives_the_same_save_in_any_culture(int round)
    {
        var (first, other) = (Play(seed: 1, round), Play(seed: 2, round));
        // Another calendar, minus sign and decimal mark; and a language in which the small "I" has no dot.
        var again = Play(seed: 1, round, culture: round == 0 ? "ar-SA" : "tr-TR");

        // With more screens to wander into, one seed alone may buy nothing in so few actions.
        Assert.True(first.LevelsBought + other.LevelsBought > 0, "It never got as far as a purchase.");
        Assert.Equal(first.SaveChecksum, again.SaveChecksum);
        Assert.NotEqual(first.SaveChecksum, other.SaveChecksum);
    }

    [Fact]
    public void The_audit_reports_each_new_fault_once()
    {
        using var game = HeadlessGame.StartState(SaveKind.HalfBuilt);
        var audit = new SaveAudit();
        Assert.Empty(audit.FindNewFaults());

        PlayerData.General.SetMoney(Currency.Diamonds, -1);
        PlayerData.Upgrade.SetLevel(ZoneElement.BusStop, 0, 99);
        var card = BusCard.Owned.First();
        PlayerData.Schedule.Clear(card.Platform, card.Hour);
        PlayerData.Schedule.Set(3, 23, card.Model, card.Perk);

        Assert.Equal(4, audit.FindNewFaults().Count);
        Assert.Empty(audit.FindNewFaults());
    }

    private static MonkeyReport Play(int seed, int round, string culture = "")
    {
        var report = new MonkeyReport { Found = Assert.Fail };
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            MonkeyRound.Play(seed, round, Actions, report);
            return report;
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
