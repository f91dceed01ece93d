using System.Globalization;

namespace Brixo.Missions;

/// <summary>A mission in words and as a picture.</summary>
public static class MissionTexts
{
    private static readonly Color Highlight = Color.Hex(0x107AFF);

    public static string GetTaskDescription(Task task) =>
        task.Type switch
        {
            Type.Upgrade => $"{Verb(task)} {Instances(task)} {T("in")} {ZoneName(task)}{ToLevel(task)}",
            Type.UpgradeZone => $"{Lead(task.Level == 1 ? "Build" : "Upgrade")} {H(ElementName(task))}{ToLevel(task)}",
            Type.UpgradeAll => $"{Verb(task)} {T("all facilities in")} {ZoneName(task)}{ToLevel(task)}",
            Type.StationRank => $"{T("Get station rank to")} {H(task.Rank.Format())}",
            Type.EarnMoney => $"{T("Earn")} {H(task.Money.Format())} {T("cash")}",
            Type.CarryPassengers => $"{T("Carry")} {H(task.Passengers.Format())} {T("passengers")}",
            Type.Electricity => $"{T("Electricity output reached")} {H($"{task.Electricity}")}",
            _ => "",
        };

    public static string GetTaskReward(Task task, int taskIndex) =>
        $"{T("Reward")}: {ButtonPurchaser.PriceText(task.Currency, task.Amount)}"
        + (Manager.GetStickerPackReward(taskIndex) is { } pack ? $", {Markup.Colored(T(pack), PackColor(pack))}" : "");

    private static Color PackColor(string pack) =>
        pack switch
        {
            "pack_epic" => Color.Hex(0xCDA048),
            "pack_rare" => Color.Hex(0xAA2CCE),
            _ => Color.Hex(0x3494D2),
        };

    public static string GetTaskProgress(int taskIndex, Task task) =>
        task.IsTallied
            ? $"{GetTaskValue(taskIndex, task).Format()} / {task.Total.Format()}"
            : $"{GetTaskValue(taskIndex, task)} / {task.Total}";

    /// <summary>The first number of <see cref="GetTaskProgress"/>.</summary>
    public static int GetTaskValue(int taskIndex, Task task) =>
        task switch
        {
            { Type: Type.Upgrade or Type.UpgradeZone, Quantity: 0 } => PlayerData.Missions.IsCompleted(taskIndex)
                ? 1
                : 0,
            { IsStationRankTask: true } or { IsElectricityTask: true } => task.Reached,
            _ => PlayerData.Missions.GetValue(taskIndex),
        };

    public static string SpriteOf(Task task) =>
        task.Type switch
        {
            Type.Upgrade => DisplayData.Of(task.Zone).PictureOf(task.Element, task.Level),
            Type.UpgradeZone or Type.UpgradeAll => DisplayData.Of(task.Zone).Picture,
            Type.StationRank => "rank",
            Type.EarnMoney => "money_pile",
            Type.CarryPassengers => "bus",
            Type.Electricity => "energy",
            _ => "tasks",
        };

    private static string Verb(Task task) => Lead(task.Level == 1 ? "unlock" : "Upgrade");

    /// <summary>The verbs are the buttons' own, which cannot begin a sentence in every language.</summary>
    private static string Lead(string verbTerm) =>
        string.Format(CultureInfo.InvariantCulture, T("MissionVerb"), T(verbTerm));

    private static string Instances(Task task) =>
        H(ElementName(task) + (task.Index != 0 ? $" #{task.Index}" : ""))
        + (task.Quantity > 0 ? $" (x{task.Quantity})" : "");

    private static string ElementName(Task task) => EconomyData.GetZoneElementName(task.Zone, task.Element);

    private static string ZoneName(Task task) =>
        H(EconomyData.GetZoneElementName(task.Zone, EconomyData.FindZoneElement(task.Zone)));

    private static string ToLevel(Task task) => task.Level == 1 ? "" : $" {T("to level")} {H($"{task.Level}")}";

    private static string T(string term) => Translations.Get(term);

    private static string H(string text) => Markup.Colored(text, Highlight);
}
