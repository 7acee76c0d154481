/*
 * Draws the sample scene with a SpriteBatch, to be timed by the base class. LoadContent lets the
 * engine draw one frame on a headless host and turns each quad of its draw list into a sprite.
 * Draw then only repeats those sprites, so neither the engine nor the conversion is part of later
 * frames.
 */
using Cardmeadow.Engine.Headless;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Cardmeadow.Bench;

/// <summary>
/// The sample scene as one would draw it with MonoGame alone: a list of sprites and a <see cref="SpriteBatch"/>. The
/// list is taken once from the engine's picture, so that both are sure to fill the same pixels.
/// </summary>
sealed class BareLoop(Meter meter, Script script) : BareWindow(meter, script)
{
    readonly record struct Quad(Texture2D Texture, Rectangle Source, Vector2 Corner, float Angle, Vector2 Scale);

    readonly List<Quad> _quads = [];
    /// <summary>
    /// One texture for each page, shared by the quads that use it.
    /// </summary>
    readonly Dictionary<Page, Texture2D> _textures = [];
    SpriteBatch _sprites = null!;

    protected override void LoadContent()
    {
        _sprites = new SpriteBatch(GraphicsDevice);
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        GameLoop.Start(new HeadlessHost(new FolderContent(content), new Device()), SampleScene.Definition);
        GameLoop.Frame(0);
        var list = GameLoop.Draw();
        foreach (var batches in list.Batches.ToArray().GroupBy(batch => batch.Page))
            _textures[batches.Key] = Texture2D.FromFile(
                GraphicsDevice,
                Path.Combine(content, batches.Key.Path),
                DefaultColorProcessors.PremultiplyAlpha
            );
        foreach (var batch in list.Batches)
        {
            // A quad is four vertices in a row, so quad 3 starts at vertex 12.
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                _quads.Add(ToQuad(_textures[batch.Page], list.Vertices.Slice(quad * 4, 4)));
        }
    }

    protected override void Draw(GameTime time)
    {
        // The base clears the window, so it has to come before the sprites.
        base.Draw(time);
        _sprites.Begin();
        foreach (var (texture, source, corner, angle, scale) in _quads)
            _sprites.Draw(texture, corner, source, Color.White, angle, Vector2.Zero, scale, SpriteEffects.None, 0);
        _sprites.End();
    }

    Quad ToQuad(Texture2D texture, ReadOnlySpan<Vertex> corners)
    {
        var texels = texture.Bounds.Size.ToVector2();
        // Corners 0 and 2 lie opposite each other and span the source rectangle.
        var source = new Rectangle(
            (corners[0].Uv * texels).ToPoint(),
            ((corners[2].Uv - corners[0].Uv) * texels).ToPoint()
        );
        var corner = ToPixels(corners[0]);
        // The edges from corner 0 to corners 1 and 3 give the size and the turn. An edge of 90
        // pixels over 180 texels makes a scale of 0.5.
        var (across, down) = (ToPixels(corners[1]) - corner, ToPixels(corners[3]) - corner);
        var scale = new Vector2(across.Length(), down.Length()) / source.Size.ToVector2();
        return new(texture, source, corner, MathF.Atan2(across.Y, across.X), scale);
    }

    Vector2 ToPixels(Vertex vertex)
    {
        var place = Camera.WorldToViewport(vertex.Position);
        // Viewport heights count upwards and pixels downwards, so 0.25 in a window 1080 high
        // becomes 810.
        return new Vector2(place.X, 1 - place.Y) * GraphicsDevice.Viewport.Bounds.Size.ToVector2();
    }
}
