/*
 * Lets the inventory start on a chosen store; the default one opens a Coffrel under the module's
 * id and hands it the module's auto-save setting.
 */
using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.BrambletModule;

/// <summary>Where the inventory's store comes from.</summary>
public interface IBrambletDataStore
{
    Coffrel GetCoffrel(CoffrelErrorHandler onError);
}

public sealed class DefaultDataStore : Singleton<DefaultDataStore>, IBrambletDataStore
{
    public Coffrel GetCoffrel(CoffrelErrorHandler onError) =>
        Coffrel.Preferences(Bramblet.DefaultCoffrelID, onError, Bramblet.Config.AutoSave);
}
