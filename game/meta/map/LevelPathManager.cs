/*
 * Turns the buttons and wheels already built under their two parents into a numbered road.
 * InitializeMap collects both lists, gives each button its level, look and place, then indexes the
 * wheels by level and hands the buttons' nodes to the map controller. The steps build on one
 * another, so their order matters. All of it has to run before the controller sorts the stops into
 * its own layers, since that empties the parents read here.
 */
namespace Behaviours;

/// <summary>Lays the level buttons and the wheels out along the road, and keeps the lists of both.</summary>
public sealed class LevelPathManager : Component
{
    public MapController mapController = null!;
    public int startLevelNumber = 1;
    public MapPath spline = null!;

    /// <summary>Holds the buttons, in order, until the map sorts them into passed and still to come.</summary>
    public IElement mapLevelsParent = null!;
    public IElement mapLuckyWheelLevelsParent = null!;

    List<MapLevelBehaviour> mapLevelBehaviours = [];
    List<MapLuckyWheelBehaviour> mapLuckyWheelBehaviours = [];
    Dictionary<int, MapLuckyWheelBehaviour> _mapLuckyWheelLevelTransformsDictionary = [];

    static List<int> WheelLevels => MapLuckyWheelConfig.Instance.luckyWheelsOnMapLevels;

    public IReadOnlyList<MapLevelBehaviour> GetMapLevelBehaviours() => mapLevelBehaviours;

    public IReadOnlyList<MapLuckyWheelBehaviour> GetMapLuckyWheelBehaviour() => mapLuckyWheelBehaviours;

    /// <summary>The wheels, by the level after which they stand.</summary>
    public IReadOnlyDictionary<int, MapLuckyWheelBehaviour> GetMapLuckyWheelLevelTransformsDictionary() =>
        _mapLuckyWheelLevelTransformsDictionary;

    /// <summary>Run on a map that has been built but is in no scene yet.</summary>
    public void InitializeMap()
    {
        AddMapLevelsToList();
        SetMapPositions();
        SetMapLuckyWheelDictionary();
        mapController.SetMapLevelBehaviourTransforms();
    }

    public void DebugLists()
    {
        Log.Info($"Level buttons: {mapLevelBehaviours.Count}");
        Log.Info($"Level positions: {mapController.GetMapLevelBehaviourTransforms().Count}");
        Log.Info($"Wheels: {mapLuckyWheelBehaviours.Count}");
        Log.Info($"Wheels by level: {_mapLuckyWheelLevelTransformsDictionary.Count}");
    }

    void AddMapLevelsToList()
    {
        mapLevelBehaviours = ChildrenOf<MapLevelBehaviour>(mapLevelsParent);
        mapLuckyWheelBehaviours = ChildrenOf<MapLuckyWheelBehaviour>(mapLuckyWheelLevelsParent);
    }

    /// <summary>
    /// Buttons and wheels draw from one queue of places, and a wheel takes the place right after
    /// its level. With a wheel after level 2, levels 1 and 2 get the first two places, the wheel
    /// the third and level 3 the fourth.
    /// </summary>
    void SetMapPositions()
    {
        var places = new Queue<Vector3>(spline.EvenlySpaced(mapLevelBehaviours.Count + mapLuckyWheelBehaviours.Count));
        var (level, area, wheelsPlaced) = (startLevelNumber, 0, 0);
        foreach (var button in mapLevelBehaviours)
        {
            // With limits 1, 21 and 41, reaching level 21 raises the area from 0 to 1, so the
            // buttons from there on take the second set of looks.
            if (IsNewMapStarted(level, area + 1))
                area++;
            button.SetLevel(level, spriteVersion: area % 2);
            button.Node.LocalPosition = places.Dequeue();
            if (WheelLevels.Contains(level))
            {
                var wheel = mapLuckyWheelBehaviours[wheelsPlaced++];
                wheel.level = level;
                wheel.Named($"Wheel {level}").Node.LocalPosition = places.Dequeue();
            }
            level++;
        }
    }

    /// <summary>
    /// Relies on the configured levels ascending without duplicates, as the placing above hands out
    /// wheels in that order too. With 40 buttons, the levels from 40 up get no entry.
    /// </summary>
    void SetMapLuckyWheelDictionary() =>
        _mapLuckyWheelLevelTransformsDictionary = WheelLevels
            .TakeWhile(level => level < mapLevelBehaviours.Count)
            .Zip(mapLuckyWheelBehaviours)
            .ToDictionary();

    static bool IsNewMapStarted(int level, int area) =>
        HarvestConfig.Instance.harvestAreaLimits is var limits && area < limits.Count && level == limits[area];

    static List<T> ChildrenOf<T>(IElement parent)
        where T : Component => [.. parent.Node.Children.Select(child => child.Get<T>()).OfType<T>()];
}
