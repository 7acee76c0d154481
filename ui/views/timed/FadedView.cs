/*
 * Uses the open amount itself as alpha, so a fade half done shows at 0.5.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>Fades at an even pace.</summary>
public abstract class FadedView : LerpFadeView
{
    public override float Evaluate(float lerp) => lerp;
}

public sealed class StandaloneFadedView : FadedView;

public abstract class FadedView<TModel> : FadedView, IView<TModel>
    where TModel : BaseModel
{
    /// <summary>
    /// Null until SetModel is called.
    /// </summary>
    protected TModel Model => (TModel)UntypedModel!;
}
