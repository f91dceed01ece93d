using Brixo.UI.Popups;

namespace Brixo.Progression.Stickers;

/// <summary>The album behind its HUD button, the pack popup, and the manager that opens the packs that are found.</summary>
public sealed class StickerFeature : IStationFeature
{
    public const string ButtonName = "Button - Album";

    /// <summary>How a pack won elsewhere reaches the album.</summary>
    public PackFlight Flight { get; private set; } = null!;

    public HudEntry Button { get; } = new(new SideButton(ButtonName, "album", Theme.Violet, "Album"));

    public StickerAlbumPopup Album { get; private set; } = null!;

    public StickerPackPopup PackPopup { get; private set; } = null!;

    public StickerPackManager Manager { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var screens = station.Screens;
        var detail = screens.Mount(new StickerDetailPopup(station.Save.Stickers));
        Album = screens.Mount(
            new StickerAlbumPopup(
                station.Save.Stickers,
                new AlbumRewards(station.Save.Stickers),
                detail,
                screens.Mount(new HelpStickers())
            )
        );
        PackPopup = screens.Mount(new StickerPackPopup { AlbumButton = Button.Button });
        Manager = station.Scene.Add(
            "Sticker Pack Manager",
            new StickerPackManager(PackPopup, StickerDraw.FromDice(), station.Hub, station.Save)
        );
        Manager.Screens = station.UI;
        Manager.Turn = station.Interruptions.Join(
            StickerPackManager.Opening,
            Manager.Patience,
            () => Manager.IsDue,
            Manager.OpenNext
        );

        // The album is a home station's: an event's station shows the way home in its place.
        var entry = station.Hud.Slots.Add(HudSlot.Right, Button);
        if (EventData.Current is null)
            entry.Opens(Album.Open);
        station.Hud.HeldBackByTutorial.Add(Button);
        station.Hud.Root.Add(new NewStickersBadge(Button.Badge, Album, station.Save.Stickers));
        Flight = new PackFlight(station.Effects, station.Hub, Button.Button);
        station.Cheats.Add(new DevTools.StickerCheats(station.Save.Stickers, station.Hub).Rows);
    }

    /// <summary>Tells of new stickers, and of sets whose reward waits.</summary>
    private sealed class NewStickersBadge(Badge badge, StickerAlbumPopup album, StickerPlayerData save) : Component
    {
        protected override void OnEnable()
        {
            WhileEnabled(save.OnUnseenChanged, Show);
            WhileEnabled(album.OnClose, Show);
        }

        protected override void Start() => Show();

        private void Show() => badge.Active = save.HasAnyUnseenStickers;
    }
}
