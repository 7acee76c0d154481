using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>The sound device. It pulls samples on a thread of its own, so a slow frame leaves no gap in the music.</summary>
sealed unsafe class Speakers : IAudioOut, IDisposable
{
    const ushort FramesPerPull = 1024;

    IAudioStream? _stream;
    GCHandle<Speakers> _self;
    uint _device;

    public void Start(IAudioStream stream) => _stream = stream;

    /// <summary>Finding the device takes a while, so this waits until the window has something to show.</summary>
    public void Open()
    {
        _self = new(this);
        var format = new Sdl.AudioFormat
        {
            Frequency = IAudioStream.SampleRate,
            Encoding = Sdl.Signed16Bits,
            Channels = 2,
            Frames = FramesPerPull,
            Callback = &Pull,
            UserData = GCHandle<Speakers>.ToIntPtr(_self),
        };
        HushAlsa();
        if (OpenDevice(&format) is { } missing)
            Log.Warning($"No sound device, so the game runs silent: {missing}");
        SetPaused(false);
    }

    /// <summary>
    /// On Windows, SDL waits eight seconds for a default device that the system does not list, in case a driver is slow
    /// to wake: a computer with nothing to play sound on would freeze on its first picture for that long. Elsewhere the
    /// list proves nothing: ALSA lists no device where one has been set up by hand as the default, and that one opens.
    /// </summary>
    /// <returns>Why there is no device, or null.</returns>
    string? OpenDevice(Sdl.AudioFormat* format)
    {
        if (Sdl.InitSubSystem(Sdl.AudioSystem) != 0)
            return Sdl.Error;
        if (Sdl.AudioDriver == "wasapi" && Sdl.GetNumAudioDevices(captures: 0) == 0)
            return "Windows lists none.";
        _device = Sdl.OpenAudioDevice(null, 0, format, null, 0);
        return _device == 0 ? Sdl.Error : null;
    }

    public void SetPaused(bool paused)
    {
        if (_device != 0)
            Sdl.PauseAudioDevice(_device, paused ? 1 : 0);
    }

    public void Dispose()
    {
        if (_device != 0)
            Sdl.CloseAudioDevice(_device);
        _device = 0;
        _self.Dispose();
    }

    [UnmanagedCallersOnly]
    static void Pull(nint self, short* buffer, int bytes)
    {
        var samples = new Span<short>(buffer, bytes / sizeof(short));
        samples.Clear();
        GCHandle<Speakers>.FromIntPtr(self).Target._stream?.Read(samples);
    }

    /// <summary>Without a sound card, Linux's sound library prints a screenful of complaints to the terminal.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
