namespace Cardmeadow.Platform.Android;

/// <summary>A handle to one of the phone's classes, or to an object of that class. Disposing it gives it back.</summary>
/// <param name="className">The class's full name.</param>
/// <param name="answer">Answers in the phone's place, for a class that a stand-in of ours provides.</param>
public sealed class AndroidObject(string className, Func<AndroidRequest, object?>? answer = null) : IDisposable
{
    public string ClassName => className;
    public bool IsReleased { get; private set; }

    public void Call(string method, params object?[] arguments) => Send(AndroidAccess.Call, method, arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)Send(AndroidAccess.Call, method, arguments)!;

    public void CallStatic(string method, params object?[] arguments) =>
        Send(AndroidAccess.CallStatic, method, arguments);

    public T CallStatic<T>(string method, params object?[] arguments) =>
        (T)Send(AndroidAccess.CallStatic, method, arguments)!;

    public T Get<T>(string field) => (T)Send(AndroidAccess.Get, field, [])!;

    public T GetStatic<T>(string field) => (T)Send(AndroidAccess.GetStatic, field, [])!;

    public void Dispose()
    {
        if (!IsReleased && AndroidBridge.IsAvailable)
            Send(AndroidAccess.Release, "", []);
        IsReleased = true;
    }

    public override string ToString() => className;

    object? Send(AndroidAccess access, string member, object?[] arguments)
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        return (answer ?? AndroidBridge.Send)(new(this, access, member, arguments));
    }
}
