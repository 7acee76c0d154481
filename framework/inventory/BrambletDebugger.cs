/*
 * Shows the quantity of each inventory entry in the debugger, through a getter so that later
 * changes are seen, and adds a refresh button.
 */
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.BrambletModule;

public sealed class BrambletDebugger : ModuleDebugger<BrambletDebugger, Bramblet, BrambletConfig>
{
    protected override void InitializeOptionalParameters()
    {
        foreach (var entry in Bramblet.GetEntries())
            AddOptionalView(entry.item.Id, () => entry.quantity);
        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer);
    }
}
