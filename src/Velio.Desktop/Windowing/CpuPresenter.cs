/*
 * Draws each frame with Skia on the CPU and shows it through SDL's window surface. Present asks
 * for that surface every time and keeps its own Skia surface for as long as the pixels' address
 * and size stay the same.
 */
using SkiaSharp;

namespace Velio.Desktop;

/// <summary>Draws on the CPU, straight into the window's pixels where their format allows it.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _madeFor;

    public string Device => "CPU";
    public string Interface => Device;
    public string Version => "";
    public int MemoryMegabytes => 0;
    public bool WaitsForDisplay => false;

    public void Present(Renderer renderer)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        var isDirect = target->format == SDL_PIXELFORMAT_BGRX32 || target->format == SDL_PIXELFORMAT_BGRA32;
        // A direct surface writes to the address it was made with, so a new buffer of the same
        // size must also lead to a new surface.
        if (_madeFor != (target->pixels, target->w, target->h))
        {
            _madeFor = (target->pixels, target->w, target->h);
            _surface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = isDirect ? SKSurface.Create(info, target->pixels, target->pitch) : SKSurface.Create(info);
        }

        renderer.Draw(_surface!.Canvas);
        // Here Skia drew into memory of its own, which is converted to the window's format and row
        // length.
        if (!isDirect)
        {
            using var drawn = _surface.PeekPixels();
            SDL_ConvertPixels(target->w, target->h, SDL_PIXELFORMAT_BGRA32, drawn.GetPixels(), drawn.RowBytes,
                target->format, target->pixels, target->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
