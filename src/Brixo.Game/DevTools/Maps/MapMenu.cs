using Brixo.UI.Popups;

namespace Brixo.DevTools.Maps;

/// <summary>
/// A "Maps" button among the settings' buttons that opens the developer's list of maps. It shows only once the
/// developer panel has been unlocked.
/// </summary>
public sealed class MapMenu(Settings settings, MapsPopup maps) : Component
{
    public const string ButtonName = "Button - Maps";

    private const string InfoPanel = "Panel - Info";

    public void InjectMapsButton()
    {
        if (settings.Owner.FindNamed(InfoPanel, includeInactive: true) is not Widget info)
        {
            Log.Warning("[MapMenu] settings popup has no 'Panel - Info' to add to");
            return;
        }

        info.AddChild(
            new PushButton(ButtonName, Role.Second)
            {
                Text = $"Maps: {MapsPopup.CurrentMap ?? "?"}",
                OnClick = OpenMaps,
            }
        );
    }

    public void OpenMaps()
    {
        settings.Close();
        maps.Open();
    }

    /// <summary>It sits on the developer panel, which wakes only once unlocked.</summary>
    protected override void Wake() => InjectMapsButton();
}
