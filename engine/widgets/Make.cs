namespace Cardmeadow.Engine;

/// <summary>Makes the usual objects, not yet in any scene. <see cref="Composing"/> places and nests them.</summary>
public static class Make
{
    public static SceneObject Object(string name, params IEnumerable<IElement> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>An object named after the component that it carries.</summary>
    public static T Object<T>(T component)
        where T : Component => new SceneObject(component.GetType().Name).Add(component);

    public static T Object<T>()
        where T : Component, new() => Object(new T());

    /// <summary>A top-level canvas, whose 1920 x 1080 units fill the view.</summary>
    public static Canvas Canvas(string name, int order, params IEnumerable<IElement> children) =>
        Object(name, children)
            .Sized(Engine.Canvas.Size.X, Engine.Canvas.Size.Y)
            .Scaled(1 / Camera.CanvasUnits)
            .Add(new Canvas(order));

    /// <summary>An object in the world inside which lengths are canvas units, as for a text on a card.</summary>
    public static SceneObject InCanvasUnits(params IEnumerable<IElement> children) =>
        Object("Canvas units", children).Scaled(1 / Camera.CanvasUnits);

    /// <summary>A widget of the picture's own size.</summary>
    public static Image Image(Picture picture) =>
        new SceneObject(picture.Id).Sized(picture.Size.X, picture.Size.Y).Add(new Image { Picture = picture });

    public static Image Image(Picture? picture, float width, float height) =>
        new SceneObject(picture?.Id ?? "Image").Sized(width, height).Add(new Image { Picture = picture });

    public static Sprite Sprite(Picture? picture, int order = 0) =>
        new SceneObject(picture?.Id ?? "Sprite").Add(new Sprite { Picture = picture, SortingOrder = order });

    /// <summary>A plain colour that fills its parent.</summary>
    public static Image Fill(Color color) =>
        new SceneObject("Fill")
            .Stretched()
            .Add(
                new Image
                {
                    Picture = Art.White,
                    Mode = ImageMode.Stretched,
                    Color = color,
                }
            );

    /// <summary>Fills its parent and swallows the pointer; unseen unless given a colour.</summary>
    public static Image Blocker(Color color = default) => Fill(color).Named("Blocker").Catching();

    /// <summary>A text. Once its node has a size it wraps and shrinks to fit.</summary>
    public static Text Text(string value, float size, Color color) =>
        Object(
            new Text
            {
                Value = value,
                FontSize = size,
                Color = color,
            }
        );

    /// <summary>Turns a graphic into a button.</summary>
    public static Button Button(Graphic face) => face.Catching().Object.Add<Button>();

    public static Layout Row(float spacing, params IEnumerable<IElement> children) =>
        Grid(int.MaxValue, spacing, children).Named("Row");

    public static Layout Column(float spacing, params IEnumerable<IElement> children) =>
        Grid(1, spacing, children).Named("Column");

    public static Layout Grid(int columns, float spacing, params IEnumerable<IElement> children) =>
        Object("Grid", children).Add(new Layout(columns) { Spacing = new(spacing) });

    /// <summary>A clipped window on content that is larger than it.</summary>
    public static ScrollView Scroll(Axis axis, IElement content) => Window(new ScrollView(content, axis));

    public static PagedView Pages(IElement content) => Window(new PagedView(content));

    public static ScrollBar ScrollBar(ScrollView view, Image track, Image handle) =>
        track.Catching().Holding(handle).Object.Add(new ScrollBar(view, handle));

    /// <summary>Makes the pointer stop at the graphic.</summary>
    public static T Catching<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static T Window<T>(T view)
        where T : ScrollView => Object(view).With(new Image().Catching(), new ClipRect()).Holding(view.Content);
}
