namespace BrindlecoveGames.PrivacyPolicyPopup;

/// <summary>A popup that shows one legal text, and destroys itself once it has closed.</summary>
public sealed class PrivacyPolicyView : Component
{
    internal const string close = "close";

    public Text title = null!;
    public MarkdownText markdownRenderer = null!;
    public Button closeButton = null!;
    public Animator animator = null!;

    public string Title
    {
        get => title.Value;
        set => title.Value = value;
    }

    /// <summary>The markdown source.</summary>
    public string Text
    {
        get => markdownRenderer.Value;
        set => markdownRenderer.Value = value;
    }

    public void Close()
    {
        closeButton.Clicked -= Close;
        animator.SetTrigger(close);
    }

    /// <summary>Called by the closing clip at its end.</summary>
    public void OnClosed() => this.DestroyObject();

    protected override void OnCreate() => closeButton.Clicked += Close;
}
