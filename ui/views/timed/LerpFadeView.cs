namespace BrindlecoveGames.VelbrookModule;

/// <summary>Fades the graphics of the content root's own object, not those below it.</summary>
public abstract class LerpFadeView : LerpView
{
    public Sprite[] sprtRenderers = [];
    public Image[] images = [];
    public Text[] texts = [];

    /// <summary>For building a template: collects the graphics to fade.</summary>
    /// <exception cref="NotSupportedException">The content root has none.</exception>
    public void ValidateGraphics()
    {
        var root = ValidateContentRoot();
        var own = root.GetAll<Graphic>().Where(graphic => graphic.Object == root).ToList();
        sprtRenderers = [.. own.OfType<Sprite>()];
        images = [.. own.OfType<Image>().Except(sprtRenderers)];
        texts = [.. own.OfType<Text>()];
        if (sprtRenderers.Length + images.Length + texts.Length == 0)
            throw new NotSupportedException("There is no suitable component with color element.");
    }

    protected override void SetOpen(float lerp)
    {
        currentOpenAmount = lerp;
        var alpha = Evaluate(lerp);
        Fade(sprtRenderers, alpha);
        Fade(images, alpha);
        Fade(texts, alpha);
    }

    static void Fade(ReadOnlySpan<Graphic> graphics, float alpha)
    {
        foreach (var graphic in graphics)
            graphic.Alpha = alpha;
    }
}

public abstract class LerpFadeView<TModel> : LerpFadeView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
