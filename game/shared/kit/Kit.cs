namespace UI;

/// <summary>The widgets that every screen is made of. Lengths are canvas units, from the parent's centre, y upwards.</summary>
public static class Kit
{
    const float BadgeSide = 58;

    /// <summary>Parchment in a frame 36 units wide.</summary>
    public static Image Panel(float width, float height, params IEnumerable<IElement> children) =>
        Plate("ui/panel", width, height, children).Catching().Named("Panel");

    /// <summary>A sunken area of a panel.</summary>
    public static Image Inset(float width, float height, params IEnumerable<IElement> children) =>
        Plate("ui/inset", width, height, children);

    /// <summary>A raised card, as for a reward.</summary>
    public static Image Tile(float width, float height, params IEnumerable<IElement> children) =>
        Plate("ui/tile", width, height, children);

    /// <summary>A dark plate for a counter.</summary>
    public static Image Pill(float width, float height, params IEnumerable<IElement> children) =>
        Plate("ui/pill", width, height, children);

    public static Image Plate(Picture picture, float width, float height, params IEnumerable<IElement> children) =>
        Make.Image(picture, width, height).Holding(children);

    /// <summary>A title across the top edge of its panel. Its words are <c>Caption</c>.</summary>
    public static Image Ribbon(string title, float width = 640) =>
        Plate("ui/ribbon", width, 130, Label(title, 56, Palette.EdgeOf(Tone.Red)).Stretched(90, 14, 90, 36))
            .At(Anchor.Top, 0, -20)
            .Named("Ribbon");

    /// <summary>A ribbon in the violet of the challenge room.</summary>
    public static Image DuskRibbon(string title, float width = 640)
    {
        var ribbon = Ribbon(title, width);
        (ribbon.Picture, ribbon.Caption.Outline) = ("ui/ribbon_dusk", Palette.EdgeOf(Tone.Violet));
        return ribbon;
    }

    /// <summary>White outlined words, readable on anything. Give them a size wherever they might grow.</summary>
    public static Text Label(string words = "", float size = 40, Color? outline = null) =>
        Make.Text(words, size, Color.White).Set(text => text.Outline = outline ?? Palette.Ink);

    /// <summary>Heavy dark words, for parchment.</summary>
    public static Text Heading(string words = "", float size = 42) =>
        Make.Text(words, size, Palette.Bark).Set(text => text.Heavy = true);

    /// <summary>Running text on parchment, which fills its parent until it is given a size.</summary>
    public static Text Paragraph(string words = "", float size = 36) =>
        Make.Text(words, size, Palette.Wood).Stretched(70);

    public static Text Paragraph(string words, float width, float height, float size = 34) =>
        Make.Text(words, size, Palette.Wood).Sized(width, height);

    public static Image Icon(Picture? picture, float side) => Make.Image(picture, side, side);

    /// <summary>Its words are <c>Caption</c>.</summary>
    public static Button Button(string words, Tone tone = Tone.Green, float width = 340, float height = 112) =>
        Make.Button(
            Plate(
                $"ui/button_{NameOf(tone)}",
                width,
                height,
                Label(words, height * 0.4f, Palette.EdgeOf(tone)).Stretched(24, 8, 24, 22)
            )
        );

    /// <summary>A button with a glyph before its words, such as "glyphs/video".</summary>
    public static Button Button(Picture glyph, string words, Tone tone, float width = 380, float height = 112)
    {
        var button = Button(words, tone, width, height);
        var caption = button.Caption.At(Anchor.Center, 0, 0).SizedToFit();
        return button.Holding(Make.Row(height * 0.14f, Icon(glyph, height * 0.54f), caption).At(0, 7));
    }

    /// <summary>A panel's buttons, side by side along its foot. They take up the lowest 190 units.</summary>
    public static Layout Footer(params IEnumerable<IElement> buttons) =>
        Make.Row(30, buttons).At(Anchor.Bottom, 0, 130);

    /// <summary>In the top right corner of the screen, and named "Menu".</summary>
    public static Button MenuButton() =>
        RoundButton("glyphs/menu", Tone.Blue, 96).At(Anchor.TopRight, -68, -58).Named("Menu");

    public static Button RoundButton(Picture glyph, Tone tone = Tone.Green, float side = 104) =>
        Make.Button(Plate($"ui/round_{NameOf(tone)}", side, side, Icon(glyph, side * 0.56f).At(0, side * 0.05f)));

    /// <summary>On the top right corner of its panel, and named "Close".</summary>
    public static Button CloseButton() =>
        Make.Button(Make.Image("ui/close")).At(Anchor.TopRight, -35, -35).Named("Close");

    /// <summary>A red count on the top right corner of its parent. <see cref="ShowCount"/> fills it in.</summary>
    public static Image Badge() =>
        Plate("ui/badge", BadgeSide, BadgeSide, Label("", 30, Palette.EdgeOf(Tone.Red)).At(0, 1))
            .At(Anchor.TopRight, -12, -12);

    /// <summary>The badge widens to hold the number.</summary>
    public static void ShowCount(this Image badge, int count)
    {
        badge.Caption.Value = $"{count}";
        badge.Sized(MathF.Max(BadgeSide, badge.Caption.Bounds.Width + 30), BadgeSide);
    }

    /// <summary>A track, and the image in it whose <see cref="Image.Fill"/> shows the progress.</summary>
    public static Image Bar(float width, float height, out Image fill, string picture = "ui/bar_fill_gold") =>
        Plate("ui/bar_track", width, height, fill = Make.Image(picture).Stretched(5).Set(image => image.Fill = 0));

    /// <summary>Slowly turning light, to put behind a prize.</summary>
    public static SceneObject Rays(float side, Color? color = null) =>
        Make.Object(
            "Rays",
            Icon("ui/rays", side).Tinted(color ?? Palette.Gold with { A = 0.55f }).With(Ambient.Spin()),
            Icon("ui/glow", side * 0.8f).Tinted(Palette.Parchment with { A = 0.7f })
        );

    /// <summary>Twinkles here and there within the area.</summary>
    public static Particles Sparkles(float width, float height, float rate = 5) =>
        Make.Object(
                new Particles
                {
                    Pictures = ["ui/sparkle"],
                    Colors = [Color.White, Palette.Gold],
                    Rate = rate,
                    Speed = (0, 25),
                    Spin = 60,
                }
            )
            .Sized(width, height);

    /// <summary>Bursts whenever it is activated, and on <see cref="Particles.Burst"/>.</summary>
    public static Particles Confetti(int burst = 70) =>
        Make.Object(
            new Particles
            {
                Pictures = ["ui/confetti"],
                Colors = [Palette.Gold, Palette.Berry, Palette.Meadow, Palette.Sky, Color.White],
                BurstOnEnable = burst,
                Direction = (15, 165),
                Speed = (500, 1500),
                Life = (1.5f, 2.4f),
                Size = (18, 32),
                Gravity = 900,
                Drag = 1.4f,
                Spin = 540,
            }
        );

    /// <summary>An amount of gold as texts show it.</summary>
    public static string Gold(int amount) => $"<sprite=0> {amount}";

    /// <summary>What the player reads for an inventory item.</summary>
    public static string NameOf(string itemId) => Bramblet.Config.itemDatabase[itemId].Title;

    extension(IElement widget)
    {
        /// <summary>The words on a button, ribbon or badge.</summary>
        public Text Caption => widget.GetAll<Text>().First();
    }

    static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
