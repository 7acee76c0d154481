/*
 * Binds SDL functions as static methods, beside constants, enums and structs that mirror SDL's C
 * declarations, for the window, input and sound code to call. The first use of a method or
 * property runs the static constructor, whose resolver turns the one library name into each
 * system's file. Status codes are passed on unchecked, so callers test them and then read Error.
 * Struct sizes, offsets and field order must match C exactly, as SDL reads and writes that memory
 * itself.
 */
using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>The few calls we need of the SDL library that MonoGame brings along but does not expose.</summary>
static unsafe partial class Sdl
{
    public const uint AudioSystem = 0x10;
    public const uint VideoSystem = 0x20;
    public const uint ErrorBox = 0x10;
    public const ushort Signed16Bits = 0x8010;
    public const uint RgbaBytes = 0x16762004;
    public const byte LeftButton = 1;
    public const byte WindowResized = 5;
    public const byte PointerLeftWindow = 11;

    /// <summary>
    /// A key rather than a file name: the resolver compares names with it and loads FileName
    /// instead.
    /// </summary>
    const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second. So this one is also
    /// asked about the libraries of other classes, such as libX11.so.6, and answers 0 to leave
    /// those to the normal search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0
        );

    /// <summary>
    /// The bits combine, so test them with a mask: 0x240 is Minimized and Focused together, which
    /// MainWindow takes as minimised and not focused.
    /// </summary>
    [Flags]
    public enum WindowState : uint
    {
        Hidden = 0x8,
        Minimized = 0x40,
        Focused = 0x200,
    }

    public enum EventType : uint
    {
        Window = 0x200,
        SystemMessage = 0x201,
        KeyDown = 0x300,
        Text = 0x303,
        Motion = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }

    /// <summary>
    /// The text belongs to SDL, so the import returns a bare pointer and the string is copied here.
    /// With a string as its return type, the marshaller would try to free SDL's memory.
    /// </summary>
    public static string? Error => Marshal.PtrToStringUTF8(GetError());
    /// <summary>
    /// Null until SDL's video has started, in which case GraphicsDriver preloads nothing.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());
    public static string? AudioDriver => Marshal.PtrToStringUTF8(GetCurrentAudioDriver());

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_Delay")]
    public static partial void Delay(uint milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void ShowSimpleMessageBox(uint kind, string title, string message, nint window);

    /// <summary>
    /// SDL calls the watch as an event is queued, on whichever thread queues it. Removal matches
    /// both the function and userData, so DelEventWatch needs the same pair.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint userData);

    /// <summary>
    /// A state of 1 lets events of the type through, 0 drops them and -1 only asks. SDL drops
    /// SystemMessage events until they are enabled.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_EventState")]
    public static partial byte EventState(EventType type, int state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial WindowState GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Area area);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(
        nint window,
        out int top,
        out int left,
        out int bottom,
        out int right
    );

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL does not copy the pixels, so they must stay in place until FreeSurface. The pitch is a
    /// row's length in bytes: 64 pixels of 4 bytes make 256.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateRGBSurfaceWithFormatFrom(
        uint* pixels,
        int width,
        int height,
        int bits,
        int pitch,
        uint format
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <summary>
    /// Returns 0 on failure, otherwise a device that starts paused and pulls nothing until
    /// PauseAudioDevice is called with 0. When given is null, SDL converts from the wanted format
    /// if the hardware differs.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(
        byte* name,
        int captures,
        AudioFormat* wanted,
        AudioFormat* given,
        int allowedChanges
    );

    [LibraryImport(Library, EntryPoint = "SDL_GetNumAudioDevices")]
    public static partial int GetNumAudioDevices(int captures);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    /// <summary>
    /// Waits for a running callback to end, so Speakers frees the handle that its callback uses
    /// only after this.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentAudioDriver")]
    private static partial nint GetCurrentAudioDriver();

    /// <summary>A union: which fields mean something depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventType Type;

        [FieldOffset(8)]
        public WindowsMessage* Message;

        [FieldOffset(12)]
        public byte WindowEvent;

        [FieldOffset(12)]
        public fixed byte Text[32];

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(16)]
        public int Width;

        [FieldOffset(20)]
        public int Height;

        [FieldOffset(20)]
        public int Key;

        /// <summary>
        /// For pointer motion and buttons. The same bytes hold Height in a window event and Key in
        /// a key event, so check Type first.
        /// </summary>
        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(32)]
        public float Notches;
    }

    /// <summary>What the system told a window, as SDL passes it on from Windows.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowsMessage
    {
        public const int FromWindows = 1;

        public byte Major;
        public byte Minor;
        public byte Patch;
        /// <summary>
        /// Lands at offset 4, after a byte of padding. The fields below hold a Windows message only
        /// when this equals FromWindows.
        /// </summary>
        public int Subsystem;
        public nint Window;
        public uint Code;
        public nuint WParam;
        public nint LParam;
    }

    public readonly record struct Area(int X, int Y, int Width, int Height);

    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);

    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        public int Frequency;
        public ushort Encoding;
        public byte Channels;
        public byte Silence;
        public ushort Frames;
        public ushort Padding;
        public uint Bytes;
        /// <summary>
        /// Called on SDL's audio thread with UserData, the buffer and its length in bytes: 1024
        /// stereo frames of 16 bits come as 4096, which Speakers halves to 2048 samples.
        /// </summary>
        public delegate* unmanaged<nint, short*, int, void> Callback;
        public nint UserData;
    }
}
