/*
 * Draws one element instance as a tile that can be clicked, with its picture, level tag and marks.
 * The constructor fixes which instance it stands for, and Refresh reads that instance's level,
 * price and requirements afresh. A click is only reported to the hub; the highlight changes when
 * SetSelection is called.
 */
namespace Brixo.UI.Items;

/// <summary>One element instance in the upgrade sheet's list.</summary>
public sealed class Upgrade : Tile
{
    private const float MarkSize = 58f;

    private readonly Image indicatorBuild = new("build", MarkSize)
    {
        Name = "Build",
        Floats = true,
        Anchor = Anchor.TopRight,
        Margin = -12f,
    };
    private readonly Image indicatorTask = new("tasks", MarkSize)
    {
        Name = "Task",
        Floats = true,
        Anchor = Anchor.TopLeft,
        Margin = -10f,
    };

    // Named by number: the bots take any button with an x in its name for a way out.
    public Upgrade(StationZone stationZone, ZoneElement zoneElement, int elementIndex, GameEvents hub)
        : base($"Item - {zoneElement:D} #{elementIndex}")
    {
        (StationZone, ZoneElement, ElementIndex) = (stationZone, zoneElement, elementIndex);
        (Margin, Padding) = (new Edges(Top: 10f, Bottom: 22f), new Edges(6f, 2f, 6f, 12f));
        AddChildren(indicatorBuild, indicatorTask);
        OnClick = () => hub.ZoneElementSelected(ZoneElement, ElementIndex);
    }

    public StationZone StationZone { get; }

    public ZoneElement ZoneElement { get; }

    public int ElementIndex { get; }

    public bool IsFor(ZoneElement element, int index) => (ZoneElement, ElementIndex) == (element, index);

    public void SetSelection(bool isSelected) => IsSelected = isSelected;

    /// <param name="isTask">A mission asks for this instance.</param>
    public void Refresh(bool isTask)
    {
        // Holds only the three keys. Each of its properties looks up the current data when read.
        var next = new NextLevel(StationZone, ZoneElement, ElementIndex);
        var level = next.CurrentLevel;
        // IsMaxLevel needs its own test, because IsEnoughEnergy is also true at the top level.
        var isReady =
            PlayerData.General.IsEnoughMoney(Currency.Money, next.Price)
            && next is { IsEnoughEnergy: true, IsAvailable: true, IsMaxLevel: false };

        // An unbuilt element has level 0; PictureOf raises that to 1 where the picture depends on
        // the level, and the lower alpha below tells it apart.
        Picture.Sprite = DisplayData.Of(StationZone).PictureOf(ZoneElement, level);
        Picture.Alpha = level > 0 ? 1f : 0.6f;
        (Tag.Active, Tag.Tint) = (level > 0, next.IsMaxLevel ? Theme.Sun : Theme.Sky);
        // The lambda keeps the level of this call, so a level gained later appears only after
        // another Refresh.
        Tag.Label.Compose = () => $"{Translations.Get("LVL")} {level.Format()}";
        (indicatorBuild.Active, UpMark.Active, indicatorTask.Active) = (
            isReady && level == 0,
            isReady && level > 0,
            isTask
        );
    }
}
