// A scenario is an iterator. What it yields is asked after each frame, until it says that the scenario may go on.
global using Steps = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Cardmeadow.Bench;

/// <summary>Takes a scenario's steps between frames, where their time and allocation count for nothing.</summary>
sealed class Script(Steps steps)
{
    const int Patience = 2400;

    readonly IEnumerator<Func<bool>> _steps = steps.GetEnumerator();
    Func<bool> _mayGoOn = () => true;
    int _waited;

    public static Func<bool> Frames(int count) => () => count-- <= 0;

    /// <summary>False when the scenario is over.</summary>
    public bool Advance()
    {
        if (++_waited > Patience)
            throw new TimeoutException(
                $"The scenario is stuck at {_mayGoOn.Method.Name}, on {string.Join(" | ", Scenes.FindAll<Text>().Where(text => text.IsOnScreen).Select(text => text.Value))}"
            );
        for (; _mayGoOn(); (_mayGoOn, _waited) = (_steps.Current, 0))
            if (!_steps.MoveNext())
                return false;
        return true;
    }
}
