/*
 * Assembles the whole map screen in code and wires its parts to the controller, the view and the
 * pin. Build first creates the path manager, pin and areas, then the scrolling layers, which hold
 * them and the stops, and only then has the path manager place those stops. Whatever scrolls with
 * the land lies in layers with a common origin, in the coordinates of MapPath. The drifting air,
 * the scroll bar and the arrows lie outside the scrolling content.
 */
namespace UI;

/// <summary>Builds the map: its areas, the road's buttons and wheels, the pin, and the life in the air above them.</summary>
public static class MapTemplate
{
    /// <summary>The sorting order between the land and all that stands on it.</summary>
    public const int BehindButtons = Layers.Map - 1;
    /// <summary>
    /// Two below the map's own order, which leaves the order between free for what flies over the
    /// land but behind the buttons, such as the butterflies.
    /// </summary>
    const int Land = Layers.Map - 2;
    const int CropsPerPlot = 6;

    public static Template<MapController> Template => Screen.Plain<MapController, MapView>(Build);

    static IElement Build(MapController map, MapView view)
    {
        var path = MapPath.Instance;
        var levels = map.levelPathManager = map.Object.Add(new LevelPathManager { mapController = map, spline = path });
        var pin = map.currentLevelPinBehaviour = CurrentLevelPinBehaviour.Build(map);
        // Kept as a list because it is read twice below: the areas go into one layer and their
        // crop collectors into another, and both must come from the same objects.
        view.mapSections =
        [
            .. path.areaWidths.Select((width, number) => Area(number, width).At(path.LeftOf(number), 0)),
        ];
        // The last limit is the first level past the end of the map. With limits 1, 21 and 41 and
        // a start at 1, this gives 40 buttons, for levels 1 to 40.
        var levelCount = HarvestConfig.Instance.harvestAreaLimits[^1] - levels.startLevelNumber;
        var wheelCount = MapLuckyWheelConfig.Instance.luckyWheelsOnMapLevels.Count;
        // The middle of the screen can come no nearer than this to either end of the map, so the
        // two end marks are set in by it. On a map 4000 wide and a screen 1600 wide they stand at
        // 800 and 3200, and a stop at 2000 gives a scroll value of 0.5.
        var halfScreen = Canvas.Size.X / 2;

        var scroll = Make.Scroll(
                Axis.Horizontal,
                Make.Object(
                        "Kingdom",
                        Layer("Areas", view.mapSections).With(new Canvas(Land)),
                        Layer("Sign", ComingSoonSign().At(path.Width - 135, -715)),
                        map.disabledLevelsTransform = Layer("Ahead"),
                        map.enabledLevelsTransform = Layer("Passed"),
                        levels.mapLuckyWheelLevelsParent = Layer(
                            "Wheels",
                            Many(wheelCount, MapLuckyWheelBehaviour.Build)
                        ),
                        levels.mapLevelsParent = Layer("Levels", Many(levelCount, MapLevelBehaviour.Build)),
                        Layer("Crops", view.mapSections.Select(area => area.harvestItemCollector)),
                        Layer("Player", pin),
                        map.leftestTransform = Layer("Leftmost").At(halfScreen, 0),
                        map.rightestTransform = Layer("Rightmost").At(path.Width - halfScreen, 0)
                    )
                    .Sized(path.Width, Canvas.Size.Y)
            )
            .Stretched();
        // Needs the two parents filled above, and must come before the controller's Initialize,
        // which moves the stops out of them.
        levels.InitializeMap();

        return Screen.Area(
            scroll,
            Air(scroll),
            map.mapScrollBar = Make.ScrollBar(
                    scroll,
                    Make.Image("ui/bar_track", 760, 22).Tinted(Color.White with { A = 0.55f }),
                    Make.Image("ui/bar_fill_gold")
                )
                // Clear of the ad banner below it.
                .At(Anchor.Bottom, 0, 80)
                .Named("Map scroll bar"),
            pin.leftPin = view.leftPinButton = ArrowToPin("glyphs/left", side: -1).At(Anchor.Left, 290, 0),
            pin.rightPin = view.rightPinButton = ArrowToPin("glyphs/right", side: 1).At(Anchor.Right, -110, 0)
        );
    }

    /// <summary>
    /// With the same origin for each layer, a stop keeps its place when the controller moves it
    /// between layers by its local position alone.
    /// </summary>
    static Node Layer(string name, params IEnumerable<IElement> children) =>
        Make.Object(name, children).At(Anchor.TopLeft, 0, 0).Node;

    /// <summary>
    /// Lazy: each pass over the result would build a new set of objects, so it is to be enumerated
    /// just once.
    /// </summary>
    static IEnumerable<IElement> Many(int count, Func<IElement> build) =>
        Enumerable.Range(0, count).Select(_ => build());

    static MapAreaBehaviour Area(int number, float width)
    {
        // The collector is only referred to here. It gets its parent in the crops layer, so it is
        // not moved along with its area and needs its own offset.
        var area = Make.Object(new MapAreaBehaviour { mapNumber = number, harvestItemCollector = Collector(number) });
        return area.Holding(
            area.mapBg = Picture().Set(image => image.Picture = MapAssets.Instance.mapSprites[number].sprites[0]),
            area.mapBgTransition = Picture().Inactive()
        );

        // A hair too wide, so that no crack opens between two areas at any scrolling position.
        Image Picture() =>
            Make.Image(null, width + 1, Canvas.Size.Y)
                .Pivoted(Anchor.TopLeft)
                .Set(image => image.Mode = ImageMode.Stretched);
    }

    /// <summary>
    /// Shifted to the area's left edge, because the plots are measured from there. Their y is
    /// negated, since the drawings count downwards and the layers upwards.
    /// </summary>
    static HarvestItemCollector Collector(int area)
    {
        var crops = HarvestManager.CropsOf(area);
        return Make.Object<HarvestItemCollector>()
            .At(MapPath.Instance.LeftOf(area), 0)
            .Holding(
                MapPath
                    .Instance.plots[area]
                    .Select(plot =>
                        Make.Object("Plot", Enumerable.Range(0, CropsPerPlot).Select(Crop))
                            .At(plot.X, -plot.Y)
                            .Inactive()
                    )
            );

        // Six crops fill two rows of three, 135 apart across and 110 down, leaning in turn to
        // either side. For i = 4 the column is 4 % 3 - 1 = 0 and the row 4 / 3 = 1, which puts it
        // at (0, -40). The kinds repeat when there are fewer than six, but there must be at least
        // one.
        Image Crop(int i) =>
            Kit.Icon(crops[i % crops.Count], 104)
                .At((i % 3 - 1) * 135, 70 - i / 3 * 110)
                .Turned(i % 2 == 0 ? 8 : -8)
                .With(new HarvestItemDisplayBehaviour());
    }

    static Button ComingSoonSign() =>
        Make.Button(Make.Image("mapui/sign"))
            .Holding(Kit.Heading("More fields soon", 30).Sized(160, 78).At(0, 22))
            .Named("Coming soon")
            .Set(sign => sign.OnClick(() => MenuUIManager.Instance.OpenComingSoon()));

    /// <summary>
    /// The positions given here become each drifter's home, from which it starts its round.
    /// </summary>
    static SceneObject Air(ScrollView map)
    {
        return Make.Object(
            "Air",
            Cloud("mapui/cloud_1", -700, 470, speed: 13),
            Cloud("mapui/cloud_2", 60, 405, speed: 21),
            Cloud("mapui/cloud_0", 720, 455, speed: 16),
            Cloud("mapui/cloud_2", 1300, 490, speed: 9),
            Butterfly(-500, 40, speed: 46),
            Butterfly(420, -250, speed: -38),
            Butterfly(1100, 150, speed: -55)
        );

        // Scrolling the map by 100 units shifts a cloud by 115, but a butterfly by 100, as if it
        // flew right over the land.
        Image Cloud(Picture shape, float x, float y, float speed) =>
            Make.Image(shape).At(x, y).With(new MapDrifter(map, speed, parallax: 1.15f));

        // The sign of the speed sets both the direction and the tilt. The wings' width swings
        // between 0.65 + 0.35 = 1 and 0.65 - 0.35 = 0.3 of the full one, which looks like
        // flapping.
        Image Butterfly(float x, float y, float speed) =>
            Make.Image("mapui/butterfly")
                .At(x, y)
                .Turned(speed > 0 ? -30 : 30)
                .With(
                    new Canvas(BehindButtons),
                    new MapDrifter(map, speed, parallax: 1, wander: 60),
                    new Ambient(
                        0.3f,
                        static (wings, t) => wings.LocalScale = new(0.65f + 0.35f * float.CosPi(2 * t), 1, 1)
                    )
                );
    }

    /// <summary>
    /// The small pin is set 8 units off centre, away from the arrow's side: to the right for side
    /// -1, to the left for side 1.
    /// </summary>
    static Button ArrowToPin(Picture glyph, int side) =>
        Kit.RoundButton(glyph, Tone.Gold, 112)
            .Holding(Make.Image("mapui/pin", 66, 90).At(-side * 8, 92).With(Ambient.Bob(5)))
            .Named("Back to the pin")
            .Inactive();
}
