using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.PellidorModule;

/// <summary>A provider of remote settings.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    bool Ready { get; }
    void Initialize();

    /// <summary>The key's value as that type, as a number for an enumeration, or as text for anything carried as JSON.</summary>
    object? GetValue(Type fieldType, string key);
}
