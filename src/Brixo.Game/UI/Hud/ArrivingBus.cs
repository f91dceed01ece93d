/*
 * Collects the pictures of buses that the hub announces and shows them in one notice at the left
 * edge. The first bus starts a timed announcement that waits, slides in, stays and slides out;
 * buses that come before it ends join the list and only start the picture cycle. HideBusArriving
 * resets all of this, after the slide out or on a tap.
 */
namespace Brixo.UI.Hud;

/// <summary>Shows the buses that are pulling in, one after another. A tap on it looks at the platforms.</summary>
public sealed class ArrivingBus : Component
{
    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string ArrivingBusButton = "Button - Arriving Bus";
    }

    // Real seconds: about the drive from the street to the platform, and the time on screen.
    private const float DelaySeconds = 10f;
    private const float ShownSeconds = 5f;

    private const float SecondsPerPicture = 2f;

    private readonly Image busArrivingImage = new(size: 132f);
    private readonly List<string> busIconsNow = [];
    private int busIconNow;
    private readonly GameEvents hub;
    /// <summary>
    /// Null until a second bus joins, so that a third does not start another cycle beside the
    /// first.
    /// </summary>
    private Routine? cycling;

    public ArrivingBus(GameEvents hub)
    {
        this.hub = hub;
        Panel = new TapArea(Names.ArrivingBusButton)
        {
            Active = false,
            Anchor = Anchor.Left,
            Skin = EdgeSlide.Skin,
            Padding = new Edges(EdgeSlide.Tucked + 22f, 0f, 22f, 12f),
            Margin = new Edges(Bottom: 22f),
            OnClick = OnClickBusArriving,
            Children = [new Widget { Children = [busArrivingImage] }, new Tag(Theme.Teal, "Arriving").HangFromBottom()],
        };
    }

    public Widget Panel { get; }

    public void ShowArrivingBus(string image)
    {
        // Buses that arrive during the tutorial are dropped, not kept for later.
        if (!Tutorial.Manager.IsComplete)
            return;

        busIconsNow.Add(image);
        if (busIconsNow.Count > 1)
        {
            cycling ??= Run(CyclePictures());
            return;
        }

        ShowPicture(0);
        Run(Announce());
    }

    public void HideBusArriving()
    {
        // The routines must stop before the list is emptied: CyclePictures would otherwise divide
        // by a count of zero.
        StopRoutines();
        busIconsNow.Clear();
        Panel.KillTweens();
        (cycling, Panel.Active, Panel.LocalScale) = (null, false, Vector3.One);
    }

    public void OnClickBusArriving()
    {
        HideBusArriving();
        hub.StationZoneCenter(StationZone.BoardingArea);
    }

    protected override void OnEnable() => WhileEnabled(hub.OnBusArrives, ShowArrivingBus);

    private void ShowPicture(int index) => SpriteLoader.SetImage(busArrivingImage, busIconsNow[busIconNow = index]);

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.Real(DelaySeconds);
        Panel.SlideIn();
        yield return Wait.Real(ShownSeconds);
        Panel.SlideOut().OnComplete(HideBusArriving);
    }

    private IEnumerator<Wait> CyclePictures()
    {
        while (true)
        {
            yield return Wait.For(SecondsPerPicture);
            // With three pictures, index 2 is followed by (2 + 1) % 3 = 0. The count is read anew
            // each time, so a bus added meanwhile joins the round.
            ShowPicture((busIconNow + 1) % busIconsNow.Count);
        }
    }
}
