// Turns the text sources of content/ into what the game loads. The build runs it.
var (source, target) = (Path.GetFullPath(args[0]), Path.GetFullPath(args[1]));

foreach (var folder in (string[])["config", "levels"])
    Mirror(Path.Combine(source, folder), Path.Combine(target, folder));

static void Mirror(string from, string to)
{
    var names = FilesIn(from);
    foreach (var stale in FilesIn(to).Except(names))
        File.Delete(Path.Combine(to, stale));
    foreach (var name in names)
    {
        var (original, copy) = (new FileInfo(Path.Combine(from, name)), new FileInfo(Path.Combine(to, name)));
        if (copy.Exists && copy.LastWriteTimeUtc == original.LastWriteTimeUtc)
            continue;
        copy.Directory!.Create();
        original.CopyTo(copy.FullName, overwrite: true).LastWriteTimeUtc = original.LastWriteTimeUtc;
    }
}

static string[] FilesIn(string folder) =>
    Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f))]
        : [];
