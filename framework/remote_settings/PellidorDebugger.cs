/*
 * Gives the module's debugger one required view per registered provider, reporting its Ready
 * state, and two optional buttons that write the default and the cached variables to the module's
 * log. The providers are those in Pellidor.Services when the required views are added.
 */
using System.Text.Json;
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.PellidorModule;

public sealed class PellidorDebugger : ModuleDebugger<PellidorDebugger, Pellidor, PellidorConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var (name, provider) in Pellidor.Services)
            AddRequiredView(name, () => provider.Ready, null, FirstOwnPriority);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", () => LogAll(Module.DefaultRemoteVariables));
        AddOptionalButton("Log Cached Variables", () => LogAll(Pellidor.Coffrel.storedValues));
    }

    void LogAll(Dictionary<string, object?> variables)
    {
        foreach (var (key, value) in variables)
        {
            // Text is logged as it stands and other non-primitive values as JSON; a null fails the
            // primitive test and is written as null.
            if (value?.GetType().IsPrimitive == true)
                Module.Logger.Debug("{0} = {1}", key, value);
            else
                Module.Logger.Debug(
                    $"{key} = {value as string ?? JsonSerializer.Serialize(value, PellidorUtility.Json)}"
                );
        }
    }
}
