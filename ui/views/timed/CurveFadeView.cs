/*
 * Turns the open amount, stepped by LerpView, into an alpha read from a curve.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>Fades along a curve.</summary>
public abstract class CurveFadeView : LerpFadeView
{
    public Curve animationCurve = Curve.EaseInOut;

    /// <summary>
    /// Closing reads the curve backwards, as the amount falls to 0.
    /// </summary>
    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}

public sealed class StandaloneCurveFadeView : CurveFadeView;

public abstract class CurveFadeView<TModel> : CurveFadeView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
