namespace Cardmeadow.Platform.Ads;

/// <summary>The placeholder banner: a slim strip at the bottom centre. Its tip changes by itself, or when tapped.</summary>
sealed class BannerStrip(Text tip) : Component
{
    const float Height = 46;
    const float SecondsPerTip = 30;

    /// <summary>The rounded lower corners hang below the screen, so that the strip stands on its edge like a tab.</summary>
    const float Overhang = 24;

    public static BannerStrip Open(Color background, bool wide, Action clicked)
    {
        var width = wide ? 900 : 820;
        var tip = Make.Text("", 26, Overlay.Ink).Sized(width - 120, 40).At(38, 0);
        var face = Make.Object("Face", Overlay.Heading("TIP", 26, Color.Hex(0x1F6B45)).At(Anchor.Left, 48, 0), tip);
        var strip = Make.Button(Make.Image("ui/rounded", width, Height + Overhang).Tinted(Overlay.Wood))
            .Named("Banner")
            .At(Anchor.Bottom, 0, (Height - Overhang) / 2)
            .Holding(Make.Image("ui/rounded").Tinted(background).Stretched(3), face.Stretched(0, 3, 0, Overhang));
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
