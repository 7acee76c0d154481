/*
 * Keeps in the player's data whether one wheel has been claimed, and shows it by tint, tick and
 * button. The storage key is made from the level, so LevelPathManager must set that while laying
 * out the road, before the wheel starts or is asked about its claim. A tap goes to the map
 * controller, which remembers the wheel and later calls Claim.
 */
using static System.FormattableString;

namespace Behaviours;

/// <summary>A wheel that stands on the road between two levels.</summary>
public sealed class MapLuckyWheelBehaviour : Component
{
    static readonly Color Waiting = new(0.5f, 0.5f, 0.5f);
    static readonly Color Visited = new(0.8f, 0.8f, 0.8f);

    public IElement greenTick = null!;
    public Button button = null!;
    public Image luckyWheelImage = null!;

    /// <summary>The level after which it stands.</summary>
    public int level;

    string _luckyWheelOnMapLevel => Invariant($"LuckyWheelOnMapLevel{level}");

    public static MapLuckyWheelBehaviour Build()
    {
        var wheel = Make.Object<MapLuckyWheelBehaviour>().Sized(112, 120).With(new Culling(margin: 30));
        wheel.luckyWheelImage = wheel.Object.Add(new Image { Picture = "mapui/wheel" });
        wheel.button = Make.Button(wheel.luckyWheelImage);
        wheel.button.Interactable = wheel.button.DimsWhenOff = false;
        return wheel.Holding(wheel.greenTick = Kit.Icon("ui/tick", 60).At(34, -34).Inactive());
    }

    /// <summary>
    /// Sets the lighter tint as well, whichever answer it returns, so a call also changes how the
    /// wheel looks.
    /// </summary>
    public bool HasClaimed()
    {
        luckyWheelImage.Color = Visited;
        return PlayerDataManager.Get(_luckyWheelOnMapLevel, false);
    }

    public void Claim()
    {
        ShowClaimed();
        PlayerDataManager.Set(_luckyWheelOnMapLevel, true);
    }

    protected override void OnStart()
    {
        if (PlayerDataManager.Get(_luckyWheelOnMapLevel, false))
        {
            ShowClaimed();
            return;
        }
        // Decided once, at the start: the wheel after level 5 can be tapped if 5 is the current
        // level then.
        button.Interactable = level == GlobalValuesManager.CurrentLevel;
        luckyWheelImage.Color = Waiting;
        button.Clicked += () => MenuUIManager.Instance.mapController.OpenLuckyWheel(this);
    }

    void ShowClaimed()
    {
        button.Interactable = false;
        greenTick.SetActive(true);
    }
}
