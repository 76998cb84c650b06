using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// The calls of kernel32's that <see cref="WindowsFiles"/> makes where the runtime has none that writes through or
/// answers: each answers false with its error code as the last error. A test may take stand-ins that answer as
/// Windows would, so that the rules for their results hold on any system.
/// </summary>
/// <param name="MoveFile">MoveFileEx, with the path it moves, the new path and its flags.</param>
/// <param name="FlushFile">FlushFileBuffers.</param>
internal sealed record WindowsCalls(Func<string, string, int, bool> MoveFile, Func<SafeFileHandle, bool> FlushFile)
{
    public static WindowsCalls Kernel { get; } = new(MoveFileEx, FlushFileBuffers);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string from, string to, int flags);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle file);
}
