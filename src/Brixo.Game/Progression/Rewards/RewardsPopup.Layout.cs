/*
 * Builds the playtime dialog of a hint, rows of step cells and one claim button, keeping in fields
 * what the popup later updates.
 */
namespace Brixo.Rewards;

public sealed partial class RewardsPopup
{
    private const int CellsPerRow = 5;

    private readonly Dialog dialog = new("Popup - Rewards", "Playtime Rewards", "time");
    private readonly PushButton claimButton = new(Names.ClaimButton, Role.Main)
    {
        Term = "Claim",
        MinHeight = 130f,
        Label = { FontSize = 50f },
    };
    private RewardCell[] cells = [];

    protected override Widget Layout()
    {
        // The countdown indexes this array with the active step's number, so ladder order matters.
        cells = [.. manager.Ladder.Select((step, index) => new RewardCell(index, step))];
        claimButton.OnClick = Claim;
        dialog.Content.Gap = 30f;
        dialog.Content.AddChild(new Paragraph("PlaytimeHint") { FontSize = 32f, Color = Theme.Muted });
        // The last row may be shorter: 7 steps give 5 and 2.
        foreach (var row in cells.Chunk(CellsPerRow))
            dialog.Content.AddChild(new Row { Gap = Theme.SmallGap, Children = row });
        dialog.Content.AddChild(claimButton);
        return dialog;
    }
}
