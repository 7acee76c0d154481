/*
 * Holds the gold count that a gold panel shows, 1000 until ResetView replaces it.
 */
namespace UI.Models;

public sealed class GoldPanelModel : BaseModel
{
    public readonly Subject<int> currentGold = new(1000);
}
