using AnimationHelpers;

namespace TutorialBehaviours;

/// <summary>One sub-page as it is authored: a note with a picture, and the thing that it points at.</summary>
public sealed record TutorialStep(Func<IElement?> Target, string Picture, string Title, string Words)
{
    /// <summary>What the player is asked to do. Without it the step only explains, and ends on a tap anywhere.</summary>
    public Interaction? Awaits { get; init; }

    /// <summary>Whether the game is dimmed and out of reach meanwhile.</summary>
    public bool Dims { get; init; }

    /// <summary>For a thing that is not there yet as the level begins.</summary>
    public bool WaitsForTarget { get; init; }

    /// <summary>Explains a thing, over a dimmed game.</summary>
    public static TutorialStep Tell(Func<IElement?> target, string picture, string title, string words) =>
        new(target, picture, title, words) { Dims = true };

    /// <summary>Asks for a tap on a thing. The game stays in play, so the player is free to do something else.</summary>
    public static TutorialStep Ask(
        Interaction awaits,
        Func<IElement?> target,
        string picture,
        string title,
        string words
    ) => new(target, picture, title, words) { Awaits = awaits };

    /// <summary>Its sub-pages, inactive. The last holds one <see cref="ButtonBehaviour"/>.</summary>
    public IEnumerable<IElement> Build() =>
        WaitsForTarget ? [Make.Object(new AppearanceWaitingBehaviour(Target)).Inactive(), SubPage()] : [SubPage()];

    IElement SubPage()
    {
        var leave = Dims
            ? Kit.Button("Got it", width: 230, height: 88).At(Anchor.Bottom, 76, 68)
            : Kit.CloseButton().Scaled(0.62f).At(Anchor.TopRight, -18, -18).Named("Skip");
        var spotlight = new Spotlight(Target, asks: Awaits is not null)
        {
            note = Note().Holding(leave),
            frame = Make.Image("ui/highlight"),
            hand = Make.Object("Hand", Make.Image("ui/hand").At(58, -60).With(Ambient.Bob(9, 0.9f))),
            shades = Dims ? [Shade(), Shade(), Shade(), Shade()] : [],
        };
        // Over a card that the spotlight lifts out of the table, and so over a tap that would reach that card.
        var over = Screen.Area(spotlight.frame, spotlight.hand, spotlight.note).With(new Canvas(Layers.TutorialNote));
        spotlight.body = Screen.Area([.. spotlight.shades, over]).With(new GroupAlpha());

        var buttons = new ButtonBehaviour { closeButtons = [leave] };
        var root = TutorialPageRootAnimationController.Build(spotlight.note).With(spotlight, buttons);
        root.Holding(spotlight.body);
        if (Dims)
            buttons.closeButtons.Add(spotlight.backdrop = Backdrop(over));
        if (Awaits is not { } awaited)
            return root;

        var waiting = new InteractionWaitingBehaviour(awaited, root);
        leave.Clicked += waiting.CloseRootPermanently;
        return Screen.Area(root).Inactive().With(waiting);
    }

    static Image Shade() => Make.Fill(Palette.Shade with { A = 0.58f }).At(Anchor.Center, 0, 0);

    /// <summary>Under all else of the layer.</summary>
    static Button Backdrop(IElement layer)
    {
        var backdrop = Make.Button(Make.Blocker()).Set(button => button.Reacts = button.DimsWhenOff = false);
        layer.Holding(backdrop);
        backdrop.Node.SiblingIndex = 0;
        return backdrop;
    }

    Image Note() =>
        Kit.Plate(
                "ui/bubble",
                Dims ? 680 : 580,
                Dims ? 340 : 200,
                Kit.Icon(Picture, Dims ? 150 : 120).At(Anchor.Left, Dims ? 104 : 84, 0),
                Kit.Heading(Title, 38)
                    .Sized(Dims ? 440 : 380, 52)
                    .Aligned(Anchor.Left)
                    .Pivoted(Anchor.TopLeft)
                    .At(Anchor.TopLeft, Dims ? 196 : 160, -24),
                Kit.Paragraph(Words, Dims ? 440 : 400, Dims ? 134 : 104, Dims ? 31 : 29)
                    .Aligned(Anchor.Left)
                    .Pivoted(Anchor.TopLeft)
                    .At(Anchor.TopLeft, Dims ? 196 : 160, -74)
            )
            .Named("Note");
}
