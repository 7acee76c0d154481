/*
 * Builds the page from the registered service and the catalogue, with its buttons going through
 * the Tradwin facade, so they meet the same readiness and connection checks as the game's own
 * requests.
 */
namespace BrindlecoveGames.TradwinModule;

/// <summary>The store's debug page: a restore button, and a button that buys each product.</summary>
public sealed class TradwinDebugger : ModuleDebugger<TradwinDebugger, Tradwin, TradwinConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        if (Tradwin.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, FirstOwnPriority);
        AddRequiredButton(nameof(Tradwin.RequestRestore), Tradwin.RequestRestore, FirstOwnPriority + 1);
    }

    protected override void InitializeOptionalParameters()
    {
        var priority = 1;
        // Priorities follow the catalogue's order, and the refresh button takes the next one: with
        // three products they get 1 to 3, and it gets 4.
        foreach (var product in Tradwin.Config.Products)
            AddOptionalButton(product.Id, () => Tradwin.RequestPurchase(product.Id), priority++);
        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer, priority);
    }
}
