/*
 * Typed access to the purchase section of the save. Each property reads and writes one stored key,
 * so no value is cached in this class and a change made through one property is seen by the next
 * read. PurchaseReceipt raises the manager and architecture flags as it grants things, while the
 * two Activate methods start a promotion by writing its related values together and then calling
 * PrefWrapper.Save. Whether a promotion runs is worked out from its stored deadline at the moment
 * of asking, so no timer has to end it.
 */
namespace Brixo.Core;

/// <summary>What the player has bought, and the state of the purchase promotions.</summary>
public sealed class IAPPlayerData
{
    private const int X3PromoHours = 24;

    /// <summary>
    /// The text is the name the value is stored under. Renaming a field is harmless, but changing
    /// the text cuts existing players off from what they have already saved.
    /// </summary>
    private readonly FlagKey isPayingUser = new(SaveScope.Home, "brixo_iap_paying_user");
    private readonly FlagKey forcedAdsRequireNoAdsPack = new(SaveScope.Home, "brixo_iap_forced_ads_noads_only");
    private readonly FlagKey architecture00 = new(SaveScope.Home, "brixo_iap_architecture_00");
    private readonly FlagKey architecture01 = new(SaveScope.Home, "brixo_iap_architecture_01");
    private readonly FlagKey architecture02 = new(SaveScope.Home, "brixo_iap_architecture_02");
    private readonly FlagKey architecture03 = new(SaveScope.Home, "brixo_iap_architecture_03");
    private readonly FlagKey manager01 = new(SaveScope.Home, "brixo_iap_manager_01");
    private readonly FlagKey manager02 = new(SaveScope.Home, "brixo_iap_manager_02");
    private readonly FlagKey manager03 = new(SaveScope.Home, "brixo_iap_manager_03");
    private readonly FlagKey manager04 = new(SaveScope.Home, "brixo_iap_manager_04");
    private readonly FlagKey specialOfferEligible = new(SaveScope.Home, "brixo_special_offer_eligible");
    private readonly FlagKey specialOfferActivated = new(SaveScope.Home, "brixo_special_offer_activated");
    private readonly DateKey specialOfferDeadline = new(
        SaveScope.Home,
        "brixo_iap_deadline_special_offer",
        DateKey.Missing.Now
    );
    private readonly DateKey limitedOfferDeadline = new(
        SaveScope.Home,
        "brixo_iap_deadline_limited_offer",
        DateKey.Missing.Now
    );
    private readonly FlagKey x3PromoActivated = new(SaveScope.Home, "brixo_promo_x3_activated");
    private readonly DateKey x3PromoDeadline = new(SaveScope.Home, "brixo_promo_x3_deadline", DateKey.Missing.Now);
    private readonly IntKey x2SapphireLastWeek = new(SaveScope.Home, "brixo_promo_x2_last_week");
    private readonly DateKey x2SapphireDeadline = new(SaveScope.Home, "brixo_promo_x2_deadline");
    private readonly FlagKey x2SapphirePurchased = new(SaveScope.Home, "brixo_promo_x2_purchased");

    public bool IsPayingUser
    {
        get => isPayingUser.Get();
        set => isPayingUser.Set(value);
    }

    /// <summary>While false, any purchase stops the ad breaks; while true, only the no-ads pack does.</summary>
    public bool ForcedAdsRequireNoAdsPack
    {
        get => forcedAdsRequireNoAdsPack.Get();
        set => forcedAdsRequireNoAdsPack.Set(value);
    }

    /// <summary>
    /// Raised by PurchaseReceipt.AddArchitecture for the id "architecture_00". Architecture numbers
    /// start at 00, manager numbers at 01.
    /// </summary>
    public bool Architecture00
    {
        get => architecture00.Get();
        set => architecture00.Set(value);
    }

    public bool Architecture01
    {
        get => architecture01.Get();
        set => architecture01.Set(value);
    }

    public bool Architecture02
    {
        get => architecture02.Get();
        set => architecture02.Set(value);
    }

    public bool Architecture03
    {
        get => architecture03.Get();
        set => architecture03.Set(value);
    }

    public bool Manager01
    {
        get => manager01.Get();
        set => manager01.Set(value);
    }

    public bool Manager02
    {
        get => manager02.Get();
        set => manager02.Set(value);
    }

    public bool Manager03
    {
        get => manager03.Get();
        set => manager03.Set(value);
    }

    public bool Manager04
    {
        get => manager04.Get();
        set => manager04.Set(value);
    }

    public bool SpecialOfferEligible
    {
        get => specialOfferEligible.Get();
        set => specialOfferEligible.Set(value);
    }

    /// <summary>
    /// Raising this leaves SpecialOfferDeadline as it was; unlike the x3 promotion, no method here
    /// writes the two together.
    /// </summary>
    public bool SpecialOfferActivated
    {
        get => specialOfferActivated.Get();
        set => specialOfferActivated.Set(value);
    }

    public DateTime SpecialOfferDeadline
    {
        get => specialOfferDeadline.Get();
        set => specialOfferDeadline.Set(value);
    }

    public DateTime LimitedOfferDeadline
    {
        get => limitedOfferDeadline.Get();
        set => limitedOfferDeadline.Set(value);
    }

    public bool X3PromoActivated
    {
        get => x3PromoActivated.Get();
        set => x3PromoActivated.Set(value);
    }

    public DateTime X3PromoDeadline
    {
        get => x3PromoDeadline.Get();
        set => x3PromoDeadline.Set(value);
    }

    public int X2SapphireLastWeek
    {
        get => x2SapphireLastWeek.Get();
        set => x2SapphireLastWeek.Set(value);
    }

    public DateTime X2SapphireDeadline
    {
        get => x2SapphireDeadline.Get();
        set => x2SapphireDeadline.Set(value);
    }

    public bool X2SapphirePurchased
    {
        get => x2SapphirePurchased.Get();
        set => x2SapphirePurchased.Set(value);
    }

    /// <summary>
    /// Needs both the flag and a deadline still ahead. The flag is not lowered when time runs out,
    /// so X3PromoActivated alone does not tell whether the promotion runs. The comparison is
    /// strict: at the deadline itself it is over.
    /// </summary>
    public bool IsX3PromoActive => X3PromoActivated && X3PromoDeadline > PlayerData.GetCurrentDateTime();

    /// <summary>
    /// Goes by the deadline alone. X2SapphirePurchased has no say here, so a caller that wants to
    /// end the promotion after one purchase has to check that flag too.
    /// </summary>
    public bool IsX2SapphireActive => X2SapphireDeadline > PlayerData.GetCurrentDateTime();

    /// <summary>
    /// Counts from the moment of the call and replaces the old deadline. Called again 20 hours in,
    /// it ends 44 hours after the first start, not 48.
    /// </summary>
    public void ActivateX3Promo()
    {
        X3PromoActivated = true;
        X3PromoDeadline = PlayerData.GetCurrentDateTime().AddHours(X3PromoHours);
        PrefWrapper.Save();
    }

    /// <summary>Runs until the last second of this week's Sunday.</summary>
    public void ActivateX2Sapphire(int isoWeek)
    {
        // Stored as given: the number plays no part in the deadline below, which comes from the
        // clock.
        X2SapphireLastWeek = isoWeek;
        // A new week starts with the purchase flag lowered, or last week's purchase would still
        // count.
        X2SapphirePurchased = false;
        // One second short of seven days after the week's start: from Monday 00:00:00 this gives
        // Sunday 23:59:59. A start late in the week therefore gets only what is left of it.
        X2SapphireDeadline = GameTime.WeekStart(GameTime.Now).AddDays(7).AddSeconds(-1);
        PrefWrapper.Save();
    }
}
