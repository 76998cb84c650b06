namespace Duskmere.Desktop;

/// <summary>What the driver allows, asked of OpenGL itself, since Raylib does not say.</summary>
internal static unsafe class GpuLimits
{
    private const int MaxTextureSize = 0x0D33;
    private const int MaxRenderbufferSize = 0x84E8;

    /// <summary>Every version of OpenGL allows at least this much.</summary>
    private const int Guaranteed = 1024;

    /// <summary>In pixels, for a surface with colour and depth; ask it on the thread of the window.</summary>
    public static int LargestSurfaceSide => field > 0 ? field : field = Query();

    private static int Query()
    {
        var getIntegers = OpenGl.Export("glGetIntegerv");
        if (getIntegers == 0)
            return 4096;
        var read = (delegate* unmanaged<int, int*, void>)getIntegers;
        int texture = 0,
            renderbuffer = 0;
        read(MaxTextureSize, &texture);
        read(MaxRenderbufferSize, &renderbuffer);
        return Math.Max(Guaranteed, Math.Min(texture, renderbuffer));
    }
}
