using System.Runtime.InteropServices;

namespace Duskmere.Desktop;

/// <summary>The few OpenGL calls that Raylib does not make for us, taken from the system's own library.</summary>
internal static unsafe class OpenGl
{
    private static readonly string[] Libraries =
    [
        "libGL.so.1",
        "libGL.so",
        "opengl32.dll",
        "/System/Library/Frameworks/OpenGL.framework/OpenGL",
    ];

    private static nint _library = -1;

    /// <summary>Zero where the system's library or the function cannot be found.</summary>
    public static nint Export(string function)
    {
        if (_library == -1)
            _library = Libraries
                .Select(name => NativeLibrary.TryLoad(name, out var library) ? library : 0)
                .FirstOrDefault(library => library != 0 && NativeLibrary.TryGetExport(library, function, out _));
        return _library != 0 && NativeLibrary.TryGetExport(_library, function, out var export) ? export : 0;
    }
}
