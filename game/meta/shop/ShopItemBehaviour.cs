using System.Globalization;
using BrindlecoveGames.TradwinModule.Models;

namespace Behaviours;

/// <summary>One row that sells a product. It has a text for each amount that it can show, and only for those.</summary>
public sealed class ShopItemBehaviour : Component
{
    public Text? titleText;
    public Text? goldText;
    public Text? fiveCardsText;
    public Text? freeRoundEntryText;
    public Text? undoText;
    public Text? wildCardText;
    public Text? _24HrsText;
    public Button buyButton = null!;
    public Text priceText = null!;
    public Particles confetti = null!;

    Action? onBought;

    /// <summary>What the button buys; null for a row that is not paid for.</summary>
    public IapProduct? Product { get; private set; }

    /// <summary>Shows the product and sells it, in place of whatever the row sold before.</summary>
    public void Sell(IapProduct product, Action? bought = null)
    {
        (Product, onBought) = (product, bought);
        Show(IAPManager.Instance.PackOf(product));
        titleText?.Value = product.Metadata.Title;
        SetPrice(IAPManager.GetPrice(product));
    }

    public void Show(Pack pack)
    {
        SetGoldValue(pack.Gold);
        SetBoosterValues(pack.FiveCards, pack.FreeRounds, pack.Undos, pack.WildCards);
        Set24HrsValue(pack.QuickHarvests);
    }

    public void SetGoldValue(int value) => goldText?.Value = value.ToString("N0", CultureInfo.InvariantCulture);

    public void SetFiveCardValue(int value) => Write(fiveCardsText, value);

    public void SetFreeRoundValue(int value) => Write(freeRoundEntryText, value);

    public void SetUndoValue(int value) => Write(undoText, value);

    public void SetWildCardValue(int value) => Write(wildCardText, value);

    public void Set24HrsValue(int value) => Write(_24HrsText, value);

    public void SetBoosterValues(int fiveCard, int freeRound, int undo, int wildCard)
    {
        SetFiveCardValue(fiveCard);
        SetFreeRoundValue(freeRound);
        SetUndoValue(undo);
        SetWildCardValue(wildCard);
    }

    public void SetPrice(string text) => priceText.Value = text;

    /// <summary>Keeps the row in its place but sells no more, with the reason where the price was.</summary>
    public void Withdraw(string reason)
    {
        SetPrice(reason);
        buyButton.Interactable = false;
    }

    protected override void OnCreate() => buyButton.OnClick(Buy);

    void Buy()
    {
        if (Product is null)
            return;
        var bought = onBought;
        IAPManager.Instance.Buy(
            Product,
            () =>
            {
                if (this.IsActive)
                    confetti.Burst(40);
                bought?.Invoke();
            }
        );
    }

    static void Write(Text? text, int value) => text?.Value = value.ToString(CultureInfo.InvariantCulture);
}
