using CheatClicked = Brixo.DevTools.DevPanelManager.CheatClicked;

namespace Brixo.DevTools;

/// <summary>
/// The panel's own cheats, on what the whole station shares: money and keys, time, levels and incidents, the save, the
/// services and the autoplay bot.
/// </summary>
public sealed class PanelCheats(
    PlayerSave save,
    StationView view,
    Action openOfflinePage,
    AdTest adTest,
    DevPanelManager panel,
    BotContext bots
)
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string StartBotButton = "Button - Start Bot";
        public const string ClearSaveButton = "Button - Clear Save";
    }

    private const int CheatDiamonds = 10_000;
    private const int CheatMoney = 10_000_000;
    private const int CheatKeys = 2;
    private const int SecondsPerDay = 86_400;

    private readonly PlayerSave save = save;
    private readonly StationView view = view;
    private readonly Action openOfflinePage = openOfflinePage;
    private readonly AdTest adTest = adTest;
    private readonly DevPanelManager panel = panel;
    private readonly BotContext bots = bots;
    private AutoPlay.AutoPlayBot? bot;

    public IEnumerable<Cheat> Rows =>
        [
            new(CheatGroup.Currencies, 1, "Diamonds and money", "Button - Add Gems", AddGems, CheatClicked.Gems),
            new(CheatGroup.Currencies, 2, "+2 of each key", "Button - Add Keys", AddKeys, CheatClicked.Keys),
            new(CheatGroup.Time, 1, "Away for an hour", "Button - Add Hour", AddHour, CheatClicked.AddHour),
            new(CheatGroup.Time, 2, "Leap 24 hours", "Button - Leap 24h", OnLeap24h),
            new(
                CheatGroup.Time,
                3,
                "Auto-skip sessions",
                "Button - Auto Skip",
                panel.OnToggleAutoSkip,
                CheatClicked.AutoSkip
            ),
            new(CheatGroup.Station, 1, "Upgrade all but one", "Button - Top Levels", MaxUpgrade, CheatClicked.Upgrade),
            new(CheatGroup.Station, 2, "Break something", "Button - Break", OnBreak),
            new(CheatGroup.Station, 3, "Send one to sleep", "Button - Sleep", OnSleep),
            new(CheatGroup.Station, 4, "Drop a ruby", "Button - Drop Ruby", OnDropRuby),
            new(CheatGroup.Services, 2, "Ads debugger", "Button - Ads Test", OnShowAdsTest),
            new(CheatGroup.Services, 3, "Copy push token", "Button - Copy Token", OnCopyToken),
            new(CheatGroup.Save, 1, "Clear the save", Names.ClearSaveButton, ClearSave, CheatClicked.Clear),
            new(CheatGroup.Bots, 1, "Autoplay: start or stop", Names.StartBotButton, OnStartBot),
        ];

    public void AddGems()
    {
        save.General.IncreaseMoney(Currency.Diamonds, CheatDiamonds);
        save.General.IncreaseMoney(Currency.Money, CheatMoney);
    }

    public void AddKeys()
    {
        foreach (var key in (ReadOnlySpan<Currency>)[Currency.Keys1, Currency.Keys2, Currency.Keys3])
            save.General.IncreaseMoney(key, CheatKeys);
    }

    /// <summary>The offline page then counts an hour, and any time skipped, as time away.</summary>
    public void AddHour()
    {
        save.General.Offline = Clock.UtcNow;
        save.General.Offline = save.General.Offline.AddHours(-1);
        openOfflinePage();
    }

    public void MaxUpgrade() => StationLevels.AllButLastToTop(save.Upgrade);

    public void ClearSave()
    {
        PrefWrapper.ClearAll();
        StationLevels.ReloadScene();
    }

    /// <summary>Starts the autoplay bot in fast mode, or stops the one that this panel started.</summary>
    public void OnStartBot()
    {
        if (bot is { IsDestroyed: false } running)
        {
            Log.Info("Found existing Auto-Play Bot - stopping it");
            running.StopBot();
            running.Owner.Destroy();
            bot = null;
            return;
        }

        bot = Stage.Active.Add("AutoPlayBot", new AutoPlay.AutoPlayBot(bots));
        Log.Info("Created new Auto-Play Bot");
        bot.UseFastMode = true;
        bot.StartBot();
    }

    public void OnBreak() => view.Incidents.BreakRandomItems(1);

    public void OnSleep() => view.Incidents.SleepRandomItems(1);

    public void OnShowAdsTest() => adTest.Show();

    public void OnCopyToken() =>
        Clipboard.Copy(AppAnalyticsManager.MessagingToken is { Length: > 0 } token ? token : "No token");

    public void OnLeap24h()
    {
        PlayerData.SkipTime(SecondsPerDay);
        openOfflinePage();
        Log.Info($"[DevPanel] Leapt 24h: now {GameTime.Now}");
    }

    /// <summary>Drops a ruby where the middle of the screen meets the ground.</summary>
    public void OnDropRuby()
    {
        // A ray along the ground, or one that meets it behind the camera, drops nothing.
        if (Camera.Main?.ScreenRay(Screen.Size / 2f).OnGround() is { } hit)
            view.FieldItems.SpawnItem(FieldItemType.Ruby, hit, () => Log.Info("[DevPanel] Ruby collected!"));
    }
}
