/*
 * Carries out opening and closing without animation: begin, content switch and completion all
 * happen inside one call, so the content is already switched when completion is reported.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>Opens and closes within the command, by showing and hiding its content.</summary>
public abstract class EmptyView : BaseView
{
    protected override void InitiateOpen()
    {
        RaiseOpenBegin();
        ContentEnabled = true;
        OnOpenComplete();
    }

    protected override void InitiateClose()
    {
        RaiseCloseBegin();
        ContentEnabled = false;
        OnCloseComplete();
    }

    /// <summary>
    /// Hides the content without raising begin or complete, unlike a close.
    /// </summary>
    protected override void InitiateReset() => ContentEnabled = false;
}

public sealed class StandaloneEmptyView : EmptyView;

public abstract class EmptyView<TModel> : EmptyView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
