using Brixo.UI.Items;

namespace Brixo.UI.Popups;

/// <summary>Celebrates a purchase, and lists what it brought, one item after another.</summary>
public sealed partial class PurchaseCompleted : Popup
{
    private const float PopSeconds = 0.2f;

    private readonly List<PurchaseReward> spawnedItems = [];
    private readonly List<PurchaseRewardItem> shownItems = [];

    public void Show(PurchaseReceipt receipt)
    {
        StopEntrance();
        ClearRows();
        foreach (var heading in new[] { headerGroup, subHeaderGroup })
            (heading.Alpha, heading.LocalScale) = (0f, new Vector3(1f, 0f, 1f));
        glowGroup.Alpha = 0f;

        var count = receipt.Items.Count;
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
        confetti.Stop();
        ClearRows();
        SoundManager.Play("ui_close");
        base.Close();
    }

    protected override void OnEnable() => WhileEnabled(Translations.Changed, Relabel);

    private static void PopIn(Widget widget)
    {
        widget.FadeTo(1f, PopSeconds).Unscaled();
        widget.ScaleTo(1f, PopSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private void Relabel()
    {
        foreach (var (row, item) in spawnedItems.Zip(shownItems))
        {
            var amount = item.RewardType == PurchaseRewardType.Currency ? "x" + item.Amount.Format() : null;
            row.SetData(GetIcon(item), GetLabel(item), amount);
        }
    }

    private IEnumerator<Wait> Entrance()
    {
        yield return Wait.Real(0.25f);
        PopIn(headerGroup);
        yield return Wait.Real(0.15f);
        PopIn(subHeaderGroup);
        yield return Wait.Real(0.15f);
        glowGroup.FadeTo(1f, 0.15f).Unscaled();
        yield return Wait.Real(0.05f);

        SoundManager.Play("task_completed");
        SoundManager.Play("firework");
        confetti.Play();
        foreach (var row in spawnedItems)
        {
            PopIn(row);
            SoundManager.Play("receive_star");
            yield return Wait.Real(0.12f);
        }
    }

    private void StopEntrance()
    {
        StopRoutines();
        headerGroup.KillTweens();
        subHeaderGroup.KillTweens();
        glowGroup.KillTweens();
    }

    private void ClearRows()
    {
        foreach (var row in spawnedItems)
            row.DestroyNow();
        spawnedItems.Clear();
        shownItems.Clear();
    }
}
