namespace Cardmeadow.Engine;

/// <summary>Baked content in a folder on the disk.</summary>
public sealed class FolderContent(string root) : IContent
{
    public byte[]? Read(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
