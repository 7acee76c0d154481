namespace Cardmeadow.Platform.Ads;

/// <summary>The placeholder banner: a slim strip at the bottom centre. Its tip changes by itself, or when tapped.</summary>
sealed class BannerStrip(Text tip) : Component
{
    const float Height = 40;
    const float SecondsPerTip = 30;

    /// <summary>It stands whole this far above the bottom edge, in the room that the screens keep free for it.</summary>
    const float Margin = 8;

    public static BannerStrip Open(Color background, bool wide, Action clicked)
    {
        var width = wide ? 900 : 820;
        var tip = Make.Text("", 26, Overlay.Ink).Sized(width - 120, Height - 8).At(38, 0);
        var face = Make.Object("Face", Overlay.Heading("TIP", 26, Color.Hex(0x1F6B45)).At(Anchor.Left, 48, 0), tip);
        var strip = Make.Button(Make.Image("ui/rounded", width, Height).Tinted(Overlay.Wood))
            .Named("Banner")
            .At(Anchor.Bottom, 0, Margin + Height / 2)
            .Holding(Make.Image("ui/rounded").Tinted(background).Stretched(3), face.Stretched(3));
        strip.Reacts = false;
        strip.Clicked += () => tip.Value = PlayingTips.Next();
        strip.Clicked += clicked;
        return Overlay.Open("Ad banner", OverlayLayer.Banner, strip).Object.Add(new BannerStrip(tip));
    }

    public void Close() => Overlay.Close(this);

    protected override void OnCreate() => Run(RotateTips());

    IEnumerator<Wait> RotateTips()
    {
        while (true)
        {
            tip.Value = PlayingTips.Next();
            yield return Wait.RealSeconds(SecondsPerTip);
        }
    }
}
