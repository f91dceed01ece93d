/*
 * Takes a found pack from the saved queue to the popup. HandlePackFound queues it and asks for a
 * turn among the interruptions; when the turn comes, OpenNext dequeues the oldest pack, rolls its
 * stickers, stores them and shows them. popupOpen holds back further packs until HandlePopupClosed
 * clears it and asks for the next turn. While the popup is up, its reroll signals come back here,
 * and the new result is handed to it.
 */
namespace Brixo.Progression.Stickers;

/// <summary>
/// Queues every pack that is found, and opens the oldest on a frame when no other screen is up: its stickers are
/// stored at once, then shown. While the result is shown, the duplicates may be drawn again once.
/// </summary>
public sealed class StickerPackManager(StickerPackPopup? packPopup, StickerDraw draw, GameEvents hub, PlayerSave save)
    : Component
{
    public const string RerollEnabledKey = "sticker_reroll_enabled";
    public const string RerollBonusKey = "sticker_reroll_new_card_bonus";

    /// <summary>The interruption of a queued pack's opening.</summary>
    public const string Opening = "sticker_pack";

    /// <summary>Real seconds.</summary>
    private const float BlockedLogSeconds = 3f;

    /// <summary>
    /// Goes into StickerDraw.NewBonus as the extra weight for stickers the player lacks, when the
    /// remote config gives no number.
    /// </summary>
    private const float DefaultRerollBonus = 2f;

    /// <summary>
    /// True from just before the popup opens until it closes or its opening throws; IsDue and
    /// ForceProcessNextPack both rely on it.
    /// </summary>
    private bool popupOpen;
    /// <summary>
    /// Real seconds until the next blocked line may be logged. It starts at zero, so the first
    /// hold-up is logged at once.
    /// </summary>
    private float hasActiveUILogTimer;
    /// <summary>
    /// The latest request for a turn, kept so that AskForTurn does not make a second while it waits
    /// and OnDisable can stop it.
    /// </summary>
    private InterruptionRequest? waiting;

    /// <summary>Looks in every step: a pack opens on the first with no other screen up.</summary>
    public Patience Patience => new() { Asks = DueTest.AtEveryLook, OnHeldBack = LogBlocked };

    /// <summary>Its turn among the interruptions.</summary>
    public Interruption? Turn { get; set; }

    /// <summary>What the blocked log line names as open.</summary>
    public UIManager? Screens { get; set; }

    /// <summary>A pack waits for home on an event's station, and for the one on screen to close.</summary>
    public bool IsDue => !popupOpen && save.Stickers.HasPendingPacks && EventData.Current is null;

    public static StickerPackManager? Instance => Singleton<StickerPackManager>.Instance;

    /// <summary>A pack popup that this manager opened has closed, and the next pack may open.</summary>
    public Signal OnPackPopupClosed { get; } = new();

    public bool IsPopupOpen => popupOpen;

    public static bool ReadRerollEnabled()
    {
        try
        {
            // A missing value, or one whose source is Static, counts as not set, and rerolls are
            // then on. A flag from another source decides by itself.
            return Services.RemoteConfig[RerollEnabledKey] is { Source: not RemoteSource.Static } value
                ? value.Flag
                : true;
        }
        catch (Exception failure)
        {
            Log.Warning(
                $"[StickerPack] Remote Config read {RerollEnabledKey} failed, using default: {failure.Message}"
            );
            return true;
        }
    }

    public static float ReadRerollBonus()
    {
        try
        {
            return Services.RemoteConfig[RerollBonusKey] is { Source: not RemoteSource.Static } value
                ? (float)value.Number
                : DefaultRerollBonus;
        }
        catch (Exception failure)
        {
            Log.Warning($"[StickerPack] Remote Config read {RerollBonusKey} failed, using default: {failure.Message}");
            return DefaultRerollBonus;
        }
    }

    public void HandlePackFound(string packId, string? source)
    {
        Log.Info($"[StickerPack] HandlePackFound: {packId} (source: {source})");
        // Must come before AskForTurn, which asks only if IsDue finds a pending pack.
        save.Stickers.EnqueuePack(packId, source);
        AskForTurn();
    }

    /// <summary>The interruptions open the oldest pack once its turn comes.</summary>
    public void OpenNext() => ProcessNextPack();

    /// <summary>Opens the oldest queued pack now, whatever else is on screen; nothing while a pack is shown.</summary>
    public void ForceProcessNextPack()
    {
        // Unlike IsDue, this does not look at EventData.Current, so a forced pack opens on an
        // event's station too.
        if (!popupOpen && save.Stickers.HasPendingPacks)
            ProcessNextPack();
    }

    /// <summary>
    /// Without a popup the argument is not evaluated either, so nothing is drawn, stored or
    /// reported.
    /// </summary>
    public void HandleReroll(StickerPackData pack, List<RolledSticker> rolled, List<bool> newFlags) =>
        packPopup?.ApplyRerollResult(Reroll(pack, rolled, newFlags, "ad"));

    public void HandleRerollDiamond(StickerPackData pack, List<RolledSticker> rolled, List<bool> newFlags)
    {
        SoundManager.Play("receive_diamonds");
        // Read for the report alone: this method takes no diamonds, and a cost of 0 sends no
        // diamond_spend event.
        var cost = packPopup?.GetRerollDiamondCost() ?? 0;
        if (cost > 0)
        {
            AnalyticsEvent
                .Create("diamond_spend")
                .AddParameter("reason", "sticker_reroll")
                .AddParameter("amount", cost)
                .AddParameter("station_rank", save.General.GetStationRank())
                .AddDaysSinceRegistration()
                .Send();
        }

        packPopup?.ApplyRerollResult(Reroll(pack, rolled, newFlags, "diamond"));
    }

    protected override void Wake() => Singleton<StickerPackManager>.Instance = this;

    protected override void OnEnable() => WhileEnabled(hub.OnStickerPackFound, HandlePackFound);

    /// <summary>
    /// Packs still queued in the save raise no found signal, so they are asked for here.
    /// </summary>
    protected override void Start() => AskForTurn();

    protected override void OnDisable() => waiting?.Stop();

    private void AskForTurn()
    {
        // One request opens one pack. Several packs found in a row share the request that waits,
        // and HandlePopupClosed asks again for the rest.
        if (Turn is not null && IsDue && waiting is not { IsWaiting: true })
            waiting = Turn.Request();
    }

    private void LogBlocked()
    {
        // Counts down only in steps that are held back, by real time, so a lasting hold-up logs
        // about every 3 seconds instead of in each step.
        hasActiveUILogTimer -= Time.RealDelta;
        if (hasActiveUILogTimer > 0f)
            return;

        Log.Warning($"[StickerPack] Blocked by HasActiveUI — {Screens?.GetActiveUIDebugInfo()}");
        hasActiveUILogTimer = BlockedLogSeconds;
    }

    private void ProcessNextPack()
    {
        // Null means an empty queue. The pack leaves the queue before it is opened, so one that
        // throws is not tried again.
        if (save.Stickers.DequeuePackWithSource() is not var (packId, source))
            return;

        Log.Info($"[StickerPack] Processing pack: {packId} (source: {source})");
        try
        {
            Open(packId, source ?? "unknown");
        }
        catch (Exception failure)
        {
            Log.Error($"[StickerPack] Exception opening pack '{packId}': {failure}");
            popupOpen = false;
        }
    }

    private void Open(string packId, string source)
    {
        if (!StickerAlbumData.Packs.TryGetValue(packId, out var pack))
        {
            Log.Warning($"[StickerPack] Unknown pack id: {packId}");
            return;
        }

        var stickers = save.Stickers;
        // Raised before the report, so that total_packs includes this pack: from 0, the first pack
        // reports 1.
        stickers.TotalPacksOpened++;
        var rolled = draw.Roll(pack);
        // ToList fixes the flags before the loop below stores the stickers; evaluated later, they
        // would all read as owned. With A owned and B not, a roll of A and B gives false, true.
        var newFlags = rolled.Select(sticker => !stickers.IsCollected(sticker.SetId, sticker.StickerId)).ToList();
        foreach (var sticker in rolled)
            stickers.SetCollected(sticker.SetId, sticker.StickerId, true);
        ReportOpened(pack, source, rolled, newFlags);
        var rerollEnabled = ReadRerollEnabled();

        // Checked after the stickers are stored and reported, so the player keeps them even when
        // there is no popup to show them. ProcessNextPack catches and logs the exception.
        if (packPopup is null)
            throw new InvalidOperationException("The scene has no pack popup.");

        popupOpen = true;
        packPopup.OnClose.Add(HandlePopupClosed);
        packPopup.OnRerollRequested.Add(HandleReroll);
        packPopup.OnRerollDiamondRequested.Add(HandleRerollDiamond);
        packPopup.Open(pack, rolled, newFlags, rerollEnabled);
        Log.Info($"[StickerPack] Popup opened for pack: {packId}");
    }

    private void HandlePopupClosed()
    {
        // Open adds these three handlers for each pack, so they must go again here, or the next
        // pack's signals would reach them twice.
        packPopup!.OnClose.Remove(HandlePopupClosed);
        packPopup.OnRerollRequested.Remove(HandleReroll);
        packPopup.OnRerollDiamondRequested.Remove(HandleRerollDiamond);
        // Cleared before the signal and the new request: listeners then see IsPopupOpen as false,
        // and IsDue can be true for the next pack.
        popupOpen = false;
        OnPackPopupClosed.Raise();
        AskForTurn();
    }

    private StickerDraw.Reroll Reroll(
        StickerPackData pack,
        List<RolledSticker> rolled,
        List<bool> newFlags,
        string method
    )
    {
        // The draw itself stores what it gives as owned. Its RerolledCount leaves out duplicates
        // whose star level had nothing left to draw: of 3 duplicates, one without candidates gives
        // 2.
        var result = draw.RerollDuplicates(pack, rolled, newFlags, ReadRerollBonus());
        AnalyticsEvent
            .Create("sticker_reroll")
            .AddParameter("pack_id", pack.Id)
            .AddParameter("reroll_method", method)
            .AddParameter("rerolled_count", result.RerolledCount)
            .AddParameter("new_after_reroll", result.NewAfterReroll)
            .AddParameter("total_packs", save.Stickers.TotalPacksOpened)
            .Send();
        return result;
    }

    private void ReportOpened(StickerPackData pack, string source, List<RolledSticker> rolled, List<bool> newFlags) =>
        AnalyticsEvent
            .Create("sticker_pack_opened")
            .AddParameter("pack_id", pack.Id)
            .AddParameter("source", source)
            .AddParameter("cards", string.Join(',', rolled.Select(sticker => $"{sticker.SetId}:{sticker.StickerId}")))
            .AddParameter("new_cards", newFlags.Count(isNew => isNew))
            .AddParameter("total_cards", rolled.Count)
            .AddParameter("total_packs", save.Stickers.TotalPacksOpened)
            .AddStickerContext()
            .Send();
}
