/*
 * Opens the game's window and shows each frame in it, in one of two ways settled by the
 * constructor: through a Skia OpenGL context, or from a bitmap in memory that is blitted to the
 * window. Draw keeps one surface, hands its canvas to the painter and presents the result. ToWorld
 * and FromWorld use the same scale and centre as Draw, so pointer positions match the picture.
 * Dispose shuts down SDL as a whole, so anything else that uses SDL has to be disposed of earlier.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Munvel.Desktop;

internal sealed class NoDisplayException(string? reason) : Exception($"No window could be opened: {reason}");

/// <summary>The letterboxed window. It draws through OpenGL, or into a bitmap where there is none.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly GRContext? gpu;
    private SKSurface? surface;
    /// <summary>
    /// The size the surface was made for, which Draw compares with the window's present size.
    /// </summary>
    private SKSizeI pixels;

    public GameWindow(string title, Picture? icon)
    {
        // Hints have to precede SDL_Init. This one keeps SDL from handling SIGINT and SIGTERM
        // itself, which Program does; the next lets the click that focuses the window count as a
        // click in the game too.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoDisplayException("there is no display.");
        }

        // SDL reads this when the window is created, so it is set before Open.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Any of these steps may fail, and each failure leaves gpu null, which selects the bitmap
        // from here on.
        if (Handle is not null && SDL_GL_CreateContext(Handle) is not null && GRGlInterface.Create(LoadFunction) is { } gl)
        {
            gpu = GRContext.CreateGl(gl);
        }

        if (gpu is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Open(title, 0);
        }

        if (Handle is null)
        {
            throw new NoDisplayException(SDL_GetError());
        }

        SetIcon(icon);
    }

    public SDL_Window* Handle { get; }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least one pixel each way: a surface cannot be empty, and ToWorld divides by the
            // scale that comes of this size.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>
    /// The smaller ratio lets the whole screen fit: if the width allows 2 pixels to a unit and the
    /// height 1.5, it is 1.5, with bars left and right.
    /// </summary>
    private float PixelScale => MathF.Min(PixelSize.Width / Screen.Width, PixelSize.Height / Screen.Height);

    private Vector2 PixelCenter => new Vector2(PixelSize.Width, PixelSize.Height) / 2;

    /// <summary>
    /// The world's origin is the window's centre, with y upwards. In a window of 800 by 600 pixels
    /// with density 2 and scale 2, the point (300, 100) is pixel (600, 200), which is (200, -100)
    /// from the centre and so (100, 50) in the world.
    /// </summary>
    public Vector2 ToWorld(float x, float y) =>
        (new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle) - PixelCenter) / new Vector2(PixelScale, -PixelScale);

    public Vector2 FromWorld(Vector2 world) =>
        (world * new Vector2(PixelScale, -PixelScale) + PixelCenter) / SDL_GetWindowPixelDensity(Handle);

    public void Draw() => Draw(Screen.Draw);

    /// <summary>
    /// Clears the window and paints it, given the canvas, the pixel of its upper left corner and the pixels to a unit.
    /// </summary>
    public void Draw(Action<SKCanvas, SKPoint, float> paint)
    {
        if (surface is null || pixels != PixelSize)
        {
            pixels = PixelSize;
            surface?.Dispose();
            surface = NewSurface();
        }

        var corner = PixelCenter - new Vector2(Screen.Width, Screen.Height) * PixelScale / 2;
        surface.Canvas.Clear(SKColors.Black);
        paint(surface.Canvas, new SKPoint(MathF.Round(corner.X), MathF.Round(corner.Y)), PixelScale);
        if (gpu is not null)
        {
            gpu.Flush();
            SDL_GL_SwapWindow(Handle);
            return;
        }

        // The pixels are shared with the surface, not copied, so the wrapper is destroyed each
        // frame while the surface lives on.
        using var bitmap = surface.PeekPixels();
        var frame = Wrap(bitmap);
        // The window's surface is asked for each time, because resizing the window invalidates the
        // earlier one.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(Handle), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(Handle);
    }

    public void Dispose()
    {
        // The surface is drawn through the context, and the context through the window, so they go
        // in that order.
        surface?.Dispose();
        gpu?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Under X11 the loader hands out EGL functions that cannot be called.
    private static nint LoadFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            // Keeps the window within nine tenths of the usable room: a content scale of 2 where
            // only 1.5 fits becomes 1.35. On a small display this may fall below 1.
            scale = MathF.Min(scale, ShareOfDisplay * MathF.Min(room.w / Screen.Width, room.h / Screen.Height));
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(title, (int)(Screen.Width * scale), (int)(Screen.Height * scale), flags);
    }

    /// <summary>
    /// Copies nothing, so the result must not outlive the bitmap. ABGR8888 names the bytes from the
    /// highest down, which on a little-endian machine is Skia's Rgba8888 in memory.
    /// </summary>
    private static SDL_Surface* Wrap(SKPixmap bitmap) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(),
            bitmap.RowBytes);

    private SKSurface NewSurface()
    {
        if (gpu is null)
        {
            return SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence the
        // origin below.
        using var target =
            new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void SetIcon(Picture? icon)
    {
        using var image = icon?.Render(1);
        using var bitmap = image?.PeekPixels();
        if (bitmap is not null)
        {
            var wrapped = Wrap(bitmap);
            SDL_SetWindowIcon(Handle, wrapped);
            SDL_DestroySurface(wrapped);
        }
    }
}
