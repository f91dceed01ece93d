using Brixo.UI.Pages;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class OfflineTests
{
    private const string Page = Offline.Names.Page;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private static long HourlyIncome => EconomyData.GetStationDailyRevenue() / 15 * 60L / 3;

    [Theory]
    [InlineData(60, 30_000, 1, 40_000)]
    [InlineData(180, 30_000, 1, 40_000)]
    [InlineData(90.5, 105, 2, 211)]
    [InlineData(30, 14, 1, 0)]
    [InlineData(1_800, 1_500_000_000, 24, 48_000_000_000)]
    public void A_third_of_the_rate_is_paid_up_to_the_limit(double minutes, int daily, int limit, long income) =>
        Assert.Equal(income, new Absence(TimeSpan.FromMinutes(minutes), daily).Income(limit));

    [Theory]
    [InlineData("Button - Collect", 1, 0)]
    [InlineData(CloseButton.ButtonName, 1, 0)]
    [InlineData("Button - Double", 2, 0)]
    [InlineData(Offline.Names.TripleButton, 3, 30)]
    public void Coming_back_after_an_hour_pays_once_however_fast_the_clicks(string button, int times, int price)
    {
        using var game = Start(SaveKind.HalfBuilt);
        game.RestartHome(after: Hour);
        game.Run(1);
        var (money, diamonds) = (Money, Diamonds);
        Assert.Equal($"+ <sprite=\"money\" index=0> {HourlyIncome.Format()}", game.TextOf($"{Page}/Text - Income"));

        game.DoubleClick($"{Page}/{button}");
        game.Run(12);
        game.RestartHome();

        Assert.False(game.IsShown(Page));
        Assert.Equal((money + times * HourlyIncome, diamonds - price), (Money, Diamonds));
    }

    [Fact]
    public void Without_the_diamonds_the_page_stays_and_back_pays_the_single_amount()
    {
        using var game = Start(SaveKind.HalfBuilt, () => PlayerData.General.SetMoney(Currency.Diamonds, 29));
        var money = Money;
        game.Minimise(Hour);

        game.Tap(Offline.Names.TripleButton);
        Assert.True(game.IsShown(Page));
        game.PressBack();
        game.PressBack();

        Assert.Equal((money + HourlyIncome, 29), (Money, Diamonds));
    }

    [Theory]
    [InlineData(SaveKind.HalfBuilt, 299, false)]
    [InlineData(SaveKind.HalfBuilt, 300, true)]
    [InlineData(SaveKind.New, 3_600, false)]
    public void The_page_needs_five_minutes_away_and_a_finished_tutorial(SaveKind save, int seconds, bool isShown)
    {
        using var game = Start(save);
        game.Minimise(TimeSpan.FromSeconds(seconds));
        Assert.Equal(isShown, game.IsShown(Page));
    }

    [Fact]
    public void Minimising_or_quitting_over_the_page_neither_loses_nor_doubles_its_income()
    {
        using var game = Start(SaveKind.HalfBuilt);
        var money = Money;
        game.TapZone(StationZone.StationHall);
        game.Minimise(Hour);
        Assert.False(UIManager.Find()!.HasActivePopups);

        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal((true, money), (game.IsShown(Page), Money));

        game.Minimise(Hour / 2);
        Assert.Equal((true, money + HourlyIncome), (game.IsShown(Page), Money));

        game.RestartHome();
        Assert.Equal((false, money + HourlyIncome + HourlyIncome / 2), (game.IsShown(Page), Money));
    }

    [Fact]
    public void A_kill_with_the_page_open_pays_its_income_at_the_next_start_and_only_then()
    {
        using var game = Start(SaveKind.HalfBuilt);
        var money = Money;
        game.Minimise(Hour);

        for (var kills = 0; kills < 2; kills++)
        {
            game.Die();
            game.RestartHome();
            game.Step();
            Assert.Equal((false, money + HourlyIncome), (game.IsShown(Page), Money));
        }
    }

    [Fact]
    public void Time_played_before_a_crash_is_not_paid_as_time_away()
    {
        using var game = Start(SaveKind.TutorialComplete, Caretaker.SkipIncidentTutorials);
        game.RestartHome();
        game.Run(330);

        game.Die();
        game.RestartHome();
        game.Step();

        Assert.False(game.IsShown(Page));
    }

    [Fact]
    public void Managers_raise_the_limit()
    {
        using var game = Start(SaveKind.HalfBuilt);
        PlayerData.IAP.Manager01 =
            PlayerData.IAP.Manager02 =
            PlayerData.IAP.Manager03 =
            PlayerData.IAP.Manager04 =
                true;
        var money = Money;
        game.Minimise(30 * Hour);

        Assert.Equal("YOU HAVE BEEN OFFLINE FOR 1d 6h\nOFFLINE INCOME LASTS UP TO 24h", game.Reads("Text - Offline"));
        game.Tap("Button - Collect");
        Assert.Equal(money + 24 * HourlyIncome, Money);
    }

    [Fact]
    public void The_special_offer_waits_for_the_page_and_comes_only_once()
    {
        using var game = Start(SaveKind.HalfBuilt, through: LetThrough.Only(Greeting.SpecialOffer));
        var iap = PlayerData.IAP;
        iap.SpecialOfferEligible = true;
        iap.ActivateX3Promo();
        game.Minimise(25 * Hour);
        game.Minimise(Hour / 60);
        Assert.False(iap.SpecialOfferActivated);

        game.Tap("Button - Collect");
        var deadline = iap.SpecialOfferDeadline;
        Assert.Equal(48, (deadline - PlayerData.GetCurrentDateTime()).TotalHours, precision: 2);

        game.Minimise(Hour);
        game.View<Offline>().Close();
        Assert.Equal(deadline, iap.SpecialOfferDeadline);
    }
}
