/*
 * Turns a saved slot into the text and sprite name that represent it. A description is put
 * together from a translated verb, the highlighted target, a translated noun and, for some kinds,
 * the place the slot is bound to. The slot's type picks the terms and also decides how its bound
 * number is read. Nothing is cached, so each call reflects the slot as it stands.
 */
namespace Brixo.DailyTasks;

/// <summary>A daily task in words and as a picture.</summary>
public static class DailyTaskTexts
{
    private static readonly Color Highlight = Color.Hex(0x107AFF);

    /// <summary>What the slot's task asks, with the terms it used.</summary>
    public static (string Text, List<string> Terms) GetTaskDescription(int slot)
    {
        // An empty slot has no valid type, and the switches below would word it as their default
        // kind, so it leaves here.
        if (!DailyTasksManager.IsSlotActive(slot))
            return ("", []);

        var type = DailyTasksManager.GetSlotTaskType(slot);
        var (verb, noun) = TermsOf(type);
        var place = PlaceOf(slot, type);
        // Names the city without a number, since the target is always 1; the kind's noun is empty
        // for the same reason.
        if (type == DailyTaskType.UnlockCity)
            return ($"{T(verb)} {H(place)}", [verb, place]);

        // A CarryPassengers task with a target of 50 joins the terms "Carry" and "passengers"
        // around a highlighted 50. The returned terms are the untranslated keys.
        var text = $"{T(verb)} {H(DailyTasksManager.GetSlotTarget(slot).Format())} {T(noun)}";
        return IsPlaced(type) ? ($"{text} {H(place)}", [verb, noun, place]) : (text, [verb, noun]);
    }

    /// <summary>A line break, then "Reward: " and the currency's inline icon with the amount.</summary>
    public static string GetTaskReward(int slot)
    {
        var currency = DailyTasksManager.GetSlotRewardCurrency(slot);
        // Coupons are shown as a bare amount; other currencies get their sprite and a space before
        // it.
        var icon = currency == Currency.Coupons ? "" : Markup.Sprite(ButtonPurchaser.GetCurrencyIcon(currency)) + " ";
        return $"\n{T("Reward")}: {icon}{DailyTasksManager.GetSlotRewardAmount(slot).Format()}";
    }

    /// <summary>"7 / 10"; a value beyond the target shows the target.</summary>
    public static string GetTaskProgress(int slot)
    {
        var target = DailyTasksManager.GetSlotTarget(slot);
        return $"{Math.Min(DailyTasksManager.GetSlotValue(slot), target).Format()} / {target.Format()}";
    }

    /// <summary>
    /// The default arm serves ScheduleBusesToCity, so a new kind without its own arm would silently
    /// get the route picture. TermsOf falls back in the same way.
    /// </summary>
    public static string SpriteOf(DailyTaskType type) =>
        type switch
        {
            DailyTaskType.CarryPassengers => "passenger",
            DailyTaskType.EarnMoney => "money_pile",
            DailyTaskType.AcceptBuses => "bus",
            DailyTaskType.SpeedUpPassengers => "fast_line",
            DailyTaskType.CollectTips => "tip",
            DailyTaskType.FixObjects => "wrench",
            DailyTaskType.WakeUpCashiers => "sleep",
            DailyTaskType.CoffeeBuff => "coffee",
            DailyTaskType.CollectProfit => "money_bag",
            DailyTaskType.UpgradeBuses => "up",
            DailyTaskType.UnlockCity => "city",
            _ => "route",
        };

    /// <summary>
    /// The nouns of these kinds end in a preposition, "in" or "to", which the place must follow. A
    /// change here has to agree with TermsOf.
    /// </summary>
    private static bool IsPlaced(DailyTaskType type) =>
        type is DailyTaskType.SpeedUpPassengers or DailyTaskType.CollectProfit or DailyTaskType.ScheduleBusesToCity;

    // "AcceptBusses" keeps the spelling that its translations were made for.
    private static (string Verb, string Noun) TermsOf(DailyTaskType type) =>
        type switch
        {
            DailyTaskType.CarryPassengers => ("Carry", "passengers"),
            DailyTaskType.EarnMoney => ("Earn", "cash"),
            DailyTaskType.AcceptBuses => ("AcceptBusses", "buses"),
            DailyTaskType.SpeedUpPassengers => ("Speed up", "passengers in"),
            DailyTaskType.CollectTips => ("Collect", "tips"),
            DailyTaskType.FixObjects => ("Fix", "broken objects"),
            DailyTaskType.WakeUpCashiers => ("WakeUp", "cashiers"),
            DailyTaskType.CoffeeBuff => ("Coffee boost", "cashiers"),
            DailyTaskType.CollectProfit => ("Collect profit", "times in"),
            DailyTaskType.UpgradeBuses => ("UpgradeBuses", "buses"),
            DailyTaskType.UnlockCity => ("UnlockCity", ""),
            _ => ("ScheduleBuses", "buses to"),
        };

    /// <summary>The bound element's name in its zone, or the bound city's; empty when unbound.</summary>
    private static string PlaceOf(int slot, DailyTaskType type)
    {
        var bound = DailyTasksManager.GetSlotZone(slot);
        if (bound < 0)
            return "";
        // For the two city kinds the bound number is an index into the cities, otherwise it is a
        // ZoneElement, so the type must be tested before the cast. An index past the end of the
        // list gives an empty name.
        if (type is DailyTaskType.UnlockCity or DailyTaskType.ScheduleBusesToCity)
            return bound < EconomyData.Cities.Count ? T(EconomyData.Cities[bound].Name) : "";

        var element = (ZoneElement)bound;
        return EconomyData.GetZoneElementName(EconomyData.FindStationZone(element), element);
    }

    /// <summary>
    /// UnlockCity has an empty noun, which must not be looked up as a translation key.
    /// </summary>
    private static string T(string term) => term.Length > 0 ? Translations.Get(term) : "";

    private static string H(string text) => Markup.Colored(text, Highlight);
}
