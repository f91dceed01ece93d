/*
 * Shows a receipt whose items have already been granted, so closing it early costs the player
 * nothing. Show builds hidden cards, fills and arranges them, then opens the popup and runs
 * Entrance, which plays the shared Celebration and pops the cards in one by one. Both Show and
 * Close stop that routine before clearing the cards it walks through.
 */
using Brixo.UI.Items;

namespace Brixo.UI.Popups;

/// <summary>Celebrates a purchase, and lists what it brought, one item after another.</summary>
public sealed partial class PurchaseCompleted : Popup
{
    private readonly List<PurchaseReward> spawnedItems = [];
    /// <summary>
    /// Kept in step with spawnedItems, index by index, so that Relabel can pair each card with its
    /// item.
    /// </summary>
    private readonly List<PurchaseRewardItem> shownItems = [];

    /// <summary>
    /// Created on first use, because a field initializer cannot refer to the other instance fields.
    /// </summary>
    private Celebration Opening => opening ??= new Celebration(headerGroup, subHeaderGroup, glowGroup, confetti);

    public void Show(PurchaseReceipt receipt)
    {
        // Must come before ClearRows: changing the list while Entrance is still enumerating it
        // would make its next step throw.
        StopEntrance();
        ClearRows();
        Opening.Hide();

        var count = receipt.Items.Count;
        // Up to 4 items stay at full size, 5 to 8 shrink to 0.85, and 9 or more to 0.7.
        var scale =
            count < 5 ? 1f
            : count < 9 ? 0.85f
            : 0.7f;
        foreach (var item in receipt.Items)
        {
            var row = itemContainer.AddChild(new PurchaseReward(scale) { Alpha = 0f, LocalScale = Vector3.Zero });
            spawnedItems.Add(row);
            shownItems.Add(item);
        }

        Relabel();

        Arrange(count, scale);
        Open();
        Run(Entrance());
    }

    public override void Close()
    {
        StopEntrance();
        Opening.End();
        ClearRows();
        base.Close();
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, Relabel);

    private void Relabel()
    {
        // Also runs on a language change, so it touches only texts and pictures and leaves a
        // running entrance alone.
        foreach (var (row, item) in spawnedItems.Zip(shownItems))
        {
            var amount = item.RewardType == PurchaseRewardType.Currency ? "x" + item.Amount.Format() : null;
            row.SetData(GetIcon(item), GetLabel(item), amount);
        }
    }

    private IEnumerator<Wait> Entrance()
    {
        // Steps the opening's routine by hand and passes its waits on, so the cards start only
        // once it has finished.
        for (var opening = Opening.Open(); opening.MoveNext(); )
            yield return opening.Current;
        foreach (var row in spawnedItems)
        {
            Celebration.PopIn(row);
            SoundManager.Play("receive_star");
            yield return Wait.Real(0.12f);
        }
    }

    private void StopEntrance()
    {
        StopRoutines();
        Opening.Stop();
    }

    private void ClearRows()
    {
        foreach (var row in spawnedItems)
            row.DestroyNow();
        spawnedItems.Clear();
        shownItems.Clear();
    }
}
