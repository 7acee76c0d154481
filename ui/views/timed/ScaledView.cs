/*
 * Passes the open amount on unchanged as the content root's scale.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>Scales at an even pace.</summary>
public abstract class ScaledView : LerpScaleView
{
    /// <summary>
    /// An amount of 0.25 gives a scale of (0.25, 0.25, 0).
    /// </summary>
    public override float Evaluate(float lerp) => lerp;
}

public sealed class StandaloneScaledView : ScaledView;

public abstract class ScaledView<TModel> : ScaledView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
