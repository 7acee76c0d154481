namespace BrindlecoveGames.VelbrookModule;

/// <summary>Grows and shrinks the content root, which it keeps flat.</summary>
public abstract class LerpScaleView : LerpView
{
    protected override void SetOpen(float lerp)
    {
        currentOpenAmount = lerp;
        ContentRoot?.Node.LocalScale = new(new Vector2(Evaluate(lerp)), 0);
    }
}

public abstract class LerpScaleView<TModel> : LerpScaleView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
