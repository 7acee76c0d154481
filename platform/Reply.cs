namespace Cardmeadow.Platform;

/// <summary>How a stand-in answers: later, as a service does, and whatever becomes of the scene and of game time.</summary>
public static class Reply
{
    public static void Soon(Action answer) => Routine.After(Wait.Frame, answer);

    public static void After(float realSeconds, Action answer) => Routine.After(Wait.RealSeconds(realSeconds), answer);
}
