namespace Cardmeadow.Engine;

/// <summary>A scroll view of pages side by side, each as wide as the view, that comes to rest on one.</summary>
public sealed class PagedView(IElement content) : ScrollView(content, Axis.Horizontal)
{
    const float SwipeShare = 0.12f;

    public event Action<int>? PageChanged;

    /// <summary>The page shown, or being glided to.</summary>
    public int Page { get; private set; }
    public int PageCount => (int)MathF.Round(Content.Size.X / Node.Size.X);

    public void GoToPage(int page, bool animated = true)
    {
        Layout.ArrangeAll();
        (var before, Page) = (Page, Math.Clamp(page, 0, Math.Max(0, PageCount - 1)));
        var value = PageCount > 1 ? Page / (PageCount - 1f) : 0;
        Tween.KillAll(this);
        Speed = 0;
        if (animated)
            ScrollTo(value, 0.35f).Eased(Ease.OutCubic);
        else
            Value = value;
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    internal override void OnWheel(float notches) => GoToPage(Page - MathF.Sign(notches));

    private protected override void OnLetGo()
    {
        var moved = Distance / Node.Size.X - Page;
        GoToPage(Page + MathF.Sign(moved) * (int)MathF.Ceiling(MathF.Abs(moved) - SwipeShare));
    }
}
