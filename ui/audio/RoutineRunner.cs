namespace SontheaAudioSystem;

/// <summary>Moves a pooled source's object, and runs its timers.</summary>
public sealed class RoutineRunner : Component
{
    /// <summary>Moves under <paramref name="root"/>, to a local point and a world rotation.</summary>
    public void SetTransform(Node root, Vector3 point, Quaternion quaternion)
    {
        Node.SetParent(root);
        Node.LocalPosition = point;
        Node.Rotation = quaternion;
    }

    /// <summary>Moves to a pose in the world.</summary>
    public void SetTransform(Vector3 point, Quaternion quaternion)
    {
        Node.Position = point;
        Node.Rotation = quaternion;
    }

    public IEnumerator<Wait> DelayedCallback(float time, Action work)
    {
        yield return Wait.Seconds(time);
        work();
    }

    public void startCountDown(float time, Action work) => Run(DelayedCallback(time, work));
}
