/*
 * Shows one banner at a time from two queues: the save's own `Store.Notices`, and the icon and
 * term pairs that `Show` adds. `CreateCanvas` builds the component and puts its banner on the
 * canvas. From `Start` on, a single endless coroutine waits for an entry, fills the banner, slides
 * it in, holds it and slides it out. The coroutine and a tap on the banner share `hideAt`, which
 * decides when the hold ends.
 */
using Brixo.Engine.Storage;

namespace Brixo.UI.Shell;

/// <summary>Tells the player, in a banner at the top, what has befallen the save or an outside service. One at a time.</summary>
public sealed class Notices : Component
{
    /// <summary>The names of the widgets that code outside the screen looks up.</summary>
    public static class Names
    {
        public const string NoticeText = "Text - Notice";
    }

    private const float ShownSeconds = 12f;
    private const float SlideSeconds = 0.3f;
    private const float SlideDistance = 320f;

    private readonly Paragraph message = new()
    {
        Name = Names.NoticeText,
        Align = Align.Start,
        Grow = 1f,
    };
    private readonly Image icon = new(size: 96f);
    private readonly Queue<(string Icon, string Term)> waiting = new();
    private readonly Button banner;
    /// <summary>
    /// On the `Time.Real` clock. A tap sets it to 0, a moment long past, so the hold ends at its
    /// next check.
    /// </summary>
    private double hideAt;

    private Notices() =>
        banner = new TapArea("Notice")
        {
            Active = false,
            Skin = new PanelSkin(),
            Anchor = Anchor.Top,
            Width = 980f,
            Margin = new Edges(Top: 220f),
            Padding = new Edges(28f, 24f, 32f, 32f),
            OnClick = () => hideAt = 0,
            Children = [new Row { Gap = Theme.Gap, Children = [icon, message] }],
        };

    /// <summary>The canvas that shows them, for the boot object.</summary>
    public static Canvas CreateCanvas()
    {
        var notices = new Notices();
        return new Canvas("Notices", SortOrders.Notices) { Components = [notices], Children = [notices.banner] };
    }

    /// <summary>
    /// With no `Notices` on the stage the entry is dropped, not kept for later.
    /// </summary>
    public static void Show(string icon, string term) => Stage.Find<Notices>()?.waiting.Enqueue((icon, term));

    protected override void Start() => Run(ShowInTurn());

    private static string TermOf(StoreNotice notice) =>
        notice switch
        {
            StoreNotice.Restored => "SaveRestored",
            StoreNotice.StartedAfresh => "SaveLost",
            StoreNotice.Rewritten => "SaveRewritten",
            StoreNotice.ValueRestored => "SaveValueRestored",
            StoreNotice.ValueLost => "SaveValueLost",
            StoreNotice.WriteRefused => "SaveFailingReadOnly",
            StoreNotice.DiskFull => "SaveFailingFull",
            _ => "SaveFailing",
        };

    private IEnumerator<Wait> ShowInTurn()
    {
        while (true)
        {
            yield return Wait.Until(() => Store.Notices.Count + waiting.Count > 0);
            // Save notices go first: `waiting` is touched only when the store's queue is empty,
            // and the wait above has then seen an entry in it.
            var isAboutSave = Store.Notices.TryDequeue(out var notice);
            (icon.Sprite, message.Term) = isAboutSave ? ("caution", TermOf(notice)) : waiting.Dequeue();
            // 12 seconds for a save notice, 6 for another, counted from before the slide in, which
            // takes 0.3 of them.
            hideAt = Time.Real + (isAboutSave ? ShownSeconds : ShownSeconds / 2f);
            (banner.Active, banner.AnchoredPosition) = (true, new Vector2(0f, SlideDistance));
            banner.SlideYTo(0f, SlideSeconds).Eased(Ease.OutBack).Unscaled();
            yield return Wait.Until(() => Time.Real >= hideAt);
            yield return Wait.On(banner.SlideYTo(SlideDistance, SlideSeconds).Eased(Ease.InQuad).Unscaled());
            // Only after the slide out has been waited for, or the banner would vanish in place.
            banner.Active = false;
        }
    }
}
