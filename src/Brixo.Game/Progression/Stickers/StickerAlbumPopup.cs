/*
 * Moves the album page between the overview and the page of one set, named by currentSetId and
 * currentSetIndex. Opening starts at the overview; a tile, an arrow or a strip item leads to
 * ShowSetDetail, which stores the set and then redraws, and Back returns. Refreshes read the save
 * and the album data anew, so an action changes the save first and refreshes after. Stickers are
 * marked seen on going Back or moving to another set, not on entry, so that their new badges can
 * be noticed first.
 */
using Brixo.UI.Items;
using Brixo.UI.Popups;
using StickerItem = Brixo.UI.Items.Sticker;

namespace Brixo.Progression.Stickers;

/// <summary>
/// The album: an overview of every set and the whole album's reward, and a set's page with its stickers, its reward,
/// arrows and a strip of all sets. Completed sets and the album are rewarded here, once each.
/// </summary>
public sealed partial class StickerAlbumPopup(
    StickerPlayerData save,
    AlbumRewards rewards,
    StickerDetailPopup stickerDetailPopup,
    HelpStickers helpStickersPopup
) : Page
{
    public override ScreenControls Controls { get; } = new() { Claim = Names.ClaimSetButton };

    private const float StripGlideSeconds = 0.4f;

    private readonly List<StickerSetStrip> setItems = [];
    private readonly List<StickerItem> stickerItems = [];
    private readonly List<StickerSetStrip> stripItems = [];
    private string currentSetId = "";
    /// <summary>
    /// The set's place in AllSets, kept beside the id for the arrows, the strip and the set number,
    /// which adds 1 to it. It is -1 when the id is not in the album.
    /// </summary>
    private int currentSetIndex;
    private bool stripScrollAnimate;
    private Routine? centring;

    public string CurrentSetId => currentSetId;

    public bool IsShowingSet => setDetailPanel.Active;

    /// <summary>The rewards, each a space, its currency's icon and amount, two spaces apart.</summary>
    public static string BuildRewardsText(IReadOnlyList<StickerReward> rewards) => AlbumRewards.Text(rewards);

    public override void Open()
    {
        setDetailPanel.Active = false;
        overviewPanel.Active = true;
        RefreshOverview();
        base.Open();
    }

    public override void Close()
    {
        setDetailPanel.Active = false;
        base.Close();
    }

    public override void ForceUpdate()
    {
        if (setDetailPanel.Active)
            RefreshSetDetail(currentSetId);
        else if (overviewPanel.Active)
            RefreshOverview();
    }

    public void OnClickHelp() => helpStickersPopup.Open();

    public void OnClickBack()
    {
        SoundManager.Play("ui_close");
        // Comes before the refresh, which reads the seen state for the tiles' new badges.
        MarkCurrentSetSeen();
        setDetailPanel.Active = false;
        overviewPanel.Active = true;
        RefreshOverview();
    }

    /// <param name="position">The set's place in the album, or -1 to look it up.</param>
    public void ShowSetDetail(string setId, int position = -1)
    {
        // Going to a different set leaves the old one, so its stickers count as seen. Showing the
        // same set again marks nothing, and the first call has no set to mark.
        if (currentSetId.Length > 0 && currentSetId != setId)
            MarkCurrentSetSeen();

        // Must be read before the panels switch below: true when moving from set to set, where the
        // strip glides, and false when coming from the overview, where it jumps.
        stripScrollAnimate = setDetailPanel.Active;
        (currentSetId, currentSetIndex) = (setId, position >= 0 ? position : IndexOf(setId));
        (setDetailPanel.Active, overviewPanel.Active) = (true, false);
        RefreshSetDetail(setId);
    }

    public void NavigateSet(int direction)
    {
        var sets = StickerAlbumData.AllSets;
        // At index 0 a step of -1 is clamped back to 0, which the next test treats as no move. The
        // inner Max keeps the upper bound from being -1 for an empty album, where Clamp would
        // throw.
        var next = Math.Clamp(currentSetIndex + direction, 0, Math.Max(sets.Length - 1, 0));
        if (next == currentSetIndex || sets.Length == 0)
            return;

        MarkCurrentSetSeen();
        ShowSetDetail(sets[next].Id, next);
    }

    public void OnClickCollectReward()
    {
        // The claimed test keeps a second tap from paying twice. Completeness is left to
        // RefreshSetDetail, which shows the button only for a complete, unclaimed set.
        if (!StickerAlbumData.Sets.TryGetValue(currentSetId, out var set) || rewards.IsSetClaimed(set.Id))
            return;

        rewards.ClaimSet(set, collectRewardButton);
        RefreshSetDetail(set.Id);
    }

    public void CollectSetRewardFromOverview(string setId)
    {
        if (
            !StickerAlbumData.Sets.TryGetValue(setId, out var set)
            || rewards.IsSetClaimed(setId)
            || StickerLook.FiguresOf(set) is not { Total: > 0, Complete: true }
        )
            return;

        // The reward flies from the set's tile, or from the root if no active tile shows it.
        // Inactive tiles are passed over because they keep the id they last showed.
        rewards.ClaimSet(set, setItems.Find(item => item.Active && item.SetId == setId) ?? Root);
        RefreshOverview();
    }

    public void OnClickCollectMegaReward()
    {
        if (rewards.TryClaimMega(megaRewardCollectButton))
            RefreshOverview();
    }

    protected override void OnEnable() => WhileEnabled(stickerDetailPopup.OnClose, OnStickerDetailClosed);

    private static int IndexOf(string setId) => Array.FindIndex(StickerAlbumData.AllSets, set => set.Id == setId);

    private void RefreshOverview()
    {
        var sets = StickerAlbumData.AllSets;
        var (collected, total) = (save.GetTotalCollectedCount(), StickerAlbumData.GetTotalStickerCount());
        totalProgressBar.Fill = total > 0 ? (float)collected / total : 0f;
        totalProgressBar.Label.Text = $"{collected}/{total}";
        megaRewardText.Text = BuildRewardsText(StickerAlbumData.MegaRewards);
        var claimed = save.IsMegaRewardClaimed;
        megaRewardCollectButton.Active = total > 0 && collected >= total && !claimed;
        megaRewardCollectedBadge.Active = claimed;

        // Only adds tiles; the loop below hides any beyond the album's length rather than removing
        // them.
        while (setItems.Count < sets.Length)
        {
            var tile = setsContent.AddChild(new StickerSetStrip(AlbumSetScale));
            tile.SetAlbumMode(true);
            tile.FitTo(Canvas.IsLandscape);
            setItems.Add(tile);
        }

        for (var i = 0; i < setItems.Count; i++)
        {
            setItems[i].Active = i < sets.Length;
            if (i >= sets.Length)
                continue;

            // Locals made in each pass give each tile's action its own set and place. The loop's i
            // is one shared variable and would hold its final value by the time of a tap.
            var (set, position) = (sets[i], i);
            setItems[i].Setup(set.Id, () => ShowSetDetail(set.Id, position), CollectSetRewardFromOverview);
        }
    }

    private void RefreshSetDetail(string setId)
    {
        if (!StickerAlbumData.Sets.TryGetValue(setId, out var set))
            return;

        var figures = StickerLook.FiguresOf(set);
        setImage.Sprite = set.Image;
        setNameText.Term = set.Name;
        setProgressBar.Fill = figures.Total > 0 ? (float)figures.Got / figures.Total : 0f;
        setProgressBar.Label.Text = $"{figures.Got}/{figures.Total}";
        setProgressBar.Active = !figures.Complete;
        setNumText.Text = $"Set: {currentSetIndex + 1}/{StickerAlbumData.AllSets.Length}";
        setRewardsText.Text = BuildRewardsText(set.CompletionRewards);
        // With its caption.
        ((Widget)setRewardsText.Parent!).Active = !figures.Claimed;
        collectRewardButton.Active = figures.Complete && !figures.Claimed;
        completedRewardLabel.Active = figures.Claimed;

        while (stickerItems.Count < set.Stickers.Length)
            stickerItems.Add(stickersContent.AddChild(new StickerItem(CellWidth)));
        for (var i = 0; i < stickerItems.Count; i++)
        {
            var cell = stickerItems[i];
            cell.Active = i < set.Stickers.Length;
            if (!cell.Active)
                continue;

            // Copied for the tap action, since i has moved on by the time it runs.
            var index = i;
            cell.Name = $"Sticker - {index}";
            cell.Setup(set.Id, index, () => OpenSticker(set.Id, index));
        }

        RefreshStripItems();
        UpdateNavButtons();
    }

    private void OpenSticker(string setId, int index) => stickerDetailPopup.Open(setId, index);

    private void OnStickerDetailClosed()
    {
        if (setDetailPanel.Active)
            RefreshSetDetail(currentSetId);
    }

    private void RefreshStripItems()
    {
        var sets = StickerAlbumData.AllSets;
        // Built once in the album's order, so an item's position equals its set's index, as the
        // selection below relies on.
        if (stripItems.Count == 0)
        {
            foreach (var (i, set) in sets.Index())
            {
                var item = setStripContent.AddChild(new StickerSetStrip());
                var (id, position) = (set.Id, i);
                item.Setup(id, () => ShowSetDetail(id, position), null);
                stripItems.Add(item);
            }
        }

        foreach (var (i, item) in stripItems.Index())
        {
            item.Refresh();
            item.SetSelected(i == currentSetIndex);
        }

        // An earlier centring may still be waiting for its frames and would otherwise scroll to
        // the set shown before.
        centring?.Stop();
        centring = Run(ScrollStripToCenter(currentSetIndex, stripScrollAnimate));
    }

    private IEnumerator<Wait> ScrollStripToCenter(int index, bool animate)
    {
        // The strip is laid out on the next frames.
        yield return Wait.Tick;
        yield return Wait.Tick;

        // The cast also rejects -1, the index of a set that was not found.
        if ((uint)index >= stripItems.Count)
            yield break;

        var target = setStripScrollRect.PositionShowing(stripItems[index]);
        // Ends leftover movement and any running glide first, so that neither pulls against the
        // new target.
        setStripScrollRect.StopMoving();
        setStripScrollRect.Content.KillTweens();
        if (animate)
            setStripScrollRect.Content.SlideTo(target, StripGlideSeconds).Eased(Ease.OutCubic).Unscaled();
        else
            setStripScrollRect.JumpTo(target);
    }

    private void UpdateNavButtons()
    {
        var sets = StickerAlbumData.AllSets;
        // The bound is tested before the neighbour is read: with three sets and index 2, the next
        // arrow's first test fails and sets[3] is not touched.
        prevSetButton.Active = currentSetIndex > 0 && !StickerAlbumData.IsSetLocked(sets[currentSetIndex - 1]);
        nextSetButton.Active =
            currentSetIndex < sets.Length - 1 && !StickerAlbumData.IsSetLocked(sets[currentSetIndex + 1]);
    }

    private void MarkCurrentSetSeen()
    {
        if (StickerAlbumData.Sets.TryGetValue(currentSetId, out var set))
            save.MarkAllSeen(set.Id, set.Stickers);
    }
}
