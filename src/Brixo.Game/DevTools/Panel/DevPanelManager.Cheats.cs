/*
 * Holds the panel's handlers for currencies, time, the station, the save and the bot, and the
 * table that ties buttons to handlers, including handlers in the class's other parts. A confirmed
 * cheat hands Confirmed its own CheatClicked value and an action, and does all its work inside
 * that action, so that nothing changes before the action runs. AddHour and OnLeap24h both end by
 * opening the offline page, so each must adjust the time before that call.
 */
namespace Brixo.DevTools;

// The cheats. Each button calls one handler; those that change or destroy data go through Confirmed first.
public sealed partial class DevPanelManager
{
    /// <summary>
    /// Amounts for one run of AddGems, which grants both currencies.
    /// </summary>
    private const int CheatDiamonds = 10_000;
    private const int CheatMoney = 10_000_000;
    /// <summary>
    /// Given for each of the three key currencies, so one run adds six keys in all.
    /// </summary>
    private const int CheatKeys = 2;
    /// <summary>
    /// 24 * 60 * 60, as SkipTime is given seconds; the constant Day in another part of this class
    /// has the same value.
    /// </summary>
    private const int SecondsPerDay = 86_400;

    private readonly Action openOfflinePage;
    private readonly AdTest adTest;
    private readonly BotContext bots;

    /// <summary>
    /// Despite the name it adds money as well as diamonds; both sit in one action, so a single
    /// confirmation covers them.
    /// </summary>
    public void AddGems() =>
        Confirmed(
            CheatClicked.Gems,
            () =>
            {
                PlayerData.General.IncreaseMoney(Currency.Diamonds, CheatDiamonds);
                PlayerData.General.IncreaseMoney(Currency.Money, CheatMoney);
            }
        );

    public void AddKeys() =>
        Confirmed(
            CheatClicked.Keys,
            () =>
            {
                // The cast gives the collection expression a type, which foreach needs; a further
                // key currency would only have to join this list.
                foreach (var key in (ReadOnlySpan<Currency>)[Currency.Keys1, Currency.Keys2, Currency.Keys3])
                    PlayerData.General.IncreaseMoney(key, CheatKeys);
            }
        );

    /// <summary>The offline page then counts an hour, and any time skipped, as time away.</summary>
    public void AddHour() =>
        Confirmed(
            CheatClicked.AddHour,
            () =>
            {
                // Overwrites whatever time was stored, then reads it back and moves it an hour
                // earlier: at 12:00 it ends as 11:00. Both steps must come before the page opens,
                // since the page works from this value.
                PlayerData.General.Offline = Clock.UtcNow;
                PlayerData.General.Offline = PlayerData.General.Offline.AddHours(-1);
                openOfflinePage();
            }
        );

    /// <summary>
    /// Passes the method itself as the action, so no level changes until Confirmed calls it.
    /// </summary>
    public void MaxUpgrade() => Confirmed(CheatClicked.Upgrade, StationLevels.AllButLastToTop);

    public void ClearSave() =>
        Confirmed(
            CheatClicked.Clear,
            () =>
            {
                // The clearing comes before the reload, so that the scene is built again from the
                // emptied save. The auto-skip settings are kept through PrefWrapper too.
                PrefWrapper.ClearAll();
                StationLevels.ReloadScene();
            }
        );

    /// <summary>Starts the autoplay bot in fast mode, or stops the one that runs.</summary>
    public void OnStartBot()
    {
        // The scene itself tells whether a bot runs, as no reference is kept here; the same button
        // therefore starts one on the first tap and stops it on the next.
        if (Stage.Find<AutoPlay.AutoPlayBot>() is { } running)
        {
            Log.Info("Found existing Auto-Play Bot - stopping it");
            // Stopped before its owner is destroyed, so that the bot ends its run while its object
            // still exists. Destroying the owner lets a later tap find none and start afresh.
            running.StopBot();
            running.Owner.Destroy();
            return;
        }

        var bot = Stage.Active.Add("AutoPlayBot", new AutoPlay.AutoPlayBot(bots));
        Log.Info("Created new Auto-Play Bot");
        // Set before StartBot, so that the run is in fast mode from its first step.
        bot.UseFastMode = true;
        bot.StartBot();
    }

    /// <summary>
    /// Asks for one random item; in a scene with no QTEManager the tap does nothing, and the same
    /// holds for OnSleep.
    /// </summary>
    public void OnBreak() => QTEManager.Instance?.BreakRandomItems(1);

    public void OnSleep() => QTEManager.Instance?.SleepRandomItems(1);

    public void OnShowAdsTest() => adTest.Show();

    /// <summary>
    /// A null or empty token copies the words "No token", so the clipboard shows that the tap
    /// worked but there was nothing to copy.
    /// </summary>
    public void OnCopyToken() =>
        Clipboard.Copy(AppAnalyticsManager.MessagingToken is { Length: > 0 } token ? token : "No token");

    /// <summary>
    /// Moves the player's time instead of rewriting the stored offline time as AddHour does. The
    /// skip comes first, so the page and the log line both see the later time.
    /// </summary>
    public void OnLeap24h()
    {
        PlayerData.SkipTime(SecondsPerDay);
        openOfflinePage();
        Log.Info($"[DevPanel] Leapt 24h: now {PlayerData.GetCurrentDateTime()}");
    }

    /// <summary>Drops a ruby where the middle of the screen meets the ground.</summary>
    public void OnDropRuby()
    {
        // Looked up on each tap, so a scene without field items gets a warning and no ray is cast.
        if (FieldItemManager.Instance is not { } items)
        {
            Log.Warning("[DevPanel] FieldItemManager not found in scene.");
            return;
        }

        // A ray along the ground, or one that meets it behind the camera, drops nothing.
        if (Camera.Main?.ScreenRay(Screen.Size / 2f).OnGround() is { } hit)
            items.SpawnItem(FieldItemType.Ruby, hit, () => Log.Info("[DevPanel] Ruby collected!"));
    }

    /// <summary>The buttons, by group, in the order the panel lists them.</summary>
    private IEnumerable<Cheat> Cheats() =>
        [
            new("Currencies", "Diamonds and money", "Button - Add Gems", AddGems),
            new("Currencies", "+2 of each key", "Button - Add Keys", AddKeys),
            new("Time", "Away for an hour", "Button - Add Hour", AddHour),
            new("Time", "Leap 24 hours", "Button - Leap 24h", OnLeap24h),
            new("Time", "Auto-skip sessions", "Button - Auto Skip", OnToggleAutoSkip),
            new("Station", "Upgrade all but one", "Button - Top Levels", MaxUpgrade),
            new("Station", "Break something", "Button - Break", OnBreak),
            new("Station", "Send one to sleep", "Button - Sleep", OnSleep),
            new("Station", "Drop a ruby", "Button - Drop Ruby", OnDropRuby),
            new("Daily", "Daily bonus, a day on", "Button - Show Daily Bonus", OnShowDailyBonus),
            new("Daily", "Daily bonus, streak lost", "Button - Daily Bonus Lost", OnShowDailyBonusFailed),
            new("Daily", "Reset the daily bonus", "Button - Reset Daily Bonus", OnResetDailyBonus),
            new("Daily", "Finish a daily task", "Button - Complete Daily Task", OnCompleteDailyTask),
            new("Daily", "Daily task debugger", "Button - Daily Task Debug", OnToggleDailyTaskDebug),
            new("Event", "Grant the event's bus", "Button - Grant Event Bus", OnGrantEventBus),
            new("Event", "Remove it, replay event", "Button - Remove Event Bus", OnRemoveEventBus),
            new("Offers", "Welcome offer", "Button - Offer O1", OnForceOfferO1),
            new("Offers", "First ride", "Button - Offer O2", OnForceOfferO2),
            new("Offers", "Ad skipper", "Button - Offer O6", OnForceOfferO6),
            new("Offers", "Back on schedule", "Button - Offer O8", OnForceOfferO8),
            new("Offers", "Upsell 4.99", "Button - Offer Upsell", OnForceOfferUpsell),
            new("Offers", "Event start offer", "Button - Offer Event Start", OnForceOfferHalloweenStart),
            new("Offers", "Event last call", "Button - Offer Last Call", OnForceOfferHalloweenLastCall),
            new("Offers", "Arm the welcome offer", "Button - Arm O1", OnArmOfferO1),
            new("Offers", "Skip 21 minutes", "Button - Skip Offer Delay", OnSkipOfferDelay),
            new("Offers", "Pretend coupons bought", "Button - Simulate Coupons", OnSimulateCouponPurchase),
            new("Offers", "Raise an upsell", "Button - Trigger Upsell", OnTriggerUpsell),
            new("Offers", "Log rewarded ads", "Button - Log Ads", OnLogRewardedAds),
            new("Offers", "Reset all offers", "Button - Reset Offers", OnResetOffers),
            new("Piggy bank", "Fill a fifth", "Button - Piggy Gems", OnAddPiggyGems),
            new("Piggy bank", "Next tier", "Button - Piggy Tier", OnPiggyNextTier),
            new("Piggy bank", "A mission's gems", "Button - Piggy Mission", OnPiggyAddMissionGems),
            new("Services", "Fast reminders", "Button - Fast Notifications", OnFastNotifications),
            new("Stickers", "Common pack", "Button - Sticker Pack", AddStickerPack),
            new("Stickers", "Rare pack", "Button - Sticker Pack Rare", AddStickerPackRare),
            new("Stickers", "Epic pack", "Button - Sticker Pack Epic", AddStickerPackEpic),
            new("Stickers", "Four of the first set", "Button - Add Stickers", AddStickers),
            new("Stickers", "Empty the album", "Button - Clear Stickers", ClearStickers),
            new("Services", "Ads debugger", "Button - Ads Test", OnShowAdsTest),
            new("Services", "Copy push token", "Button - Copy Token", OnCopyToken),
            new("Save", "Clear the save", "Button - Clear Save", ClearSave),
            new("Bots", "Autoplay: start or stop", "Button - Start Bot", OnStartBot),
        ];

    /// <summary>
    /// Within this class the name Cheat means this record and hides the public one of the
    /// namespace, which has a CheatGroup, a place and a confirm value. Here the group is plain text
    /// and the order is that of the list. The four values match what DevPanelLayout.Add takes; it
    /// collects buttons by group text, so a Services row after the Stickers rows still lands under
    /// the Services heading.
    /// </summary>
    private sealed record Cheat(string Group, string Label, string Name, Action Run);
}
