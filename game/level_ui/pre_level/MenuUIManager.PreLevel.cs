/*
 * Opens and closes the pre-level popup and the popups reached from it. Each is mounted on
 * popUpCanvas; the shop and the discount offer close the pre-level popup first, while the two info
 * sheets open above it. Opening the pre-level popup stores the kind of level, then leaves the rest
 * to a routine that waits until no other popup shows its content.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public PlayGamePopUpController? playGamePopUpController;
    public PowerUpInfoController? powerUpInfoController;
    public BettingInfoController? bettingInfoController;
    public PlayDiscountPopUpController? playDiscountPopUpController;

    Routine? playGamePopUpOpener;

    public void OpenPlayGamePopUp()
    {
        if (GlobalValuesManager.IsRegularLevel)
            OpenRegularPlayGamePopUp();
        else
            OpenChallengePlayGamePopUp();
    }

    public void OpenRegularPlayGamePopUp()
    {
        // When the check answers true, the cool-down starts and the pre-level popup stays shut.
        // Without a harvest controller the answer counts as false and the popup opens.
        if (harvestCoolDownController.OrNull()?.CheckCoolDown() ?? false)
            harvestCoolDownController.StartCoolDown();
        else
            OpenPlayGamePopUp(GameType.Regular);
    }

    public void OpenChallengePlayGamePopUp() => OpenPlayGamePopUp(GameType.Challenge);

    public void ClosePlayGamePopUp() => playGamePopUpController?.Close();

    /// <summary>Whether a popup under the parent shows its content, other than the pre-level popup.</summary>
    public bool HasEnabledChild(Node parent)
    {
        // A popup counts as showing when its second child is active; one with fewer than two
        // children does not match the pattern.
        foreach (var popup in parent.Children)
            if (
                popup != playGamePopUpController?.Node
                && popup != challengeScreenController?.Node
                && popup.Children is [_, { IsActive: true }, ..]
            )
                return true;
        return false;
    }

    public void OpenPowerUpInfo() => OpenOnOwnCanvas(Mount(out powerUpInfoController, popUpCanvas));

    public void OpenBettingInfo() => OpenOnOwnCanvas(Mount(out bettingInfoController, popUpCanvas));

    public void OpenBuyPowerUpPopup(Action<int, int> action, string powerUpEquipId)
    {
        ClosePlayGamePopUp();
        var popup = Mount<BuyPowerUpController>(out _, popUpCanvas);
        // The action and the power-up have to be set before Open, because OnOpening reads the
        // chosen offer.
        popup.BuyAction = action;
        popup.SetPowerUp(powerUpEquipId);
        popup.Open();
    }

    public void OpenPlayDiscountPopUp()
    {
        ClosePlayGamePopUp();
        Mount(out playDiscountPopUpController, popUpCanvas).Open();
    }

    public void ClosePlayDiscountPopUp()
    {
        // Asking for the pre-level popup before closing this one works because its routine waits
        // for this one's content to go.
        OpenPlayGamePopUp();
        playDiscountPopUpController?.Close();
    }

    static void OpenOnOwnCanvas(Controller popup)
    {
        // The canvas is added once, so opening the same popup again does not stack a second one.
        if (popup.Get<Canvas>() is null)
            popup.With(new Canvas(Layers.Popups + 1));
        popup.Open();
    }

    void OpenPlayGamePopUp(GameType gameType)
    {
        PlayerDataManager.Set(CoffrelIds.IsRegularLevel, gameType == GameType.Regular);
        PlayerDataManager.Set(CoffrelIds.RetryOn, false);
        var popup = Mount(out playGamePopUpController, popUpCanvas);
        popup.SetGameType(gameType);
        // True if no routine was started yet or the last one is done. A request made while one
        // still waits updates the stored flags and the game type, but starts no second routine.
        if (playGamePopUpOpener is not { IsDone: false })
            playGamePopUpOpener = Run(OpenPlayGamePopUpRoutine(popup));
    }

    IEnumerator<Wait> OpenPlayGamePopUpRoutine(PlayGamePopUpController popup)
    {
        yield return Wait.While(() => HasEnabledChild(popUpCanvas));
        // Asked for again while it shows, as by a debug tool, it has to bind anew.
        popup.ResetController();
        popup.Open();
    }
}
