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

    /// <summary>
    /// Text that can't be decoded is kept aside, and the spare preferences' copy is taken when that one can be. Either
    /// way the damage leaves the preferences at once, so that the next start does not find it, and keep it, again.
    /// </summary>
    private protected override void Load()
    {
        var text = EnginePreferences.GetString(id);
        if (text.Length == 0)
        {
            Load([]);
            return;
        }
        if (Decoded(text, out var damaged, out var error) is { } values)
        {
            storedValues = values;
            // The spare's copy may be damaged, or older, and it would stay so for as long as the store is not saved.
            if (EnginePreferences.GetSpareString(id) != text)
                EnginePreferences.SetString(id, text);
            return;
        }
        var (spare, damagedSpare) = (EnginePreferences.GetSpareString(id), Array.Empty<byte>());
        if (spare.Length > 0 && spare != text && Decoded(spare, out damagedSpare, out _) is { } kept)
        {
            storedValues = kept;
            Log.Info($"Coffrel : {id} could not be read, and its last good copy is used. {error?.Message}");
            KeepAsideAndSay(damaged);
            EnginePreferences.SetString(id, spare);
        }
        else
        {
            ReportDamage(error, damaged);
            // A spare that is damaged otherwise is kept too, since it is about to be lost.
            if (damagedSpare.Length > 0)
                KeepAsideAndSay(damagedSpare);
            EnginePreferences.Delete(id);
        }
        EnginePreferences.Flush();
    }

    /// <param name="bytes">What the text holds; the text's own bytes when it is not Base64.</param>
    static Dictionary<string, object?>? Decoded(string text, out byte[] bytes, out Exception? error)
    {
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException problem)
        {
            (bytes, error) = (Encoding.UTF8.GetBytes(text), problem);
            return null;
        }
        return Decoded(bytes, out error);
    }
}
