using Brixo.UI.Pages;

namespace Brixo.Tests;

/// <summary>A player in the store, and what their visit reports.</summary>
internal sealed class Shopper : IDisposable
{
    private readonly List<CustomEvent> reports = [];

    public Shopper(int diamonds = 1000, Action? adjust = null, SaveKind save = SaveKind.TutorialComplete)
    {
        Game = HeadlessGame.StartHome(
            save,
            () =>
            {
                foreach (var currency in Enum.GetValues<Currency>())
                    PlayerData.General.SetMoney(currency, currency == Currency.Diamonds ? diamonds : 0);
                Caretaker.SkipIncidentTutorials();
                adjust?.Invoke();
            }
        );
        AnalyticsJournal.Appended.Add(record => reports.AddRange(record is CustomEvent report ? [report] : []));
    }

    public static int Diamonds => Balance(Currency.Diamonds);

    public HeadlessGame Game { get; }

    public Store Store => Game.View<Store>();

    public static int Balance(Currency currency) => (int)PlayerData.General.GetMoney(currency);

    /// <summary>Stands in for waiting, since a jump of the clock would count as time away.</summary>
    public static void BringForward(string dateKey, double minutes)
    {
        var date = new DateKey(SavedKeys.ScopeByName(dateKey), dateKey);
        date.Set(date.Get().AddMinutes(-minutes));
    }

    public string Read(string path) =>
        Markup.Strip(Game.Find(path) is PushButton button ? button.Text : Game.TextOf(path)).Trim();

    public IEnumerable<CustomEvent> Reports(string prefix) =>
        reports.Where(report => report.Name.StartsWith(prefix, StringComparison.Ordinal));

    public string[] Reported(string prefix) => [.. Reports(prefix).Select(report => report.Name[prefix.Length..])];

    /// <summary>Buys a product with the button under that name, and puts the receipt away.</summary>
    public void Buy(string tile)
    {
        Game.Tap($"{tile}/Button - Buy");
        Game.Tap($"{TestPurchase.Names.TestPurchasePopup}/{TestPurchase.Names.ConfirmButton}");
        Game.Run(1);
        UIManager.Find()!.CloseTopPopup();
        Game.Run(0.5);
    }

    /// <summary>Takes a chest, and comes back to the store.</summary>
    public void OpenChest(string button)
    {
        Game.Tap(button);
        Game.RunUntil(Game.View<CasePage>().IsDisplayed, within: 10);
        Assert.False(Store.IsDisplayed());
        Game.Run(1);
        Game.Tap(CasePage.Names.ContinueButton);
    }

    public void Dispose() => Game.Dispose();
}
