using BrindlecoveGames.Fettlewick.Managers;

namespace UI.Controllers;

/// <summary>An end screen. It settles the level, and its buttons lead to the menu.</summary>
public abstract class LevelEndController<TView, TModel> : PopupController<TView, TModel>
    where TView : BaseView, IView<TModel>
    where TModel : LevelEndModel, new()
{
    SceneLoad? asyncOperation;
    bool isLeaving;

    protected GameType currentGameType { get; } =
        GlobalValuesManager.IsRegularLevel ? GameType.Regular : GameType.Challenge;
    protected override bool WhooshesOnOpen => false;

    protected static StarBarController StarBar => GameUIManager.Instance.starBarController;

    protected static (bool First, bool Second, bool Third) EquippedSlots =>
        (
            PlayerDataManager.Get(PowerUpEquippedIndexIds.PowerUpEquippedIndex1, false),
            PlayerDataManager.Get(PowerUpEquippedIndexIds.PowerUpEquippedIndex2, false),
            PlayerDataManager.Get(PowerUpEquippedIndexIds.PowerUpEquippedIndex3, false)
        );

    public override void Open()
    {
        if (IsActive())
            return;
        base.Open();
        LevelSaveLoadManager.Instance.lockOverlay.SetActive(false);
        OnOpened();
    }

    protected abstract void OnOpened();

    /// <summary>
    /// Pays the level's gold and has it saved with the result written just before: the inventory and the player data go
    /// to the disk together, in the one write at the end of the frame. The log tells of it first, so a log that goes on
    /// after this line shows that the result is on the disk.
    /// </summary>
    /// <param name="counted">Whether the wallet's counter shows the gold now, or as the screen goes on to count it in.</param>
    protected static void Pay(string result, int gold, bool counted)
    {
        Log.Info($"{result}, paying {gold} gold");
        var wallet = GameUIManager.Instance.goldPanelController;
        if (counted)
            wallet.AddGold(gold);
        else
            wallet.AddGoldUncounted(gold);
        GlobalEventsManager.Save.Raise();
    }

    protected void ShowCredits(int credits) =>
        model.creditsCollected.Value = Math.Clamp(credits, 0, LevelScore.MostCreditsShown);

    /// <summary>Loads the menu behind the screen. It comes in as soon as a button has been tapped, now or later.</summary>
    protected void LoadSceneAsync()
    {
        asyncOperation = Scenes.LoadAsync("Menu");
        asyncOperation.AllowActivation = isLeaving;
    }

    /// <summary>Makes the button lead to the menu, after writing what the menu is to do. Only the first tap counts.</summary>
    protected void LeaveBy(Button button, Action? handOver = null) =>
        button.OnClick(() =>
        {
            view.InputLock = isLeaving = true;
            handOver?.Invoke();
            LoadSceneMenu();
        });

    void LoadSceneMenu()
    {
        if (currentGameType == GameType.Challenge)
            PlayerDataManager.Set(CoffrelIds.CameFromChallengeScene, true);
        asyncOperation?.AllowActivation = true;
    }
}
