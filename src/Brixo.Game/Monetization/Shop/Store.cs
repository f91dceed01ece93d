namespace Brixo.UI.Pages;

/// <summary>The shop: one long scroll of sections, each of which draws itself from the save.</summary>
public sealed partial class Store : Page
{
    public const int CurrencySection = 1;
    public const int ManagersSection = 4;
    public const int ConverterSection = 6;

    /// <summary>How far below the top of the view a section comes to rest, in units.</summary>
    private const float Headroom = 100f;
    private const float ScrollSeconds = 0.5f;

    /// <summary>The packs on sale, in the order of their section's tiles.</summary>
    public static readonly string[] StickerPackIds = ["pack_common", "pack_rare", "pack_epic"];

    public int SectionCount => sections.Length;

    /// <summary>The album's pack popups, which a pack bought here opens; none in a scene without the album.</summary>
    public StickerPackManager? StickerPacks { get; set; }

    internal GameEvents Hub { get; }

    internal PlayerSave Save { get; }

    /// <summary>The purchases' section, handed on by its feature.</summary>
    internal IAPPlayerData Purchases { get; }

    /// <summary>The fleet's chest page, where a chest bought here opens.</summary>
    internal CasePage Chests { get; }

    public override void Open() => Open(reset: true);

    /// <param name="reset">Starts at the top, rather than where the player left it.</param>
    public void Open(bool reset)
    {
        if (reset)
        {
            scrollRect.Content.KillTweens();
            scrollRect.JumpTo(Vector2.Zero);
        }

        ForceUpdate();
        base.Open();
        RestartCountdowns();
        AnalyticsEvent.Create("iap_store_open").Send();
    }

    public override void Close()
    {
        packs.DismissTips();
        base.Close();
        AnalyticsEvent.Create("iap_store_close").Send();
    }

    public override void ForceUpdate()
    {
        UpdateMoney();
        foreach (var section in sections)
            section.Redraw();
        scrollRect.Scrollable = Tutorial.Manager.IsComplete;
    }

    public void OpenSection(int index)
    {
        if (!IsDisplayed())
        {
            Open(reset: true);
            StopAnimation();
        }

        ScrollTo(sections[index].Root);
    }

    public void OpenAtPacks() => OpenSection(CurrencySection);

    public void UpdateMoney()
    {
        var wallet = Save.General;
        moneyText.Text = $"{Markup.Sprite("money")} {wallet.GetMoney(Currency.Money).Format()}";
        energyText.Text =
            $"{Markup.Sprite("energy")} {EconomyData.GetEnergyConsumed()}/{EconomyData.GetEnergyGenerated()}";
        diamondsText.Text = $"{Markup.Sprite("diamond")} {wallet.GetMoney(Currency.Diamonds).Format()}";
    }

    /// <summary>Queues the pack and opens it at once, the store hidden but still open until the pack popup closes.</summary>
    public void BuyStickerPack(int index)
    {
        if ((uint)index >= StickerPackIds.Length)
            return;

        SoundManager.Play("receive_diamonds");
        var packId = StickerPackIds[index];
        Hub.StickerPackFound(packId, "store_" + packId);
        if (StickerPacks is not { } manager)
            return;

        Owner.Active = false;
        manager.OnPackPopupClosed.Add(OnStickerPackClosed);
        manager.ForceProcessNextPack();

        // No pack popup came up, so none will close to bring the store back, and a hidden open store blocks the rest.
        if (!manager.IsPopupOpen)
            OnStickerPackClosed();
    }

    public void OnStickerPackClosed()
    {
        StickerPacks?.OnPackPopupClosed.Remove(OnStickerPackClosed);
        Owner.Active = true;
        ForceUpdate();

        // Hiding stopped the countdowns with the page.
        RestartCountdowns();
    }

    public void UnlockBasicChest(int unlockType) => chests.UnlockBasicChest(unlockType);

    public void UnlockAdvancedChest() => chests.UnlockAdvancedChest();

    public void UnlockExpertChest() => chests.UnlockExpertChest();

    internal void ScrollTo(Widget target)
    {
        var content = scrollRect.Content;
        var depth = (content.ScreenRect.Max.Y - target.ScreenRect.Max.Y) / Canvas.ScaleFactor;
        scrollRect.StopMoving();
        content.KillTweens();
        content.SlideYTo(Math.Clamp(depth - Headroom, 0f, scrollRect.Range.Y), ScrollSeconds);
    }

    /// <summary>For a player who cannot pay; but not in the tutorial, where they could not scroll back.</summary>
    internal void OfferDiamonds()
    {
        if (scrollRect.Scrollable)
            OpenAtPacks();
    }

    protected override void OnEnable()
    {
        WhileEnabled(Save.General.OnMoneyChanged, UpdateMoney);
        WhileEnabled(IAPManager.OnProductPurchased, RefreshAfterPurchase);
        WhileEnabled(Translations.Changed, ForceUpdate);
    }

    private void RefreshAfterPurchase(string productId) => ForceUpdate();

    private void RestartCountdowns()
    {
        chests.RestartChestCountdown();
        cards.RestartCardsCountdown();
        packs.StartPromotions();
    }
}
