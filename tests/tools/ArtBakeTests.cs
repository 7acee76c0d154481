/*
 * Bakes small SVG sheets into atlas pages plus an index, then checks the pixels, the reuse of
 * earlier output and the error messages. The constructor writes a shared definition and a sheet
 * into a temporary folder; Bake runs the tool over it and returns the parsed index. xUnit makes a
 * new instance for each test, so tests don't share files, and Dispose removes the folder.
 */
using System.Text.Json.Nodes;
using Cardmeadow.Bake;
using Cardmeadow.Bake.Art;
using SkiaSharp;

namespace Cardmeadow.Tests.Tools;

public sealed class ArtBakeTests : IDisposable
{
    /// <summary>
    /// The bar separates two sets of variants, colour and letter, so the first symbol yields 2 × 2
    /// = 4 pictures. The sky is too wide for the common atlas and doesn't use the shared tile.
    /// </summary>
    const string Tiles = """
        <symbol id="{v}_{v2}" viewBox="0 0 20 10" data-slice="1 2 3 4"
                data-variants="red: paint=#F00; blue: paint=#00F | a; b"><use href="#tile"/></symbol>
        <symbol id="sky" viewBox="0 0 1000 10"><rect width="1000" height="10"/></symbol>
        """;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("art-bake");

    public ArtBakeTests()
    {
        Write("_shared.svg", """<defs><rect id="tile" width="20" height="10" fill="{paint}"/></defs>""");
        Write("ui/tiles.svg", Tiles);
    }

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void Each_variant_lies_where_the_index_says()
    {
        var index = Bake();

        var pictures = index["pictures"]!.AsObject();
        // Ids begin with the folder of the sheet, not its file name, and the index is sorted.
        Assert.Equal(["ui/blue_a", "ui/blue_b", "ui/red_a", "ui/red_b", "ui/sky"], pictures.Select(p => p.Key));
        using var atlas = SKBitmap.Decode(Baked("atlas0.png"));
        foreach (var (id, colour) in new[] { ("ui/red_b", SKColors.Red), ("ui/blue_a", SKColors.Blue) })
        {
            var (x, y) = ((int)pictures[id]!["x"]!, (int)pictures[id]!["y"]!);
            // The 20 × 10 view box is drawn at one and a half times its size, giving 30 × 15,
            // while the slice values stay as written.
            Assert.Equal((30, 15), ((int)pictures[id]!["w"]!, (int)pictures[id]!["h"]!));
            Assert.Equal("[1,2,3,4]", pictures[id]!["slice"]!.ToJsonString());
            // The far corner at (29, 14) has the full colour, and so does the pixel just outside
            // the near corner, because edges are repeated outwards. Five pixels to the left it is
            // transparent, so neighbours don't bleed into each other.
            Assert.Equal(colour, atlas.GetPixel(x + 29, y + 14));
            Assert.Equal(colour, atlas.GetPixel(x - 1, y - 1));
            Assert.Equal(0, atlas.GetPixel(x - 5, y).Alpha);
        }
        Assert.True((bool)index["pages"]![(int)pictures["ui/sky"]!["page"]!]!["isLarge"]!);
    }

    [Fact]
    public void Only_changed_pages_are_baked_again_and_stale_ones_go()
    {
        Bake();
        // The word "old" serves as a marker: if it is still there after a bake, that page was not
        // written again.
        File.WriteAllText(Baked("atlas0.png"), "old");
        File.WriteAllText(Baked("ui/sky.png"), "old");

        // Only the tiles use this shape, so a change in the shared file must rebuild the atlas and
        // leave the sky alone.
        Write("_shared.svg", """<defs><circle id="tile" r="5" fill="{paint}"/></defs>""");
        Bake();
        Assert.NotEqual("old", File.ReadAllText(Baked("atlas0.png")));
        Assert.Equal("old", File.ReadAllText(Baked("ui/sky.png")));

        // Renaming the symbol leaves sky.png without a source, so the next bake has to delete it.
        Write("ui/tiles.svg", Tiles.Replace("sky", "sea"));
        Bake();
        Assert.False(File.Exists(Baked("ui/sky.png")));
    }

    /// <summary>
    /// The faults are, in turn: a missing target, a placeholder that no variant fills, slices of 5
    /// + 5 in a box of 9, a width of 800 × 3 = 2400, an id that tiles.svg already yields, no view
    /// box, and an unclosed tag.
    /// </summary>
    [Theory]
    [InlineData("""<symbol id="x" viewBox="0 0 9 9"><use href="#gone"/></symbol>""", "#gone")]
    [InlineData("""<symbol id="x" viewBox="0 0 9 9"><use href="#tile"/></symbol>""", "{paint}")]
    [InlineData("""<symbol id="x" viewBox="0 0 9 9" data-slice="5 0 5 0"/>""", "data-slice")]
    [InlineData("""<symbol id="x" viewBox="0 0 800 9" data-scale="3"/>""", "too big")]
    [InlineData("""<symbol id="red_a" viewBox="0 0 9 9"/>""", "already drawn")]
    [InlineData("""<symbol id="x"/>""", "viewBox")]
    [InlineData("<symbol>", "line 1")]
    public void A_fault_names_its_file(string sheet, string complaint)
    {
        Write("ui/wrong.svg", sheet);

        var fault = ArtException.Within(Assert.ThrowsAny<Exception>(Bake));

        Assert.Contains("wrong.svg: error:", fault!.Message);
        Assert.Contains(complaint, fault.Message);
    }

    void Write(string name, string content)
    {
        var file = new FileInfo(Path.Combine(root.FullName, "source", name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"""<svg xmlns="http://www.w3.org/2000/svg">{content}</svg>""");
    }

    /// <summary>
    /// A new cache object is made for each bake over the same root, so a second call in one test
    /// behaves like running the tool again.
    /// </summary>
    JsonNode Bake()
    {
        ArtBake.Run(Path.Combine(root.FullName, "source"), new BakeCache(root.FullName));
        return JsonNode.Parse(File.ReadAllText(Baked("index.json")))!;
    }

    string Baked(string name) => Path.Combine(root.FullName, "art", name);
}
