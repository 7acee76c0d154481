namespace BrindlecoveGames.CoffrelModule;

/// <summary>A store kept in a file of its own, which each save replaces in one step.</summary>
public sealed class CoffrelPersistentPath : Coffrel
{
    internal CoffrelPersistentPath(string id, CoffrelErrorHandler? onError, bool autosave)
        : base(id, onError, autosave) { }

    string FileName => $"{id}.coffrel";

    public override void Save()
    {
        if (ToEncryptedBytesLater(storedValues) is { } bytes)
            DataFolder.Replace(
                FileName,
                bytes,
                error => Log.Info($"CoffrelPersistentPath.Save() operation raised an error. {error.Message}")
            );
    }

    private protected override void Load()
    {
        var path = CoffrelUtils.GetPersistentPath(id);
        Log.Info(path);
        try
        {
            Load(CoffrelUtils.ReadFromDisk(path));
        }
        catch (IOException error)
        {
            ReportDamage(error, null);
        }
    }

    /// <summary>The file itself is moved aside, so that the next start does not find it, and keep it, again.</summary>
    private protected override string KeepAside(byte[]? damaged) => DataFolder.SetAside(FileName);
}
