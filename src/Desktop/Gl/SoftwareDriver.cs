using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>What a machine with no graphics card needs to draw quickly. On any other, this does nothing.</summary>
internal sealed unsafe class SoftwareDriver
{
    private const int TrianglesAtOnce = 3500;

    private readonly GL _gl;
    private readonly bool _isInUse;
    private int _waitingTriangles;

    public SoftwareDriver(GL gl)
    {
        _gl = gl;
        _isInUse = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        if (_isInUse)
        {
            KeepFreedMemory();
        }
    }

    /// <summary>
    /// The driver sets triangles up on our thread and fills them on its others, which stand idle until a flush. Handing the
    /// work over in portions keeps both busy, and takes a third off a crowded frame.
    /// </summary>
    public void Drew(int triangles)
    {
        _waitingTriangles += triangles;
        if (_isInUse && _waitingTriangles >= TrianglesAtOnce)
        {
            _waitingTriangles = 0;
            _gl.Flush();
        }
    }

    /// <summary>The driver takes and frees megabytes each frame; handing them back to the system costs milliseconds.</summary>
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            _ = setOption(TrimThreshold, 32 << 20);
            _ = setOption(MapThreshold, 2 << 20);
        }
    }
}
