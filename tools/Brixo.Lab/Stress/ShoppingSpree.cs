using Brixo.Engine.Storage;
using Brixo.Headless;
using Brixo.UI.Popups;

namespace Brixo.Lab;

/// <summary>
/// A save with a hall full of things to upgrade and no income, so that its money and the price of its levels always
/// add up to the same sum. A rehearsal without a window tells where to click.
/// </summary>
internal sealed class ShoppingSpree : IDisposable
{
    public static readonly Vector2 WindowSize = new(360, 640);

    private const StationZone Zone = StationZone.StationHall;

    /// <summary>Below it an ad offers the upgrade for free.</summary>
    private const int StartingLevel = 2;

    /// <summary>With fewer levels for sale, a kill might come after the last purchase.</summary>
    private const int FewestLevelsLeft = 14;

    private const int PurchasesPerSpree = 40;

    // What the game writes when it has drawn its station, and for each level bought.
    private const string StartedMark = "First picture of 'Game'";
    private const string BoughtMark = "np_upgrade";

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan SheetTime = TimeSpan.FromSeconds(1);

    private Vector2 floor;
    private Vector2 upgradeButton;
    private List<Vector2> items = [];
    private BigInteger worth;
    private int levelsLeft;

    public ShoppingSpree() => Restock();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brixo-kill-").FullName;

    private static IEnumerable<ElementInstance> Goods =>
        EconomyData.Instances.ToArray().Where(instance => instance.Zone == Zone && !GameData.IsZone(instance.Element));

    private static int LevelsLeft => Goods.Sum(good => good.Record.MaxLevel - good.Level);

    private static BigInteger Worth =>
        PlayerData.General.GetMoney(Currency.Money)
        + EconomyData
            .Instances.ToArray()
            .Sum(instance => instance.Record.Levels.Take(instance.Level).Sum(row => (long)row.UpgradePrice));

    private string GameLog => GameRecords.LogIn(DataFolder);

    private string JournalPath => Path.Combine(DataFolder, AnalyticsJournal.FileName);

    /// <summary>Opens the hall's sheet and clicks until the first purchase is made.</summary>
    public void Begin(GameProcess game)
    {
        if (!game.WaitUntil(() => GameLog.Contains(StartedMark), LongestWait))
            throw new HeadlessGameException("The game's station did not start.");

        Thread.Sleep(SheetTime);
        game.Click(floor);
        Thread.Sleep(SheetTime);
        for (var tries = 0; !game.WaitUntil(HasBought, SheetTime / 4); tries++)
        {
            if (tries > LongestWait / SheetTime)
                throw new HeadlessGameException("The clicks bought nothing.");
            game.Click(items[tries % items.Count]);
            game.Click(upgradeButton);
        }
    }

    public IEnumerable<Vector2> Clicks(Random dice) =>
        Enumerable.Range(0, PurchasesPerSpree).SelectMany(_ => new[] { dice.Pick(items), upgradeButton });

    /// <summary>Reads a copy, so that the next launch finds the files just as the kill left them.</summary>
    /// <returns>The levels bought since the last audit, and what is wrong with the save, if anything.</returns>
    public (int Bought, string? Fault) Audit()
    {
        var copy = Directory.CreateTempSubdirectory("brixo-");
        foreach (var file in new DirectoryInfo(DataFolder).GetFiles(Store.FileName + "*"))
            file.CopyTo(Path.Combine(copy.FullName, file.Name));

        var before = levelsLeft;
        string? fault;
        using (var game = HeadlessGame.StartState(options: new HeadlessOptions { DataFolder = copy.FullName }))
        {
            levelsLeft = LevelsLeft;
            fault =
                game.Log.TakeErrors().Concat(new SaveAudit().FindNewFaults()).FirstOrDefault()
                ?? GameLog.Split('\n').FirstOrDefault(line => line.Contains("[ERR]"))
                ?? (Worth == worth ? null : $"money and levels differ by {Worth - worth}");
        }

        var bought = before - levelsLeft;
        copy.Delete(recursive: true);
        Directory.Delete(Path.Combine(DataFolder, "logs"), recursive: true);
        File.Delete(JournalPath);
        if (fault is not null || levelsLeft < FewestLevelsLeft)
            Restock();
        return (bought, fault);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private static void Stock()
    {
        PlayerData.Schedule.Freeze = true;
        Saves.FillPurse();
        foreach (var good in Goods)
            PlayerData.Upgrade.SetLevel(good.Element, good.Index, StartingLevel);
    }

    private bool HasBought() => File.Exists(JournalPath) && File.ReadAllText(JournalPath).Contains(BoughtMark);

    private void Restock()
    {
        Directory.Delete(DataFolder, recursive: true);

        // Ahead of the real clock, so that no launch finds an absence to pay for.
        var options = new HeadlessOptions
        {
            DataFolder = DataFolder,
            ScreenSize = WindowSize,
            StartTime = DateTime.UtcNow.AddHours(1),
        };
        using var game = HeadlessGame.StartHome(SaveKind.Complete, Stock, options);
        game.Run(1);
        Stage.Find<CameraTargetController>()!.TryGetZonePoint(EconomyData.FindZoneElement(Zone), out var middle);
        floor = Camera.Main!.WorldToScreen(middle);
        game.TapWorld(middle);
        game.Run(1);

        var sheet = game.View<Upgrade>();
        items = [.. Goods.Select(good => sheet.GetItem(good.Element, good.Index).ScreenCenter)];
        game.Tap(items[0]);
        game.Step();
        upgradeButton = sheet.UpgradeButton.ScreenCenter;
        (worth, levelsLeft) = (Worth, LevelsLeft);
        game.Quit();
    }
}
