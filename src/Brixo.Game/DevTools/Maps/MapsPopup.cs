namespace Brixo.DevTools.Maps;

/// <summary>The developer's list of every map in the catalogue; choosing one goes there.</summary>
public sealed class MapsPopup : Popup
{
    public const string PopupName = "Popup - Maps";
    public const string ScrollName = "Scroll - Maps";
    public const string CurrentMark = "  (current)";

    private const float RowHeight = 100f;

    private readonly Column content = new("Content") { Gap = 16f, Padding = 10f };
    private bool isFilled;

    public static string ButtonName(string map) => $"Button - {map}";

    /// <summary>The map of the station that is open: the map loader's, or none at home.</summary>
    public static string? CurrentMap => MapLoader.Live?.MapName;

    public override void Open()
    {
        if (!isFilled)
            Fill();
        base.Open();
    }

    /// <summary>Home stations go home; any other map is played as an event's is, straight from an event's station.</summary>
    public void Select(string map)
    {
        Close();
        if (Location.All.Any(location => location.Station == map))
            SceneRouter.GoHome();
        else
            MapLoader.SelectMap(map);
    }

    protected override Widget Layout()
    {
        var dialog = new Dialog(PopupName, icon: "wrench")
        {
            Tint = Theme.Slate,
            Body = [new ScrollList(ScrollName, content) { MinHeight = 700f }],
        };
        dialog.Header.Title.Text = "Maps";
        return dialog;
    }

    /// <summary>Once: maps added to the catalogue later do not appear.</summary>
    private void Fill()
    {
        isFilled = true;
        var current = CurrentMap ?? "";
        foreach (var map in MapCatalog.ListMaps())
        {
            var isCurrent = map == current;
            var row = content.AddChild(
                new PushButton(ButtonName(map), Theme.Slate)
                {
                    Text = isCurrent ? map + CurrentMark : map,
                    MinHeight = RowHeight,
                    OnClick = () => Select(map),
                }
            );
            row.SetActivity(!isCurrent);
        }
    }
}
