/*
 * Runs the large sticker screen: which sticker is on it, and how it comes and goes. Open stores
 * the set and index and plays the entrance, Navigate moves the index, and both redraw through
 * RefreshDisplay. Close marks an owned sticker as seen and reaches the base class only after its
 * animation.
 */
using StickerItem = Brixo.UI.Items.Sticker;

namespace Brixo.Progression.Stickers;

/// <summary>One sticker of a set, large, with arrows that go round the set.</summary>
public sealed partial class StickerDetailPopup(StickerPlayerData save) : Popup
{
    private const float BgFadeDuration = 0.25f;
    private const float BgTargetAlpha = 0.7f;
    private const float CardScaleDuration = 0.4f;

    private string setId = "";
    private int currentIndex;

    public string SetId => setId;

    public int CurrentIndex => currentIndex;

    public void Open(string setId, int stickerIndex)
    {
        (this.setId, currentIndex) = (setId, stickerIndex);
        RefreshDisplay();
        (backgroundImage.Alpha, cardTransform.LocalScale) = (0f, Vector3.Zero);
        // The background is transparent and the card shrunk to nothing by now, so neither flashes
        // up at full strength before its tween starts.
        base.Open();
        backgroundImage.FadeTo(BgTargetAlpha, BgFadeDuration).Unscaled();
        cardTransform.ScaleTo(1f, CardScaleDuration).Eased(Ease.OutBack).Unscaled();
    }

    public override void Close()
    {
        if (IsClosing || !IsDisplayed())
            return;

        // Only a sticker the player owns can have been seen: one still missing must keep its new badge for later.
        if (Shown() is { } sticker && save.IsCollected(setId, sticker.Id))
            save.SetSeen(setId, sticker.Id, true);

        Manager?.UnregisterPopup(this);
        // Blocks taps for the 0.125 seconds of the closing animation; OnComplete lifts this before
        // base.Close, so the next Open finds the popup usable.
        Root.Interactable = false;
        backgroundImage.FadeTo(0f, BgFadeDuration / 2f).Unscaled();
        cardTransform
            .ScaleTo(0f, BgFadeDuration / 2f)
            .Eased(Ease.InBack)
            .Unscaled()
            .OnComplete(() =>
            {
                Root.Interactable = true;
                base.Close();
            });
    }

    public void Navigate(int direction)
    {
        if (!StickerAlbumData.Sets.TryGetValue(setId, out var set) || set.Stickers.Length == 0)
            return;

        var count = set.Stickers.Length;
        // The second remainder is for steps to the left, as C# keeps the sign: with 5 stickers,
        // index 0 and -1 give -1, then 4; index 4 and 1 give 0.
        currentIndex = ((currentIndex + direction) % count + count) % count;
        RefreshDisplay();
    }

    /// <summary>
    /// Null for an unknown set or an index outside it. The cast lets one comparison reject both
    /// ends: -1 becomes 4294967295, past any length.
    /// </summary>
    private StickerData? Shown() =>
        StickerAlbumData.Sets.TryGetValue(setId, out var set) && (uint)currentIndex < set.Stickers.Length
            ? set.Stickers[currentIndex]
            : null;

    private void RefreshDisplay()
    {
        if (!StickerAlbumData.Sets.TryGetValue(setId, out var set) || Shown() is not { } sticker)
            return;

        stickerItem.Setup(setId, currentIndex, null);
        glowObject.Active = save.IsCollected(setId, sticker.Id);
        indexText.Text = $"{currentIndex + 1}/{set.Stickers.Length}";
        (prevButton.Active, nextButton.Active) = (set.Stickers.Length > 1, set.Stickers.Length > 1);
        setText.Term = set.Name;
    }
}
