// Turns the text sources of content/ into what the game loads. The build runs it.
using Cardmeadow.Bake;
using Cardmeadow.Bake.Art;
using Cardmeadow.Bake.Glyphs;
using Cardmeadow.Bake.Sound;

try
{
    // The exit code is 0 for success, 1 for faults in the sources and 2 for wrong arguments.
    switch (args)
    {
        case ["contact-sheet", var source, var idPrefix, var png]:
            ContactSheet.Save(Path.Combine(source, "art"), idPrefix, png);
            return 0;
        case [var source, var target]:
            return Bake(Path.GetFullPath(source), Path.GetFullPath(target));
        default:
            Console.Error.WriteLine("Usage: CONTENT BAKED_FOLDER, or: contact-sheet CONTENT ID_PREFIX FILE.png");
            return 2;
    }
}
catch (Exception error) when (ArtException.Within(error) is { } fault)
{
    // Within also looks inside the AggregateException that parallel baking throws. An error
    // without an ArtException is not caught here.
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static int Bake(string source, string target)
{
    var cache = new BakeCache(target);
    foreach (var folder in (string[])["config", "levels"])
        Mirror(Path.Combine(source, folder), Path.Combine(target, folder));
    ArtBake.Run(Path.Combine(source, "art"), cache);
    GlyphBake.Run(cache);

    // Sound faults come back as a list, so they are all printed in one run, whereas an art fault
    // is thrown and ends the bake before this step.
    var faults = SoundBake.Run(Path.Combine(source, "sound"), cache);
    faults.ForEach(Console.Error.WriteLine);
    return faults.Count == 0 ? 0 : 1;
}

// Leaves the target with the same relative file names as the source, deleting what the source no
// longer has.
static void Mirror(string from, string to)
{
    var names = FilesIn(from);
    foreach (var stale in FilesIn(to).Except(names))
        File.Delete(Path.Combine(to, stale));
    foreach (var name in names)
    {
        var (original, copy) = (new FileInfo(Path.Combine(from, name)), new FileInfo(Path.Combine(to, name)));
        // Tests for equality, not for newer, so a source put back to an older state is copied too.
        if (copy.Exists && copy.LastWriteTimeUtc == original.LastWriteTimeUtc)
            continue;
        copy.Directory!.Create();
        original.CopyTo(copy.FullName, overwrite: true).LastWriteTimeUtc = original.LastWriteTimeUtc;
    }
}

// A missing folder counts as empty, which covers a first bake with no target yet.
static string[] FilesIn(string folder) =>
    Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f))]
        : [];
