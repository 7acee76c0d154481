namespace UI;

/// <summary>Fades a scene in, which also hides the few frames in which its screens are mounted. Taps pass through it.</summary>
public sealed class Curtain(Image cloth) : Component
{
    const float Seconds = 0.3f;

    public static Canvas Build()
    {
        var cloth = Make.Fill(Palette.Ink);
        return Make.Canvas("Curtain", Layers.Curtain, cloth).With(new Curtain(cloth));
    }

    protected override void OnStart() => cloth.FadeTo(0, Seconds).OnComplete(() => this.SetActive(false));
}
