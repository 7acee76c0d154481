namespace UI;

/// <summary>
/// Tells the player, once for each spell of saves that fail, that progress can't be saved now, and why. It lets taps
/// through to whatever is below, and goes after a while, at a tap once there has been time to read it, or as soon as
/// saving works again.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    const float Seconds = 8;
    const float ReadingSeconds = 1.5f;
    const float FadeSeconds = 0.25f;

    GroupAlpha _shown = null!;
    Text _reason = null!;
    IOException? _told;
    float _age;
    bool _isLeaving;

    /// <summary>Outlasts every scene, the loading one included.</summary>
    public static void AfterFirstScene()
    {
        var reason = Kit.Paragraph("", 900, 52, 32);
        var panel = Kit.Plate(
                "ui/panel",
                1040,
                196,
                Kit.Heading("Your progress can't be saved right now", 42).Sized(940, 60).At(0, 32),
                reason.At(0, -34)
            )
            .At(Anchor.Top, 0, -200)
            .Inactive();
        Make.Canvas("Save trouble", Layers.Notice, panel)
            .With(new SaveTroubleNotice { _shown = panel.Object.Add<GroupAlpha>(), _reason = reason })
            .Object.KeepAcrossScenes();
    }

    /// <summary>What the player is told of a failure.</summary>
    public static string Reason(IOException failure) =>
        (failure as StorageException)?.Trouble switch
        {
            StorageTrouble.Full => "The disk is full. The game keeps trying as you play.",
            StorageTrouble.ReadOnly => "The save folder is read-only. The game keeps trying as you play.",
            _ => "The disk refused it. The game keeps trying as you play.",
        };

    protected override void OnFrame()
    {
        var failure = DataFolder.SaveFailure;
        if (failure is not null && failure != _told)
            Show(failure);
        else if (_shown.IsActiveSelf && !_isLeaving)
        {
            _age += Time.RealDelta;
            if (failure is null || _age > Seconds || (_age > ReadingSeconds && Pointer.AnyWentDown))
                Leave();
        }
    }

    void Show(IOException failure)
    {
        (_told, _age, _isLeaving, _reason.Value) = (failure, 0, false, Reason(failure));
        Tween.KillAll(_shown);
        _shown.Alpha = 0;
        _shown.SetActive(true);
        _shown.FadeTo(1, FadeSeconds);
    }

    void Leave()
    {
        _isLeaving = true;
        _shown.FadeTo(0, FadeSeconds).OnComplete(() => _shown.SetActive(false));
    }
}
