namespace UI;

public static class Clicking
{
    /// <summary>Adds the listener, and after it the click sound. For a silent button use <see cref="Button.Clicked"/>.</summary>
    public static void OnClick(this Button button, Action listener)
    {
        button.Clicked += listener;
        button.Clicked += () => SoundManager.Instance.PlayButtonClick();
    }
}
