using System.Numerics;
using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// The mouse and the keyboard, as SDL reports them one event at a time, and on Windows the end of the session. MonoGame
/// only polls their state, which misses a click that is over within a frame.
/// </summary>
sealed unsafe class WindowEvents : IInputSource, IDisposable
{
    const int KeypadEnter = 0x40000058;
    const uint EndOfSession = 0x16;
    static readonly Vector2 Outside = new(-1, -1);

    readonly Screen _screen;
    readonly List<InputEvent> _events = new(64);
    GCHandle<WindowEvents> _self;
    Vector2 _pointer = Outside;
    bool _isPressed;
    int _read;

    public WindowEvents(Screen screen)
    {
        _screen = screen;
        _self = new(this);
        Sdl.AddEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(_self));
        // Only there does the end of the session come as a message to the window, which SDL passes on only when asked.
        if (OperatingSystem.IsWindows())
            Sdl.EventState(Sdl.EventType.SystemMessage, 1);
    }

    /// <summary>
    /// The player logs off or shuts the computer down. Windows may end the process as soon as the window has answered,
    /// so whatever must be written is written before this returns: the next frame would be too late.
    /// </summary>
    public event Action? SessionEnds;

    public void Add(InputEvent input) => _events.Add(input);

    public bool TryRead(out InputEvent input)
    {
        if (_read < _events.Count)
        {
            input = _events[_read++];
            return true;
        }
        _events.Clear();
        _read = 0;
        input = default;
        return false;
    }

    public void Dispose()
    {
        if (_self.IsAllocated)
            Sdl.DelEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(_self));
        _self.Dispose();
    }

    /// <summary>Every event that we keep arrives on the main thread, between frames.</summary>
    [UnmanagedCallersOnly]
    static int Watch(nint self, Sdl.Event* happened)
    {
        GCHandle<WindowEvents>.FromIntPtr(self).Target.Note(happened);
        return 0;
    }

    void Note(Sdl.Event* happened)
    {
        switch (happened->Type)
        {
            case Sdl.EventType.Motion:
                MoveTo(_screen.ToViewport(happened->X, happened->Y));
                break;
            // At once, because a click may follow before the next frame.
            case Sdl.EventType.Window when happened->WindowEvent == Sdl.WindowResized:
                _screen.Fit(happened->Width, happened->Height);
                break;
            case Sdl.EventType.Window when happened->WindowEvent == Sdl.PointerLeftWindow && !_isPressed:
                MoveTo(Outside);
                break;
            case Sdl.EventType.ButtonDown or Sdl.EventType.ButtonUp when happened->Button == Sdl.LeftButton:
                _isPressed = happened->Type == Sdl.EventType.ButtonDown;
                _pointer = _screen.ToViewport(happened->X, happened->Y);
                Add(new(_isPressed ? InputKind.Press : InputKind.Release, _pointer));
                break;
            case Sdl.EventType.Wheel when happened->Notches != 0:
                Add(new(InputKind.Wheel, _pointer, happened->Notches));
                break;
            case Sdl.EventType.Text:
                foreach (var character in Marshal.PtrToStringUTF8((nint)happened->Text)!)
                    Type(character);
                break;
            case Sdl.EventType.KeyDown:
                NoteKey(happened->Key);
                break;
            case Sdl.EventType.SystemMessage when IsEndOfSession(happened->Message):
                SessionEnds?.Invoke();
                break;
        }
    }

    /// <summary>Windows asks every window first whether the session may end, and then says whether it does.</summary>
    static bool IsEndOfSession(Sdl.WindowsMessage* message) =>
        message->Subsystem == Sdl.WindowsMessage.FromWindows && message->Code == EndOfSession && message->WParam != 0;

    void NoteKey(int key)
    {
        if (key is '\r' or KeypadEnter)
            Type('\n');
        else if (key == '\b')
            Type('\b');
        // A key that has a character is reported again, as text.
        else if (key is < ' ' or 0x7F or > char.MaxValue)
            Type('\0');
    }

    void Type(char character) => Add(new(InputKind.Key, _pointer, Key: character));

    void MoveTo(Vector2 position)
    {
        _pointer = position;
        // A gaming mouse reports a dozen moves a frame, and only the last of a run matters.
        if (_events.Count > _read && _events[^1].Kind == InputKind.Move)
            _events.RemoveAt(_events.Count - 1);
        Add(new(InputKind.Move, position));
    }
}
