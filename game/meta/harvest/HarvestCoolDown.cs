namespace UI.Controllers;

public sealed class HarvestCoolDownModel : BaseModel;

public sealed class HarvestCoolDownView : EmptyView<HarvestCoolDownModel>;

/// <summary>The watering cans beside some levels, each of which ripens the harvest once.</summary>
public sealed class HarvestCoolDownController : ScreenController<HarvestCoolDownView, HarvestCoolDownModel>
{
    const float FlightSeconds = 1;

    static readonly Template<SceneObject> coolDownPrefab = new(() =>
        Make.Object("Watering can", Kit.Icon("mapui/cooldown_badge", 86).With(Ambient.Sway(9)))
            .With(new Culling(margin: 140))
    );

    Dictionary<int, Marker> coolDownLevelsDict = [];
    Marker? currentValue;
    Routine? _running;

    sealed record Marker(int Level, Node Node, Image Picture);

    public static Template<HarvestCoolDownController> Template =>
        Screen.Plain<HarvestCoolDownController, HarvestCoolDownView>(_ => Screen.Area());

    /// <summary>Whether the current level has a marker, which <see cref="StartCoolDown"/> would then use.</summary>
    public bool CheckCoolDown() => coolDownLevelsDict.TryGetValue(GlobalValuesManager.CurrentLevel, out currentValue);

    public void StartCoolDown()
    {
        if (currentValue is not null && _running is not { IsDone: false })
            _running = Run(CoolDownRoutine(currentValue));
    }

    protected override void OnOpening() => SetCoolDownObjects();

    void SetCoolDownObjects()
    {
        var map = MenuUIManager.Instance.mapController;
        coolDownLevelsDict = [];
        foreach (var level in CoolDownConfig.Instance.coolDownResetLevels)
        {
            if (HarvestManager.Replays)
                PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(level), false);
            if (PlayerDataManager.Get(CoffrelIds.CoolDownResetLevelOf(level), false))
                continue;
            var marker = coolDownPrefab.Instantiate(map.levelPathManager.mapLevelsParent).Node;
            marker.LocalPosition = map.GetLevelPosition(level);
            // On the side where the road falls away, so that it hides no other level.
            var side = map.GetLevelPosition(level + 1).Y > map.GetLevelPosition(level - 1).Y ? -1 : 1;
            coolDownLevelsDict[level] = new(level, marker, marker.Children[0].At(side * 56, 58).Get<Image>()!);
        }
    }

    IEnumerator<Wait> CoolDownRoutine(Marker marker)
    {
        yield return Wait.While(() => TutorialManager.Instance.IsTeaching);
        coolDownLevelsDict.Remove(marker.Level);
        if (MenuUIManager.Instance.harvestController is not { } harvest)
            yield break;

        // A level chosen meanwhile would open its popup over the basket, which the tutorial is about to point at.
        view.InputLock = true;
        marker.Picture.FadeTo(0, FlightSeconds).Eased(Ease.InExpo);
        yield return marker.Node.MoveTo(harvest.GetHarvestButtonPosition(), FlightSeconds);
        view.InputLock = false;

        marker.Node.SetActive(false);
        harvest.SetHarvestReady();
        if (marker.Level == 5)
            TutorialManager.Instance.HarvestTutorial();
        if (marker.Level == 12)
            TutorialManager.Instance.HarvestTutorial2();
        PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(marker.Level), true);
    }
}
