using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>What a machine with no graphics card needs to draw quickly. On any other, this does nothing.</summary>
internal sealed unsafe class SoftwareDriver
{
    // In triangles. Every portion makes the driver's threads wait for each other, which on a busy machine takes long.
    private const int FirstPortion = 500;
    private const int LargestPortion = 4000;

    private readonly GL _gl;
    private readonly bool _isInUse;
    private int _portion;
    private int _waitingTriangles;

    public SoftwareDriver(GL gl)
    {
        _gl = gl;
        _isInUse = IsNamed(gl.GetStringS(StringName.Renderer));
        if (_isInUse)
        {
            KeepFreedMemory();
        }
    }

    /// <summary>Whether the renderer of this name draws on the processor quickly enough to be tuned for, with no graphics card.</summary>
    public static bool IsNamed(string renderer) => renderer.Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>
    /// The driver sets triangles up on our thread and fills them on its others, which stand idle until a flush. Handing the
    /// work over in portions keeps both busy, and takes a third off a crowded frame.
    /// </summary>
    public void Drew(int triangles)
    {
        _waitingTriangles += triangles;
        if (_waitingTriangles >= _portion)
        {
            HandOver(nextPortion: Math.Min(2 * _portion, LargestPortion));
        }
    }

    /// <summary>Hands over all that was asked for so far. Small portions follow, since the threads will soon be idle.</summary>
    public void BeginPass() => HandOver(FirstPortion);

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

    private void HandOver(int nextPortion)
    {
        (_waitingTriangles, _portion) = (0, nextPortion);
        if (_isInUse)
        {
            _gl.Flush();
        }
    }
}
