/*
 * Runs a pack opening as a chain of tween sequences guarded by a few flags. Open stores the rolled
 * stickers, puts the widgets in their start state and starts the reveal, whose completion sets
 * animationDone and shows the buttons. A reroll leaves through a signal and comes back through
 * ApplyRerollResult; until then the rerolling flag blocks both collecting and a second request.
 * Close ends either at once or after the fly-out, depending on whether the album button is in the
 * scene. The lists rolled and newFlags and the cells share one index, so they must be replaced
 * together.
 */
using System.Globalization;
using StickerItem = Brixo.UI.Items.Sticker;

namespace Brixo.Progression.Stickers;

/// <summary>
/// Opens one pack: it flies in from the album button, pops and vanishes, and its stickers appear one by one. Then the
/// player collects them, or first draws the duplicates again once. On closing the stickers fly into the album button.
/// All of it runs on real time.
/// </summary>
public sealed partial class StickerPackPopup : Popup
{
    public override ScreenControls Controls { get; } =
        new()
        {
            Close = null,
            Primary = "Button - Tap Anywhere",
            Claim = Names.CollectButton,
        };

    // Seconds, and shares of full size or opacity.
    private const float BgFadeDuration = 0.25f;
    private const float BgTargetAlpha = 0.7f;
    private const float PackScaleInDuration = 0.4f;
    private const float PackPunchDuration = 0.8f;
    private const float PackScaleOutDuration = 0.3f;
    private const float CardStaggerDelay = 0.08f;
    private const float CardScaleDuration = 0.3f;
    private const float FlyInDuration = 0.5f;
    private const float FlyOutDuration = 0.4f;
    private const float FlyStartScale = 0.3f;
    private const float FlyArcHeight = 0.3f;
    /// <summary>
    /// Widest shift of FlyArcHeight for a sticker flying out, so that the paths differ. With a draw
    /// between 0 and 1, the bow is between 0.15 and 0.45 of the distance.
    /// </summary>
    private const float FlyArcSpread = 0.15f;
    private const float FlyOutStagger = 0.1f;
    private const float FlyOutScale = 0.2f;
    private const float SwapSeconds = 0.2f;

    /// <summary>
    /// Grows to the largest pack shown so far and is reused; cells beyond the current pack are
    /// inactive, not removed.
    /// </summary>
    private readonly List<StickerItem> cells = [];
    private Sequence? reveal;
    /// <summary>
    /// Set when the reveal completes and cleared by Open; collecting and rerolling are ignored
    /// while it is false.
    /// </summary>
    private bool animationDone;
    private bool closing;
    /// <summary>
    /// True from the request until the swapped stickers have grown back, or until the result turns
    /// out to change nothing.
    /// </summary>
    private bool rerolling;
    private bool rerollEnabled;
    /// <summary>
    /// Allows one reroll for each opening, whichever of the two buttons asks for it.
    /// </summary>
    private bool hasRerolled;

    // The pack's resting offset, read once: a pack closed in flight must not move the next one's landing.
    private Vector2? packCenter;
    private StickerPackData? pack;
    private List<RolledSticker> rolled = [];
    /// <summary>
    /// Runs parallel to rolled: false at an index marks that sticker as a duplicate.
    /// </summary>
    private List<bool> newFlags = [];

    public Signal<StickerPackData, List<RolledSticker>, List<bool>> OnRerollRequested { get; } = new();

    public Signal<StickerPackData, List<RolledSticker>, List<bool>> OnRerollDiamondRequested { get; } = new();

    /// <summary>Where the pack comes from and the stickers go: the album's HUD button.</summary>
    public Widget? AlbumButton { get; set; }

    /// <summary>
    /// Includes the inactive cells kept from a bigger pack, so the count can exceed the stickers on
    /// show.
    /// </summary>
    public IReadOnlyList<StickerItem> Cells => cells;

    public bool IsRevealed => animationDone;

    /// <summary>
    /// Needs a flag in newFlags for each rolled sticker, since the cells read both lists by the
    /// same index. The lists are kept by reference, not copied.
    /// </summary>
    public void Open(StickerPackData pack, List<RolledSticker> rolled, List<bool> newFlags, bool rerollEnabled)
    {
        (animationDone, closing, rerolling, hasRerolled) = (false, false, false, false);
        (this.rerollEnabled, this.pack, this.rolled, this.newFlags) = (rerollEnabled, pack, rolled, newFlags);
        packImage.Sprite = pack.Image;
        // Must follow the assignments above, because it reads the rolled and newFlags fields.
        ShowCells();
        stickerCountText.Text = string.Format(CultureInfo.InvariantCulture, CountText(), rolled.Count);

        backgroundImage.Alpha = 0f;
        packCenter ??= packImage.AnchoredPosition;
        // A tween still running from an earlier opening would otherwise overwrite the start
        // position and scale set next.
        packImage.KillTweens();
        (packImage.AnchoredPosition, packImage.Active) = (packCenter.Value, true);
        if (AlbumButton is { IsActiveInScene: true } album)
            (packImage.Position, packImage.LocalScale) = (
                new Vector3(album.ScreenCenter, 0f),
                new Vector3(FlyStartScale)
            );
        else
            packImage.LocalScale = Vector3.Zero;
        (cellsGroup.Alpha, cellsGroup.Active, cellsGroup.Interactable) = (0f, true, true);
        HideAllHints();
        // ShowCells leaves the cells at full size; the reveal needs them at zero to grow them one
        // by one.
        foreach (var cell in ShownCells())
            cell.LocalScale = Vector3.Zero;

        base.Open();
        // Comes last, as the flight takes its starting point from the position the pack has now.
        PlayRevealSequence();
    }

    public override void Close()
    {
        // A second call during the fly-out would start another sequence and close the popup twice.
        if (closing)
            return;

        closing = true;
        // Stops a reveal closed midway from scaling the cells while the fly-out moves them.
        reveal?.Kill();
        packImage.KillTweens();
        packImage.Active = false;
        if (AlbumButton is { IsActiveInScene: true } album)
        {
            // Here the base class closes only when the sequence completes, so the popup stays open
            // for the flight.
            PlayCloseSequence(album);
            return;
        }

        backgroundImage.FadeTo(0f, BgFadeDuration / 2f).Unscaled();
        HideAllHints();
        base.Close();
    }

    public void ApplyRerollResult(StickerDraw.Reroll result)
    {
        // ToList has to run the comparison now: the lambda reads the rolled field, so a lazy query
        // run after the next assignment would compare the new list with itself and find no change.
        // Indexes past the shorter list are left out.
        var changed = Enumerable
            .Range(0, Math.Min(rolled.Count, result.Stickers.Count))
            .Where(i =>
                rolled[i].SetId != result.Stickers[i].SetId || rolled[i].StickerId != result.Stickers[i].StickerId
            )
            .ToList();
        (rolled, newFlags) = (result.Stickers, result.NewFlags);
        // Without a swap to wait for, no completion callback would lift the block on collecting.
        if (changed.Count == 0)
        {
            rerolling = false;
            return;
        }

        var swap = new Sequence(Root);
        var t = 0f;
        // Each swap starts 0.28 s after the one before: the first cell shrinks from 0 to 0.2 s and
        // grows until 0.5 s, while the second starts to shrink at 0.28 s.
        foreach (var i in changed.Where(i => i < cells.Count && cells[i].Active))
        {
            var (cell, sticker, duplicate) = (cells[i], rolled[i], !newFlags[i]);
            swap.Insert(t, cell.ScaleTo(0f, SwapSeconds).Eased(Ease.InBack));
            // The sticker is exchanged at the moment the cell has shrunk to nothing, so the change
            // of picture is not seen.
            swap.Insert(
                t + SwapSeconds,
                Tween.After(
                    null,
                    0f,
                    () =>
                    {
                        cell.IsDuplicate = duplicate;
                        cell.Setup(sticker.SetId, sticker.StickerIndex, null);
                    }
                )
            );
            swap.Insert(t + SwapSeconds, cell.ScaleTo(1f, CardScaleDuration).Eased(Ease.OutBack));
            t += CardStaggerDelay + SwapSeconds;
        }

        // Collecting stays blocked until the last cell has grown back.
        swap.Unscaled().OnComplete(() => rerolling = false);
    }

    public int GetRerollDiamondCost() => rerollDiamondButton.Purchaser.Amount;

    /// <summary>
    /// Gives the reroll back and shows the buttons again if duplicates remain. It does not look at
    /// animationDone, so call it once the reveal is over.
    /// </summary>
    public void ResetRerollState()
    {
        (hasRerolled, rerolling) = (false, false);
        ShowPostRevealUI();
    }

    public bool HasDuplicates() => newFlags.Contains(false);

    /// <summary>
    /// Clicks during the reveal, a reroll or the closing flight do nothing.
    /// </summary>
    public void OnClickCollect()
    {
        if (!animationDone || closing || rerolling)
            return;

        SoundManager.Play("ui_close");
        Close();
    }

    public void OnClickReroll() => RequestReroll(OnRerollRequested);

    public void OnClickRerollDiamond() => RequestReroll(OnRerollDiamondRequested);

    /// <summary>The middle of an arc from one screen point to another, bowed upwards by a share of its length.</summary>
    public static Vector3 CalculateArcMidpoint(Vector3 start, Vector3 end, float strength)
    {
        var distance = Vector3.Distance(start, end);
        // Two points that coincide have no direction; zero avoids the division and makes the
        // result their common position.
        var direction = distance > 0.00001f ? (end - start) / distance : Vector3.Zero;

        // Screen points count up from the bottom: turned to point up, whichever way the flight goes.
        var perpendicular = new Vector3(-direction.Y, direction.X, 0f);
        if (direction.X < 0f)
            perpendicular = -perpendicular;
        // From (0, 0) to (100, 0) with strength 0.3 this gives (50, 30), and the way back gives
        // the same point because the perpendicular was turned. A vertical flight bows sideways.
        return (start + end) / 2f + perpendicular * distance * strength;
    }

    /// <summary>
    /// The translation is a format string whose {0} takes the number of stickers; a missing or
    /// empty one falls back to English.
    /// </summary>
    private static string CountText() =>
        Translations.Get("Stickers Received") is { Length: > 0 } text ? text : "You received {0} stickers!";

    private static float Spread() => float.Lerp(-FlyArcSpread, FlyArcSpread, StickerDraw.UnitFromDice());

    private IEnumerable<StickerItem> ShownCells() => cells.Where(cell => cell.Active);

    private void ShowCells()
    {
        while (cells.Count < rolled.Count)
            cells.Add(stickersContent.AddChild(new StickerItem(CellWidth)));
        // Visits the surplus cells too, so that those left from a bigger pack are hidden.
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.Active = i < rolled.Count;
            cell.Name = $"Sticker - {i}";
            if (!cell.Active)
                continue;

            // The last fly-out left it at the album button.
            cell.KillTweens();
            (cell.AnchoredPosition, cell.LocalScale, cell.IsDuplicate) = (Vector2.Zero, Vector3.One, !newFlags[i]);
            cell.Setup(rolled[i].SetId, rolled[i].StickerIndex, null);
        }
    }

    /// <summary>
    /// With the album button in the scene, fade, flight, punch, shrink and group fade take 0.25 +
    /// 0.5 + 0.8 + 0.3 + 0.2 = 2.05 s before the first sticker grows. Without it the pack grows in
    /// place in 0.4 s instead of flying.
    /// </summary>
    private void PlayRevealSequence()
    {
        reveal?.Kill();
        var sequence = new Sequence(Root);
        sequence.Append(backgroundImage.FadeTo(BgTargetAlpha, BgFadeDuration));
        if (AlbumButton is { IsActiveInScene: true })
        {
            var rest = RestingPosition();
            var mid = CalculateArcMidpoint(packImage.Position, rest, FlyArcHeight);
            sequence.Append(packImage.MoveThrough([mid, rest], FlyInDuration).Eased(Ease.OutQuad));
            sequence.Join(packImage.ScaleTo(1f, FlyInDuration).Eased(Ease.OutBack));

            // The path ends in screen pixels; the rest is an offset, which a resized window keeps.
            sequence.Call(() => packImage.AnchoredPosition = packCenter!.Value);
        }
        else
            sequence.Append(packImage.ScaleTo(1f, PackScaleInDuration).Eased(Ease.OutBack));

        sequence.Call(() => SoundManager.Play("upgrade_card"));
        sequence.Append(packImage.PunchScale(0.15f, PackPunchDuration, swings: 3));
        sequence.Append(packImage.ScaleTo(0f, PackScaleOutDuration).Eased(Ease.InBack));
        sequence.Append(cellsGroup.FadeTo(1f, 0.2f));
        foreach (var cell in ShownCells())
        {
            sequence.Call(() => SoundManager.Play("unlock_card_02"));
            sequence.Append(cell.ScaleTo(1f, CardScaleDuration).Eased(Ease.OutBack));

            // Hidden cells left from a bigger pack still count: only the list's very last goes without a pause.
            if (cell != cells[^1])
                sequence.Interval(CardStaggerDelay);
        }

        sequence
            .Unscaled()
            .OnComplete(() =>
            {
                animationDone = true;
                ShowPostRevealUI();
            });
        reveal = sequence;
    }

    /// <summary>Where the pack rests, in screen pixels.</summary>
    private Vector3 RestingPosition()
    {
        // Moves the pack to its resting offset just long enough to read the screen position, then
        // puts it back so the flight still starts at the button. Open must have set packCenter.
        var from = packImage.Position;
        packImage.AnchoredPosition = packCenter!.Value;
        var rest = packImage.Position;
        packImage.Position = from;
        return rest;
    }

    private void ShowPostRevealUI()
    {
        var sequence = new Sequence(Root);
        headerText.Active = true;
        headerText.LocalScale = Vector3.Zero;
        sequence.Append(headerText.ScaleTo(1f, 0.3f).Eased(Ease.OutBack));
        sequence.Append(headerText.PunchScale(0.1f, 0.25f, swings: 4));
        stickerCountText.Active = true;
        stickerCountText.LocalScale = Vector3.Zero;
        sequence.Append(stickerCountText.ScaleTo(1f, 0.3f).Eased(Ease.OutBack));
        sequence.Append(stickerCountText.PunchScale(0.08f, 0.2f, swings: 3));
        sequence.Unscaled();

        // Without rerolls the player gets the tap area and its hint in place of the collect
        // button.
        if (!rerollEnabled)
        {
            (tapToCollectText.Active, tapToCollectText.Alpha, tapArea.Active) = (true, 0f, true);
            tapToCollectText.FadeTo(1f, 0.3f).Unscaled();
            return;
        }

        collectButton.Active = true;
        // The collect button is already showing, so leaving here only withholds the reroll choice.
        if (hasRerolled || !HasDuplicates())
            return;

        rerollButton.Rewarded.Refresh();
        rerollDiamondButton.Purchaser.Refresh();
        (rerollButton.Active, rerollDiamondButton.Active, buttonsPanel.Active) = (true, true, true);
        buttonsPanel.LocalScale = Vector3.Zero;
        buttonsPanel.ScaleTo(1f, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    private void RequestReroll(Signal<StickerPackData, List<RolledSticker>, List<bool>> request)
    {
        if (!animationDone || closing || rerolling || hasRerolled || pack is null)
            return;

        SoundManager.Play("ui_use");
        (hasRerolled, rerolling) = (true, true);
        (buttonsPanel.Active, rerollButton.Active, rerollDiamondButton.Active) = (false, false, false);
        // Raised after the flags are set: a listener may call ApplyRerollResult within this call,
        // and setting rerolling afterwards would block the popup for good.
        request.Raise(pack, rolled, newFlags);
    }

    private void PlayCloseSequence(Widget album)
    {
        HideAllHints();
        cellsGroup.Interactable = false;
        var sequence = new Sequence(Root);
        var shown = ShownCells().ToList();
        var target = new Vector3(album.ScreenCenter, 0f);
        // Stickers leave 0.1 s apart and fly for 0.4 s, each along its own arc; every landing
        // plays a click and bumps the button.
        foreach (var (i, cell) in shown.Index())
        {
            var mid = CalculateArcMidpoint(cell.Position, target, FlyArcHeight + Spread());
            sequence.Insert(FlyOutStagger * i, cell.MoveThrough([mid, target], FlyOutDuration).Eased(Ease.InQuad));
            sequence.Insert(FlyOutStagger * i, cell.ScaleTo(FlyOutScale, FlyOutDuration).Eased(Ease.InBack));
            sequence.Insert(FlyOutStagger * i + FlyOutDuration, Tween.After(null, 0f, () => Land(album)));
        }

        // Five stickers land by 0.1 * 4 + 0.4 = 0.8 s, so the background fades from 0.55 s and
        // ends with the last landing. With no stickers the fade starts at zero.
        var end = shown.Count > 0 ? FlyOutStagger * (shown.Count - 1) + FlyOutDuration : 0f;
        sequence.Insert(Math.Max(end - BgFadeDuration, 0f), backgroundImage.FadeTo(0f, BgFadeDuration));
        sequence.Unscaled().OnComplete(base.Close);
    }

    private static void Land(Widget album)
    {
        SoundManager.Play("ui_click");
        // Landings come 0.1 s apart but a punch lasts 0.2 s, so the previous one is still running.
        // Without the reset the next punch would start from a swollen scale.
        album.KillTweens();
        album.LocalScale = Vector3.One;
        album.PunchScale(0.15f, 0.2f, swings: 6).Unscaled();
    }

    private void HideAllHints()
    {
        foreach (
            var hint in new Widget[]
            {
                tapArea,
                headerText,
                tapToCollectText,
                stickerCountText,
                buttonsPanel,
                collectButton,
                rerollButton,
                rerollDiamondButton,
            }
        )
            hint.Active = false;
    }
}
