namespace AnimationHelpers;

/// <summary>Activates the animator's object when its state is entered.</summary>
public sealed class SimpleOpenBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.SetActive(true);
}

/// <summary>Deactivates the animator's object when its state is left.</summary>
public sealed class SimpleCloseBehaviour : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.SetActive(false);
}

/// <summary>Lets an animation pass a canvas behind another and back.</summary>
public sealed class ChangeCanvasSortingOrder : Component
{
    /// <summary>The object's own, unless one is set.</summary>
    public Canvas? canvas;
    public int backSortingOrder;
    public int frontSortingOrder;

    public void MakePinBack() => canvas?.SortingOrder = backSortingOrder;

    public void MakePinFront() => canvas?.SortingOrder = frontSortingOrder;

    protected override void OnCreate() => canvas ??= this.Get<Canvas>();
}
