using System.Reflection;
using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// MonoGame calls SDL and OpenGL through delegates, and the runtime compiles a marshalling stub for a delegate's type
/// when the first delegate of that type is made. MonoGame makes some two hundred of them on the main thread while the
/// window opens, and compiling ahead does not cover them: that came to about 20 ms of the first frame on the test
/// machine. The stubs are kept with their types, so they are made here first, on another thread, and shared from then
/// on.
/// </summary>
static unsafe class NativeCallStubs
{
    /// <summary>In the order in which MonoGame first needs them: SDL before the window, OpenGL with its device.</summary>
    static readonly string[] Holders = ["Sdl", "MonoGame.OpenGL.GL"];

    public static void CompileInBackground() =>
        new Thread(() => Log.Guard(Compile)) { IsBackground = true, Name = "Native call stubs" }.Start();

    static void Compile()
    {
        // The delegates are thrown away uncalled; a stub needs an address to make one.
        var nowhere = (nint)(delegate* unmanaged<void>)&Nowhere;
        var monoGame = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var holder in Holders)
        {
            // Should a later MonoGame move them, the window only opens a little more slowly.
            if (monoGame.GetType(holder) is { } found)
            {
                foreach (var type in DelegatesIn(found))
                    try
                    {
                        _ = Marshal.GetDelegateForFunctionPointer(nowhere, type);
                    }
                    // This is only a head start, as for a generic delegate: its stub is made at its first use.
                    catch (ArgumentException) { }
            }
        }
    }

    static IEnumerable<Type> DelegatesIn(Type holder) =>
        holder
            .GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(nested => nested.IsSubclassOf(typeof(Delegate)) ? [nested] : DelegatesIn(nested));

    [UnmanagedCallersOnly]
    static void Nowhere() { }
}
