namespace Behaviours;

/// <summary>The chimes of the win screen's three stars.</summary>
public sealed class StarSoundsBehaviour : Component
{
    public void PlayStar1() => SoundManager.Instance.PlayStar1();

    public void PlayStar2() => SoundManager.Instance.PlayStar2();

    public void PlayStar3() => SoundManager.Instance.PlayStar3();
}
