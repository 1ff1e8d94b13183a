using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Munvel.Desktop;

/// <summary>
/// Keeps the Linux sound library from writing its complaints to the terminal while the sound device is looked for:
/// a machine without one plays silently, and says nothing about it.
/// </summary>
internal static unsafe class QuietAlsa
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library passes more arguments after the format; a handler that reads none of them may leave them be.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
