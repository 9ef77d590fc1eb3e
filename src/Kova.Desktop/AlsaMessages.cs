using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kova.Desktop;

/// <summary>Linux's sound library complains on the console at length when there is no sound card, which is no error.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>The library is never freed, so SDL finds this same copy when it loads it.</summary>
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export)
        )
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
            setHandler(&Ignore);
        }
    }

    // In this calling convention the caller clears up, so the message's arguments can go unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
