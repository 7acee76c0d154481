/*
 * Looks up each path under the root folder afresh, giving null where no file exists.
 */
namespace Cardmeadow.Engine;

/// <summary>Baked content in a folder on the disk.</summary>
public sealed class FolderContent(string root) : IContent
{
    public byte[]? Read(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>
    /// Avoids the interface's default, which reads the whole file into memory; the caller must
    /// dispose the stream.
    /// </summary>
    public Stream? Open(string path) => Find(path) is { } file ? File.OpenRead(file) : null;

    string? Find(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? file : null;
}
