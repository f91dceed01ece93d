/*
 * Builds the texts and the sprite name for a mission's row. Sentences come from translated
 * templates, which F fills with parts that are mostly coloured by H. Level 1 has its own wording,
 * since reaching it means unlocking or building and not upgrading. Progress figures come partly
 * from the live station and partly from the save, which Manager keeps up to date.
 */
using System.Globalization;

namespace Brixo.Missions;

/// <summary>A mission in words and as a picture.</summary>
public static class MissionTexts
{
    private static readonly Color Highlight = Color.Hex(0x107AFF);

    /// <summary>Each kind of mission is one sentence with gaps, since word order differs between languages.</summary>
    public static string GetTaskDescription(Task task) =>
        task.Type switch
        {
            Type.Upgrade when task.Level == 1 => F("MissionUnlockIn", Instances(task), ZoneName(task)),
            Type.Upgrade => F("MissionUpgradeIn", Instances(task), ZoneName(task), Level(task)),
            Type.UpgradeZone when task.Level == 1 => F("MissionBuild", H(ElementName(task))),
            Type.UpgradeZone => F("MissionUpgradeTo", H(ElementName(task)), Level(task)),
            Type.UpgradeAll when task.Level == 1 => F("MissionUnlockAll", ZoneName(task)),
            Type.UpgradeAll => F("MissionUpgradeAll", ZoneName(task), Level(task)),
            Type.StationRank => F("MissionRank", H(task.Rank.Format())),
            Type.EarnMoney => F("MissionEarn", H(task.Money.Format())),
            Type.CarryPassengers => F("MissionCarry", H(task.Passengers.Format())),
            Type.Electricity => F("MissionPower", H($"{task.Electricity}")),
            _ => "",
        };

    /// <summary>
    /// The pack's id doubles as its translation term. Without a pack the text ends after the price.
    /// </summary>
    public static string GetTaskReward(Task task, int taskIndex) =>
        $"{T("Reward")}: {ButtonPurchaser.PriceText(task.Currency, task.Amount)}"
        + (Manager.GetStickerPackReward(taskIndex) is { } pack ? $", {Markup.Colored(T(pack), PackColor(pack))}" : "");

    /// <summary>
    /// The last colour serves the common pack and any id not named here.
    /// </summary>
    private static Color PackColor(string pack) =>
        pack switch
        {
            "pack_epic" => Color.Hex(0xCDA048),
            "pack_rare" => Color.Hex(0xAA2CCE),
            _ => Color.Hex(0x3494D2),
        };

    /// <summary>
    /// Tallied goals pass both numbers through Format, the others print plain digits. A goal for a
    /// single instance reads 0 / 1 until it is stored as completed, whatever level the instance has
    /// got to.
    /// </summary>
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

    /// <summary>
    /// An upgrade's picture depends on the wanted level, not the present one; both zone goals share
    /// the picture of their zone.
    /// </summary>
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

    /// <summary>
    /// Index 2 gives "#2" after the name, inside the colour, and quantity 3 gives "(x3)" outside
    /// it. Index 0 adds no number. MissionFile lets through only one of the two.
    /// </summary>
    private static string Instances(Task task) =>
        H(ElementName(task) + (task.Index != 0 ? $" #{task.Index}" : ""))
        + (task.Quantity > 0 ? $" (x{task.Quantity})" : "");

    private static string ElementName(Task task) => EconomyData.GetZoneElementName(task.Zone, task.Element);

    /// <summary>
    /// A zone is named after the element that stands for it, so that element is looked up first.
    /// </summary>
    private static string ZoneName(Task task) =>
        H(EconomyData.GetZoneElementName(task.Zone, EconomyData.FindZoneElement(task.Zone)));

    private static string Level(Task task) => H($"{task.Level}");

    private static string T(string term) => Translations.Get(term);

    /// <summary>
    /// Gaps are filled by position, so a translation may reorder {0}, {1} and {2}, but one that
    /// asks for more gaps than its caller passes throws a FormatException.
    /// </summary>
    private static string F(string term, params object[] gaps) =>
        string.Format(CultureInfo.InvariantCulture, T(term), gaps);

    private static string H(string text) => Markup.Colored(text, Highlight);
}
