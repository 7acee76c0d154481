/*
 * Bakes art on two levels of caching. Run stamps the index with the text of the sheets, and only
 * when that has changed does BakePages read and pack them. Each page then has a stamp of its own,
 * so only pages whose contents or layout differ are drawn again. IndexOf describes the packed
 * pages last, and the index is stamped only after everything before it has succeeded.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cardmeadow.Bake.Art;

/// <summary>Bakes the SVG sheets into PNG pages and the index that says where each picture lies.</summary>
static class ArtBake
{
    // Raise it when a change to this code alters what is baked from the same sources.
    const string Version = "4";
    const string IndexPath = "art/index.json";

    public static void Run(string root, BakeCache cache)
    {
        // Relative paths are hashed along with the texts, so renaming or moving a sheet also
        // renews the index.
        var sources = Sheet
            .FilesIn(root)
            .SelectMany(file => (string[])[Path.GetRelativePath(root, file), File.ReadAllText(file)]);
        cache.Make(
            IndexPath,
            [Version, .. sources],
            index => File.WriteAllText(index, IndexOf(BakePages(root, cache)))
        );
    }

    static List<Page> BakePages(string root, BakeCache cache)
    {
        var pages = Page.Pack(Sheet.ReadAll(root));
        Parallel.ForEach(
            pages,
            page =>
            {
                // The area is part of the input because a picture that merely moved within the
                // page still needs a redraw.
                var inputs = page.Places.Select(place => $"{place.Area} {place.Picture.Svg}");
                cache.Make(page.Path, [Version, .. inputs], page.Save);
            }
        );
        // Removes pages left from earlier packings. The old index lies in the same folder and goes
        // too, so this must run before Run writes the new one.
        cache.Prune("art", pages.Select(page => page.Path));
        return pages;
    }

    static string IndexOf(List<Page> pages)
    {
        // Page is a position in the Pages list below, so both must keep the same order. X, Y, W
        // and H are pixels on the page, while Width and Height are canvas units.
        var pictures =
            from page in pages.Index()
            from place in page.Item.Places
            select KeyValuePair.Create(
                place.Picture.Id,
                new
                {
                    Page = page.Index,
                    X = place.Area.Left,
                    Y = place.Area.Top,
                    W = place.Area.Width,
                    H = place.Area.Height,
                    place.Picture.Width,
                    place.Picture.Height,
                    place.Picture.Slice,
                    Hollow = place.Picture.IsHollow ? true : (bool?)null,
                }
            );
        // Ordinal order keeps the output independent of culture, and ToDictionary throws if two
        // pictures share an id. Null values are left out, so Slice and Hollow appear only where
        // they apply.
        return JsonSerializer.Serialize(
            new
            {
                Pages = pages.Select(page => new
                {
                    page.Path,
                    page.Size.Width,
                    page.Size.Height,
                    page.IsLarge,
                }),
                Pictures = pictures.OrderBy(picture => picture.Key, StringComparer.Ordinal).ToDictionary(),
            },
            new JsonSerializerOptions(JsonSerializerDefaults.Web)
            {
                DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            }
        );
    }
}
