/*
 * Reads the content root's X and Y scale from a curve at LerpView's open amount.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>Scales along a curve.</summary>
public abstract class CurveScaleView : LerpScaleView
{
    public Curve animationCurve = Curve.EaseInOut;

    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}

public sealed class StandaloneCurveScaleView : CurveScaleView;

public abstract class CurveScaleView<TModel> : CurveScaleView, IView<TModel>
    where TModel : BaseModel
{
    /// <summary>
    /// The cast throws if SetModel was given another model type.
    /// </summary>
    protected TModel Model => (TModel)UntypedModel!;
}
