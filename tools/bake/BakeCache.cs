using System.Security.Cryptography;
using System.Text;

namespace Cardmeadow.Bake;

/// <summary>
/// Skips work whose inputs have not changed. A stamp is a hash of contents, never of paths or times, so a baked
/// folder stays valid in any checkout that it is copied to.
/// </summary>
sealed class BakeCache(string target)
{
    /// <summary>Runs <paramref name="bake"/> with the output's full path, unless it was made from these inputs.</summary>
    /// <param name="output">Relative to the baked folder.</param>
    /// <param name="inputs">All that the output depends on, with a version of the code that makes it.</param>
    public void Make(string output, IEnumerable<string> inputs, Action<string> bake)
    {
        var (path, stamp, hash) = (Path.Combine(target, output), StampOf(output), Hash(inputs));
        if (File.Exists(path) && File.Exists(stamp) && File.ReadAllText(stamp) == hash)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        // Unstamped while it is written, so that an interrupted bake is done again.
        File.Delete(stamp);
        bake(path);
        File.WriteAllText(stamp, hash);
    }

    /// <summary>Deletes every file of a baked folder but the given outputs.</summary>
    public void Prune(string folder, IEnumerable<string> outputs)
    {
        var kept = outputs.Select(output => Path.GetFullPath(output, target)).ToHashSet();
        var files = Directory.GetFiles(Path.GetFullPath(folder, target), "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !kept.Contains(file)))
            File.Delete(file);
    }

    string StampOf(string output) => Path.Combine(target, ".stamps", output + ".sha256");

    static string Hash(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(input));
            hash.AppendData([0]);
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
