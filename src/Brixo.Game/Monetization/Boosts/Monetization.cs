/*
 * Keeps a table of boosts and shows the one chosen by id. Open(id) selects the row, redraws the
 * texts and then opens the popup. When the watch button completes, GiveReward applies the boost,
 * reports it, closes the popup and raises Granted with the id. Drawing and granting both read the
 * selected row, so a boost must be chosen before either runs.
 */
namespace Brixo.UI.Popups;

/// <summary>Offers one of the three boosts for a coupon or an ad.</summary>
public sealed partial class Monetization(GameEvents hub, GeneralPlayerData wallet) : Popup
{
    public override ScreenControls Controls { get; } = new() { Primary = "Button - Watch" };

    public const string Loan = "loan";
    public const string FastLine = "fast_line";
    public const string CityBus = "city_bus";

    /// <summary>
    /// Ids must be unique, since Open takes the first match, and a new row also needs its own
    /// branch in ForceUpdate and GiveReward, where whatever is neither Loan nor FastLine counts as
    /// the city bus.
    /// </summary>
    private readonly DisplayData[] displayData =
    [
        new(
            Loan,
            RewardType.Money,
            "loan",
            Theme.Green,
            "Loan",
            "Loan Desc",
            "Loan Reward",
            "receive_money",
            "ad_hud_money_watch"
        ),
        new(
            FastLine,
            RewardType.FastLine,
            "fast_line",
            Theme.Sun,
            "Fast Line",
            "Fast Line Desc",
            "Fast Line Reward",
            "fast_line_activated",
            "ad_hud_fast_line_watch"
        ),
        new(
            CityBus,
            RewardType.CityBus,
            "city_bus",
            Theme.Sky,
            "City Bus",
            "City Bus Desc",
            "City Bus Reward",
            "fast_line_activated",
            "ad_hud_city_bus_watch"
        ),
    ];

    private DisplayData? active;

    /// <summary>Carries the boost's id.</summary>
    public Signal<string> Granted { get; } = new();

    private DisplayData Active => active ?? throw new InvalidOperationException("No boost has been chosen.");

    public void Open(string id)
    {
        // An id missing from the table throws here, before anything is drawn. The choice must come
        // before ForceUpdate, which reads it.
        active = displayData.First(entry => entry.Id == id);
        ForceUpdate();
        Open();
    }

    public override void ForceUpdate()
    {
        // The loan shows a day's station revenue; the other two show twice the current entrance
        // traffic, so traffic of 12 reads as 24.
        var figure =
            Active.Id == Loan
                ? EconomyData.GetStationDailyRevenue().Format()
                : (2f * EconomyData.GetTrafficCurrent(StationZone.Entrance, ZoneElement.Entrance, 0)).Format();

        (showcase.Picture.Sprite, showcase.Skin) = (Active.Icon, new ShowcaseSkin(Active.Tint));
        dialog.Header.Title.Text = Translations.Get(Active.HeaderTerm);
        descriptionText.Text = Translations.Get(Active.DescriptionTerm);
        rewardText.Text = Translations.Get(Active.RewardTerm).Replace("{0}", figure, StringComparison.Ordinal);
        button.SetRewardType(Active.Type);
    }

    public void GiveReward()
    {
        // The loan is paid straight into the wallet, from revenue worked out again at this moment.
        // The other boosts only raise a hub event, and its listeners do the rest.
        if (Active.Id == Loan)
            wallet.IncreaseMoney(Currency.Money, EconomyData.GetStationDailyRevenue());
        else if (Active.Id == FastLine)
            hub.FastLineActivated();
        else
            hub.ExtraPassengersActivated();

        SoundManager.Play(Active.Sound);
        AnalyticsEvent.Create(Active.Report).Send();
        Close();
        // Closing leaves the selected row in place, so its id can still be read here.
        Granted.Raise(Active.Id);
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, ForceUpdate);

    /// <param name="RewardTerm">Its text may hold {0} for the boost's figure.</param>
    private sealed record DisplayData(
        string Id,
        RewardType Type,
        string Icon,
        Color Tint,
        string HeaderTerm,
        string DescriptionTerm,
        string RewardTerm,
        string Sound,
        string Report
    );
}
