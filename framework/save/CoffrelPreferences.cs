using System.Text;
using EnginePreferences = Cardmeadow.Engine.Preferences;

namespace BrindlecoveGames.CoffrelModule;

/// <summary>A store kept as Base64 text in the preferences.</summary>
public sealed class CoffrelPreferences : Coffrel
{
    internal CoffrelPreferences(string id, CoffrelErrorHandler? onError, bool autosave)
        : base(id, onError, autosave) { }

    public override void Save()
    {
        if (ToEncryptedBytesLater(storedValues) is not { } bytes)
            return;
        EnginePreferences.SetString(id, new Lazy<string>(() => Convert.ToBase64String(bytes.Value)));
        EnginePreferences.Flush();
    }

    private protected override void Load()
    {
        var text = EnginePreferences.GetString(id);
        try
        {
            Load(Convert.FromBase64String(text));
        }
        catch (FormatException error)
        {
            ReportDamage(error, Encoding.UTF8.GetBytes(text));
        }
    }
}
