using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// Hears the left mouse button's presses and releases as the window's event queue receives them, through
/// an event watch on the SDL library that MonoGame DesktopGL runs on. MonoGame itself only offers the
/// button's state at the moment of asking, which misses a click that starts and ends between two frames.
/// Where the library cannot be reached, nothing is heard and the poll alone decides.
/// </summary>
public sealed unsafe class SdlMouseButtons : IDisposable
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;
    private const uint InitVideo = 0x20;

    // Offsets in SDL_MouseButtonEvent: type (u32), timestamp, windowID, which, then button (u8).
    private const int ButtonOffset = 16;

    private readonly PressLatch _latch;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> _delWatch;
    private GCHandle _self;

    private SdlMouseButtons(PressLatch latch, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> addWatch, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> delWatch)
    {
        _latch = latch;
        _delWatch = delWatch;
        _self = GCHandle.Alloc(this);
        addWatch((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&OnEvent, GCHandle.ToIntPtr(_self));
    }

    /// <summary>
    /// Starts hearing the button into the latch; none when the running SDL library is not found or not
    /// started (call after the window exists).
    /// </summary>
    public static SdlMouseButtons? TryStart(PressLatch latch)
    {
        ArgumentNullException.ThrowIfNull(latch);

        // By its plain name the loader hands back the copy MonoGame already opened, not a second one.
        if (!NativeLibrary.TryLoad(LibraryName, typeof(SdlMouseButtons).Assembly, null, out var lib)
            || !NativeLibrary.TryGetExport(lib, "SDL_WasInit", out var wasInit)
            || !NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out var add)
            || !NativeLibrary.TryGetExport(lib, "SDL_DelEventWatch", out var del))
        {
            return null;
        }

        if ((((delegate* unmanaged[Cdecl]<uint, uint>)wasInit)(InitVideo) & InitVideo) == 0)
        {
            return null;
        }

        return new SdlMouseButtons(latch, (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)add, (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)del);
    }

    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Stops hearing the button.</summary>
    public void Dispose()
    {
        if (!_self.IsAllocated)
        {
            return;
        }

        _delWatch((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userdata, IntPtr sdlEvent)
    {
        // An exception must not cross back into the native library.
        try
        {
            var type = (uint)Marshal.ReadInt32(sdlEvent);
            if (type is MouseButtonDown or MouseButtonUp && Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton
                && GCHandle.FromIntPtr(userdata).Target is SdlMouseButtons self)
            {
                self._latch.Record(type == MouseButtonDown);
            }
        }
        catch (Exception)
        {
            // A malformed event is skipped; the poll still sees the button.
        }

        return 1;
    }
}
