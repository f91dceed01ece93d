using Brixo.DailyTasks;
using Brixo.Engine.Storage;
using Brixo.Headless;
using Brixo.UI.Popups;

namespace Brixo.Lab.Stress;

/// <summary>
/// A save with a hall full of things to upgrade, so that its money and the price of its levels always add up to the
/// same sum, less what the station earned. A rehearsal without a window tells where to click. With a map, the spree
/// is on that event's station, which every launch is sent to, and the home save must come through it untouched.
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

    /// <summary>Days either side of today whose earnings are counted, for a spree that spans midnight.</summary>
    private const int EarningDays = 2;

    // What the game writes for each level bought.
    private const string BoughtMark = "np_upgrade";

    /// <summary>Seconds of play with nothing opening by itself, after which no launch of the spree is greeted.</summary>
    private const int QuietSeconds = 20;

    /// <summary>Seconds of play at most, in which the greetings of a launch must have come and gone.</summary>
    private const int LongestGreeting = 180;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan SheetTime = TimeSpan.FromSeconds(1);

    private readonly string? map;

    /// <summary>What the game writes when it has drawn the station of the spree.</summary>
    private string startedMark = "";
    private Vector2 floor;
    private Vector2 upgradeButton;
    private List<Vector2> items = [];
    private Shelf[] shelves = [];
    private BigInteger worth;
    private int levelsLeft;
    private Holdings home;

    /// <param name="map">The event map to shop on; null for the home station.</param>
    public ShoppingSpree(string? map = null)
    {
        this.map = map;
        Restock();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brixo-kill-").FullName;

    private string GameLog => GameRecords.LogIn(DataFolder);

    private string JournalPath => Path.Combine(DataFolder, AnalyticsJournal.FileName);

    private string ProfileFile => Path.Combine(DataFolder, PrefWrapper.ProfileKeyOf(map!) + ".json");

    private static IEnumerable<ElementInstance> Goods =>
        EconomyData
            .Instances.ToArray()
            .Where(instance =>
                instance.Zone == Zone
                && !GameData.IsZone(instance.Element)
                && StationLayout.HasElement(instance.Element, instance.Index)
            );

    private int LevelsLeft(UpgradePlayerData upgrade) =>
        shelves.Where(shelf => shelf.IsGood).Sum(shelf => shelf.MaxLevel - shelf.Level(upgrade));

    /// <summary>Money and the price of every level held, less what was earned: buying never changes it.</summary>
    private BigInteger Worth(PlayerSave save) =>
        save.General.GetMoney(Currency.Money) + shelves.Sum(shelf => shelf.Spent(save.Upgrade)) - Earnings();

    /// <summary>Opens the hall's sheet and clicks until the first purchase is made.</summary>
    public void Begin(GameProcess game)
    {
        if (!game.WaitUntil(() => GameLog.Contains(startedMark), LongestWait))
            throw new HeadlessGameException("The game's station did not start.");

        Thread.Sleep(SheetTime);
        game.Click(floor);
        Thread.Sleep(SheetTime);
        for (var tries = 0; !game.WaitUntil(HasBought, SheetTime / 4); tries++)
        {
            if (tries > LongestWait / SheetTime)
            {
                // What was in the way, kept with the folder.
                using var picture = game.Photograph();
                using var png = File.Create(Path.Combine(DataFolder, "window.png"));
                picture.Encode(png, SkiaSharp.SKEncodedImageFormat.Png, quality: 100);
                throw new HeadlessGameException("The clicks bought nothing.");
            }
            game.Click(items[tries % items.Count]);
            game.Click(upgradeButton);
        }
    }

    public IEnumerable<Vector2> Clicks(Random dice) =>
        Enumerable.Range(0, PurchasesPerSpree).SelectMany(_ => new[] { dice.Pick(items), upgradeButton });

    /// <summary>Reads a copy, so that the next launch finds the files just as the kill left them.</summary>
    /// <returns>The levels bought since the last audit, and what is wrong with the save, if anything.</returns>
    /// <param name="restocks">Starts the next launch from a new save: the clicks found nothing to buy in this one.</param>
    public (int Bought, string? Fault) Audit(bool restocks = false)
    {
        var copy = Directory.CreateTempSubdirectory("brixo-");
        foreach (var file in new DirectoryInfo(DataFolder).GetFiles(Store.FileName + "*"))
            file.CopyTo(Path.Combine(copy.FullName, file.Name));

        var before = levelsLeft;
        var fault = FindFault(copy.FullName);
        var bought = before - levelsLeft;
        copy.Delete(recursive: true);
        if (fault is not null)
            Keep();
        Directory.Delete(Path.Combine(DataFolder, "logs"), recursive: true);
        File.Delete(JournalPath);
        if (fault is not null || levelsLeft < FewestLevelsLeft || restocks)
            Restock();
        else if (map is not null)
            SendToMap(DataFolder);
        return (bought, fault);
    }

    /// <summary>Where the folder of a failed kill was copied, with its log; null while none failed.</summary>
    public string? KeptFolder { get; private set; }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    /// <summary>Copies the data folder as the kill left it, log and all, before a restock wipes it.</summary>
    public string Keep()
    {
        var kept = Directory.CreateTempSubdirectory("brixo-kill-failed-").FullName;
        foreach (var file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(kept, Path.GetRelativePath(DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return KeptFolder = kept;
    }

    private string? FindFault(string copy)
    {
        var options = new HeadlessOptions { DataFolder = copy, StartTime = DateTime.UtcNow.AddHours(1) };
        using var game = HeadlessGame.StartState(options: options);

        // The audit knows the home tables only, so on a map it judges the home save, and the shelves judge the map's.
        var save = game.Save;
        var homeFault = new SaveAudit().FindNewFaults(save).FirstOrDefault() ?? (map is null ? null : HomeFault(save));
        if (map is not null)
            PrefWrapper.ActivateDynamicProfile(map);

        levelsLeft = LevelsLeft(save.Upgrade);
        var fault =
            game.Log.TakeErrors().FirstOrDefault()
            ?? GameLog.Split('\n').FirstOrDefault(line => line.Contains("[ERR]"))
            ?? homeFault
            ?? ProfileFileFault()
            ?? ShelfFault(save)
            ?? (Worth(save) == worth ? null : $"money and levels differ by {Worth(save) - worth}");
        PrefWrapper.DeactivateDynamicProfile();
        return fault;
    }

    private string? HomeFault(PlayerSave save)
    {
        var now = Holdings.Read(save);
        return now == home ? null : $"the home save changed, from {home} to {now}";
    }

    /// <summary>The file may lag the profile's mirror by a few seconds, but it is always whole.</summary>
    private string? ProfileFileFault()
    {
        if (map is null || !File.Exists(ProfileFile))
            return null;

        try
        {
            using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(ProfileFile));
            var root = json.RootElement;
            return
                root.TryGetProperty("itemsIntSave", out var ints)
                && ints.ValueKind == System.Text.Json.JsonValueKind.Array
                && root.TryGetProperty("itemsStringSave", out var texts)
                && texts.ValueKind == System.Text.Json.JsonValueKind.Array
                ? null
                : "the profile's file lost its layout";
        }
        catch (System.Text.Json.JsonException failure)
        {
            return $"the profile's file is not JSON: {failure.Message}";
        }
    }

    private string? ShelfFault(PlayerSave save) =>
        shelves.FirstOrDefault(shelf => shelf.Level(save.Upgrade) < 0 || shelf.Level(save.Upgrade) > shelf.MaxLevel)
            is { } odd
            ? $"{odd.Element} #{odd.Index} has level {odd.Level(save.Upgrade)} of {odd.MaxLevel}"
        : save.General.GetMoney(Currency.Money) < 0 ? "the balance of money is below zero"
        : null;

    /// <summary>
    /// What the daily tasks counted as earned, which is written in the step that pays. It counts every currency, but
    /// nothing that a spree does pays in any other.
    /// </summary>
    private static BigInteger Earnings()
    {
        var today = DateTime.UtcNow.Date;
        var earned = BigInteger.Zero;
        for (var day = -EarningDays; day <= EarningDays; day++)
            earned += DailyTaskStatsTracker.GetDayCount(DailyTaskType.EarnMoney, today.AddDays(day));
        return earned;
    }

    private static void Stock() => Stock(PlayerSave.Current);

    private static void Stock(PlayerSave save)
    {
        save.Schedule.Freeze = true;
        Saves.FillPurse(save);

        // Claimed today, so that the daily bonus greets no launch of the spree.
        save.DailyBonus.LastClaim = GameTime.Now;
        save.DailyBonus.ClearRegistrationSession();
        foreach (var good in Goods)
            save.Upgrade.SetLevel(good.Element, good.Index, StartingLevel);
    }

    /// <summary>What the launch takes up as if the player had chosen the map on the world map.</summary>
    private void SendToMap(string folder)
    {
        using var game = HeadlessGame.StartScene(
            _ => Store.Prefs.SetString(SceneRouter.RequestPref, $"{SceneRouter.RequestDynamic}:{map}"),
            new HeadlessOptions { DataFolder = folder, StartTime = DateTime.UtcNow.AddHours(1) }
        );
        game.Step();
        game.Quit();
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
        using var game = HeadlessGame.StartHome(SaveKind.Complete, map is null ? Stock : null, options);
        game.Run(1);
        if (map is not null)
            EnterMap(game);
        SeeGreetings(game);
        startedMark = $"First picture of '{Stage.Active.Name}'";

        game.CameraTargets!.TryGetZonePoint(EconomyData.FindZoneElement(Zone), out var middle);
        floor = Camera.Main!.WorldToScreen(middle);
        game.TapWorld(middle);
        game.Run(1);

        var sheet = game.View<Upgrade>();
        var goods = Goods.ToArray();
        items = [.. goods.Select(good => sheet.GetItem(good.Element, good.Index).ScreenCenter)];
        game.Tap(items[0]);
        game.Step();
        upgradeButton = OpenScreens.Named(sheet, sheet.Controls.Primary).First().ScreenCenter;
        shelves = [.. EconomyData.Instances.ToArray().Select(instance => Shelf.Of(instance, goods.Contains(instance)))];
        (worth, levelsLeft) = (Worth(game.Save), LevelsLeft(game.Save.Upgrade));
        if (map is not null)
            Store.Prefs.SetString(SceneRouter.RequestPref, $"{SceneRouter.RequestDynamic}:{map}");
        game.Step();
        game.Quit();
    }

    /// <summary>Notes the home save, then travels to the map and stocks its station as the home one would be.</summary>
    private void EnterMap(HeadlessGame game)
    {
        home = Holdings.Read(game.Save);
        SceneRouter.GoToDynamicMap(map);
        game.RunUntilEventStation(within: 60);
        game.Run(1);

        // Complete, as the home save is, so that power and the hall's own level allow every purchase.
        foreach (var instance in EconomyData.Instances.ToArray())
        {
            if (StationLayout.HasElement(instance.Element, instance.Index))
                game.Save.Upgrade.SetLevel(instance.Element, instance.Index, instance.Record.MaxLevel);
        }

        Stock(game.Save);
    }

    /// <summary>
    /// Plays until nothing has opened by itself for a while, closing whatever did: an offer or an event that greets
    /// once is then seen, and the clicks of every launch land on the station.
    /// </summary>
    private static void SeeGreetings(HeadlessGame game)
    {
        for (int second = 0, quiet = 0; quiet < QuietSeconds; second++, quiet++)
        {
            if (second > LongestGreeting)
                throw new HeadlessGameException("Something opens over the station again and again.");

            game.Run(1);
            if (UIManager.Find() is not { HasActiveUI: true } screens)
                continue;

            while (screens.HasActiveUI)
                screens.CloseAllUIs();
            game.Run(1);
            quiet = 0;
        }

        // Seen now by the real clock: a last showing that lies ahead of it reads as long ago, and shows again.
        game.Save.Offers.LastPopupShownAt = DateTime.UtcNow;
    }

    /// <summary>One element and what its levels cost, taken from the table of the spree's station.</summary>
    private sealed record Shelf(ZoneElement Element, int Index, long[] PriceUpTo, bool IsGood)
    {
        public int MaxLevel => PriceUpTo.Length - 1;

        public int Level(UpgradePlayerData upgrade) => upgrade.GetLevel(Element, Index);

        public long Spent(UpgradePlayerData upgrade) => PriceUpTo[Math.Clamp(Level(upgrade), 0, MaxLevel)];

        public static Shelf Of(ElementInstance instance, bool isGood)
        {
            var prices = new long[instance.Record.MaxLevel + 1];
            for (var level = 1; level < prices.Length; level++)
                prices[level] = prices[level - 1] + (long)instance.Record.Levels[level - 1].UpgradePrice;
            return new Shelf(instance.Element, instance.Index, prices, isGood);
        }
    }

    /// <summary>What the home station holds: money, and the sum and count of its levels.</summary>
    private readonly record struct Holdings(BigInteger Money, long Levels, int Built)
    {
        public static Holdings Read(PlayerSave save)
        {
            var levels = EconomyData
                .Instances.ToArray()
                .Select(instance => save.Upgrade.GetLevel(instance.Element, instance.Index))
                .ToArray();
            return new Holdings(
                save.General.GetMoney(Currency.Money),
                levels.Sum(l => (long)l),
                levels.Count(l => l > 0)
            );
        }
    }
}
