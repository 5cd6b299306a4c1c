using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Linux's sound library, which prints every step of its search for a missing sound card to the terminal.</summary>
internal static unsafe class Alsa
{
    /// <summary>The library stays loaded, so that SDL gets this same, quiet copy. Errors still reach SDL as codes.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
