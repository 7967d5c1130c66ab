/*
 * Draws each frame with Skia through OpenGL into the window's own framebuffer, then swaps it into
 * view. RequestFramebuffer has to run before the window is created, and TryCreate after it.
 * TryCreate makes the context and looks at the driver's name, and gives null when OpenGL cannot be
 * used or is an unwanted emulation, so that the caller can choose another presenter.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velio.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GpuPresenter : IPresenter
{
    /// <summary>
    /// Used both to request the framebuffer and to describe it to Skia, which must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;
    private const uint GlTotalMemoryKilobytesNvx = 0x9048;
    private const int KilobytesPerMegabyte = 1024;
    private const uint GlRgba8 = 0x8058;
    /// <summary>
    /// Looked for anywhere in the driver's name, whatever the case.
    /// </summary>
    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic", "basic render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private (int Width, int Height) _size;

    private GpuPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string device, string version)
    {
        _window = window;
        _gl = gl;
        (_context, Device, Version) = (context, device, version);
        MemoryMegabytes = TotalMemoryMegabytes();
        // An interval of 1 ties each swap to the display's refresh. If the driver refuses, this is
        // false and GameLoop waits out the full period itself.
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where a GPU can be ruled out without loading a driver, which costs time and much memory.</summary>
    public static bool MayHaveGpu =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    public string Device { get; }
    public string Interface => "OpenGL";
    public string Version { get; }
    public int MemoryMegabytes { get; }
    public bool WaitsForDisplay { get; }

    /// <summary>Says what the next window's framebuffer has to offer.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GpuPresenter? TryCreate(SDL_Window* window, bool acceptsEmulation)
    {
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // The address is valid only with a current context, which SDL_GL_CreateContext has just
        // provided.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var device = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";
        var version = Marshal.PtrToStringUTF8(getString(GlVersion)) ?? "";
        if (acceptsEmulation || !Emulators.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            // GLX gives an address for any name at all, and Skia would call the EGL ones.
            using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
            // If either step gives null, control falls through to the clean-up below.
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
                return new GpuPresenter(window, gl, context, device, version);
        }
        // A refused context is destroyed here, while the window stays the caller's to destroy.
        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>Only some drivers tell their memory; asking one that does not would leave an error behind.</summary>
    private static int TotalMemoryMegabytes()
    {
        if (!SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"))
            return 0;
        var getInteger = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        var kilobytes = 0;
        getInteger(GlTotalMemoryKilobytesNvx, &kilobytes);
        // For example, 8388608 kilobytes give 8192 megabytes.
        return kilobytes / KilobytesPerMegabyte;
    }

    public void Present(Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // The size starts at 0 by 0, so the first call with a real size builds the surface.
        if (_size != (width, height))
        {
            _size = (width, height);
            _surface?.Dispose();
            // Framebuffer 0 is the window's own. The target describes it at a fixed size, so a
            // resize needs a new one. OpenGL counts rows from the bottom, hence the origin below.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (_surface is null)
            return;
        renderer.Draw(_surface.Canvas);
        // Skia gathers its drawing commands; they must reach OpenGL before the swap shows the
        // result.
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Skia frees its OpenGL objects here, which needs the OpenGL context alive; that is why
        // the context is destroyed last.
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
