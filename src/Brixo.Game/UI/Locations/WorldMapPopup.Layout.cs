using Brixo.UI.Items;

namespace Brixo.UI.Popups;

public sealed partial class WorldMapPopup
{
    /// <summary>The map's height over its width.</summary>
    private const float MapAspect = 1.7777778f;
    private const float MapWidth = Theme.ColumnWidth;
    private const float MapHeight = MapWidth * MapAspect;

    /// <summary>Canvas units by which each side's land lies under the map.</summary>
    private const float SideOverlap = 4f;

    /// <summary>Sky above the map, where the clouds gather.</summary>
    private const float CloudZoneHeight = 700f;

    /// <summary>Units each cloud moves aside once the view has climbed to the top.</summary>
    private const float CloudParting = 460f;

    /// <summary>The names of the widgets that bots and the lab look up.</summary>
    public static class Names
    {
        public const string Popup = "Popup - World Map";
        public const string Scroll = "Scroll - Map";
    }

    private static readonly Color SkyTop = Color.Hex(0x2F93EE);
    private static readonly Color SkyBottom = Color.Hex(0xBFE7A0);

    private readonly WorldMapNode location1 = new("Node - Location 1", LocationArt.First, "WorldMap/Location1");
    private readonly WorldMapNode location2 = new("Node - Location 2", LocationArt.Second, "WorldMap/Location2");
    private readonly WorldMapNode comingSoon = new("Node - Coming Soon", LocationArt.ComingSoon, "WorldMap/ComingSoon");
    private readonly WorldMapNode storyMode = new("Node - Story", LocationArt.Story, "WorldMap/Story");
    private readonly Widget content = new("Content") { Anchor = Anchor.TopEdge, Height = MapHeight + CloudZoneHeight };
    private readonly ScrollView scroll;

    /// <summary>The clouds: each with its rest place, its vertical factor and the side it parts to.</summary>
    private readonly (Widget Layer, Vector2 Place, float Factor, float Side)[] parallaxLayers;

    /// <param name="move">The move to the second station, offered once the first is complete.</param>
    /// <param name="general">The player's location and rating, which decide the home nodes' look.</param>
    public WorldMapPopup(ChangeLocation move, GeneralPlayerData general)
    {
        (this.move, this.general) = (move, general);
        scroll = new ScrollView(Names.Scroll, content) { Anchor = Anchor.Fill };
        parallaxLayers =
        [
            Cloud(-330f, -60f, 1.25f, 0.85f, -1f),
            Cloud(300f, -160f, 1.15f, 1f, 1f),
            Cloud(-120f, -330f, 0.9f, 0.8f, -1f),
            Cloud(360f, -480f, 1.35f, 0.7f, 1f),
            Cloud(-380f, -560f, 1.1f, 0.75f, -1f),
            Cloud(80f, -720f, 1.4f, 0.9f, 1f),
            Cloud(-300f, -860f, 1.2f, 0.85f, -1f),
            Cloud(340f, -960f, 1f, 0.95f, 1f),
        ];
    }

    protected override Widget Layout()
    {
        location1.OnClick = OnLocation1Tap;
        location2.OnClick = OnLocation2Tap;
        location2.ButtonForward.OnClick = OnForwardTap;
        location1.ButtonPlay.OnClick = OnLocation1Tap;
        location2.ButtonPlay.OnClick = OnLocation2Tap;

        // Points of the painted road, in map units from its bottom left.
        Place(location1, 300f, 120f);
        Place(location2, 760f, 390f);
        Place(comingSoon, 760f, 1060f);
        Place(storyMode, 400f, 1360f);
        foreach (var (i, gameEvent) in EventData.Events.Index())
            eventNodes.Add((gameEvent, EventNodeOf(gameEvent, i)));

        content.AddChildren(
            new Widget("Sky")
            {
                Anchor = Anchor.TopEdge,
                Height = CloudZoneHeight + 420f,
                Skin = new GradientSkin(SkyTop, SkyBottom),
            },
            MapSide(-1f),
            MapSide(1f),
            new Widget("Map")
            {
                Anchor = Anchor.Bottom,
                Size = new Vector2(MapWidth, MapHeight),
                Children =
                [
                    new Image(LocationArt.Landscape) { Anchor = Anchor.Fill },
                    location1,
                    location2,
                    comingSoon,
                    storyMode,
                    .. eventNodes.Select(entry => entry.Node),
                ],
            }
        );
        content.AddChildren([.. parallaxLayers.Select(cloud => cloud.Layer)]);

        return new Widget(Names.Popup)
        {
            Anchor = Anchor.Fill,
            CatchesPointer = true,
            Skin = new GradientSkin(SkyTop, SkyBottom),
            Children =
            [
                scroll,
                new Row("Part - Header")
                {
                    Anchor = Anchor.TopEdge,
                    Height = 150f,
                    Padding = new Edges(Theme.Margin, 24f, Theme.Margin, 0f),
                    Skin = GradientSkin.Scrim,
                    Children =
                    [
                        new TextLabel(TextStyle.Title, "WorldMap/Title") { Grow = 1f, Align = Align.Start },
                        new CloseButton { OnClick = Close },
                    ],
                },
            ],
        };
    }

    /// <summary>The first event stands on the road between the second station and what is to come; later ones beside it.</summary>
    private WorldMapNode EventNodeOf(GameEvent gameEvent, int index)
    {
        var definition = gameEvent.Definition;
        var picture = definition.MapStation.Length > 0 ? definition.MapStation : LocationArt.Event;
        var node = new WorldMapNode(
            index == 0 ? "Node - Event" : $"Node - Event {gameEvent.Id}",
            picture,
            definition.NameTerm
        );
        node.SetLockedText(definition.UnlockRank);
        node.OnClick = node.ButtonPlay.OnClick = () => OnEventTap(gameEvent);
        Place(node, index % 2 == 0 ? 340f : 760f, 740f + index / 2 * 160f);
        return node;
    }

    /// <summary>
    /// Land that carries the map on to a wide window's edge, mirrored on the left so the two sides differ. It reaches a
    /// little under the map, so that no sky shows through the map's soft edge.
    /// </summary>
    private static Image MapSide(float side) =>
        new(LocationArt.LandscapeSide)
        {
            Name = "Side",
            Anchor = Anchor.Bottom,
            Size = new Vector2(MapWidth, MapHeight),
            AnchoredPosition = new Vector2(side * (MapWidth - SideOverlap), 0f),
            LocalScale = new Vector3(-side, 1f, 1f),
            IgnoresPointer = true,
        };

    private static void Place(WorldMapNode node, float x, float y) =>
        node.SetPlacement(Vector2.Zero, new Vector2(x - WorldMapNode.CardWidth / 2f, y));

    /// <summary>A cloud at a place of the sky, in units from the top middle of the content.</summary>
    private static (Widget, Vector2, float, float) Cloud(float x, float y, float scale, float factor, float side)
    {
        var rest = new Vector2(x, y);
        var cloud = new Image(LocationArt.Cloud)
        {
            Name = "Cloud",
            Anchor = Anchor.Top,
            Size = new Vector2(600f, 300f) * scale,
            AnchoredPosition = rest,
            IgnoresPointer = true,
        };
        return (cloud, rest, factor, side);
    }
}
