/*
 * Builds a full-screen placeholder ad and runs its countdown. Open assembles the picture, puts it
 * on the video layer and attaches a panel that holds the count and the bar it must update. From
 * then on OnFrame adds up the time and redraws both. The countdown and the close button both
 * finish through End, which differs only in the flag it passes on.
 */
namespace Cardmeadow.Platform.Ads;

/// <summary>The placeholder for a full-screen ad: a countdown that ends by itself, or early with its close button.</summary>
sealed class VideoPanel(Text count, Image bar, Action started, Action<bool> ended) : Component
{
    const int Seconds = 5;

    /// <summary>
    /// Holds one text for each whole second, lowest first, so its length must equal Seconds. If
    /// Seconds grew alone, the first frames would index past the end.
    /// </summary>
    static readonly string[] Counts = ["1", "2", "3", "4", "5"];

    float _elapsed;

    /// <param name="rewarded">Whether watching to the end earns something.</param>
    /// <param name="started">Called in its first frame.</param>
    /// <param name="clicked">Called when the ad itself is tapped.</param>
    /// <param name="ended">Told whether it was watched to the end.</param>
    public static void Open(bool rewarded, Action started, Action clicked, Action<bool> ended)
    {
        var count = Overlay.Outlined(Counts[^1], 120).At(0, 10);
        var bar = Make.Image("ui/bar_fill_green").Stretched().Set(image => image.Fill = 0);
        var close = Make.Button(Make.Image("ui/close")).Named("Close ad").At(Anchor.TopRight, -90, -90);
        var ad = Make.Button(Make.Image("ui/panel", 1180, 830))
            .Named("Ad")
            .At(0, -20)
            .Holding(
                Make.Object(
                        "Countdown",
                        Make.Image("ui/rays", 460, 460).Tinted(Color.Hex(0xFFC938, 0.8f)).With(Ambient.Spin()),
                        Make.Image("ui/round_green", 220, 220),
                        count
                    )
                    .At(0, 120),
                Make.Image("ui/ribbon")
                    .At(Anchor.Top, 0, -14)
                    .Holding(Overlay.Outlined("Placeholder ad", 46).At(0, 10)),
                Overlay
                    .Heading(rewarded ? "Your reward is on its way!" : "Back to the game in a moment", 46, Overlay.Ink)
                    .At(0, -84),
                Make.Image("ui/bar_track", 800, 40).At(0, -152).Holding(bar),
                Make.Text(
                        rewarded
                            ? "There are no real ads here. Closing early gives no reward."
                            : "There are no real ads here.",
                        28,
                        Overlay.Wood
                    )
                    .At(0, -206),
                Make.Image("ui/inset", 1000, 84)
                    .At(0, -296)
                    .Holding(Make.Text("Tip: " + PlayingTips.Next(), 30, Overlay.Ink).Stretched(14))
            );
        ad.Reacts = false;
        ad.Clicked += clicked;

        var backdrop = Make.Image("title/loading").Tinted(new(0.55f, 0.55f, 0.62f)).Catching();
        var panel = Overlay
            .Open("Video ad", OverlayLayer.Video, backdrop, ad, close)
            .Object.Add(new VideoPanel(count, bar, started, ended));
        // Hooked up last because the handler needs the panel, which exists only once the overlay
        // is open.
        close.Clicked += () => panel.End(watched: false);
    }

    protected override void OnStart() => started();

    protected override void OnFrame()
    {
        _elapsed += Time.RealDelta;
        // Checked before drawing: at 5 seconds the index below would be 5 - 1 - 5 = -1. The return
        // keeps a finished panel from being drawn again.
        if (_elapsed >= Seconds)
        {
            End(watched: true);
            return;
        }
        bar.Fill = _elapsed / Seconds;
        // The cast drops the fraction, so each text stays for a second. At 2.5 seconds the bar is
        // half full and the index is 5 - 1 - 2 = 2, which shows "3"; from 4 seconds on it is 0,
        // which shows "1".
        count.Value = Counts[Seconds - 1 - (int)_elapsed];
    }

    void End(bool watched)
    {
        // The overlay is closed before the caller hears of it, so whatever the callback opens
        // comes after this ad's closing.
        Overlay.Close(this);
        ended(watched);
    }
}
