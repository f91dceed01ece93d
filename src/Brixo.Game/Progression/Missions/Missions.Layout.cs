using MissionsManager = Brixo.Missions.Manager;

namespace Brixo.UI.Popups;

public sealed partial class Missions
{
    private const string TitleTerm = "Tasks";

    private readonly Dialog dialog = new("Popup - Missions", TitleTerm, "tasks");
    private readonly EmptyState farewell = new("trophy", "MissionsFarewell");
    private readonly Item[] items = [.. Enumerable.Range(0, MissionsManager.Slots).Select(slot => new Item(slot))];

    protected override Widget Layout()
    {
        foreach (var (slot, item) in items.Index())
            dialog.Content.AddChild(item).Button.OnClick = () => OnTaskClick(slot);

        dialog.Content.AddChild(farewell);
        dialog.Header.CloseButton.Mute();
        return dialog;
    }
}
