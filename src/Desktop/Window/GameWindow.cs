using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace FenwaDrift.Desktop;

/// <summary>There is no display, or none with OpenGL 3.3.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Fenwa Drift: Hue Rush";

    private const float HighestFrameRate = 144;
    private const float ShareOfDesktopHeight = 0.88f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SDL_Cursor*[] _cursors = new SDL_Cursor*[3];
    private CursorShape _cursor;
    private bool _takesText;
    private bool _keepsAwake;

    /// <param name="isOffscreen">Needs no display and shows nothing: a context for the tools to draw with.</param>
    public GameWindow(WindowSize? size, bool isOffscreen = false)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL falls back to drawing off screen, and the game would run where nobody can see it.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, isOffscreen ? "offscreen" : LinuxVideoDrivers());
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open the game on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var desktop = isOffscreen ? null : UsableDesktop();
        var wanted = size ?? FitToDesktop(desktop);
        var placed = desktop is { } area ? wanted.PlaceOn(area) : (Size: wanted, X: 0, Y: 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!isOffscreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, placed.Size.Width, placed.Size.Height, flags);
        Require(_window is not null, "The game's window could not be opened");
        if (desktop is not null)
            SDL_SetWindowPosition(_window, placed.X, placed.Y);
        if (!isOffscreen)
            SDL_ShowWindow(_window);
        _context = SDL_GL_CreateContext(_window);
        Require(_context is not null, "The game needs OpenGL 3.3");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _cursors[(int)CursorShape.Arrow] = SDL_GetDefaultCursor();
        _cursors[(int)CursorShape.Hand] = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        _cursors[(int)CursorShape.Text] = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    }

    public GL Gl { get; }

    /// <summary>Pixels to one of the points in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public WindowSize SizeInPixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>The display's refresh period, within the game's target and a cap.</summary>
    public TimeSpan FrameLength(Display display)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        var rate = MathF.Max(mode is null ? 0 : mode->refresh_rate, display.TargetFrameRate);
        return TimeSpan.FromSeconds(1 / MathF.Min(rate, HighestFrameRate));
    }

    /// <summary>Slow at first, and safe on any thread.</summary>
    public static SKBitmap BakeIcon()
    {
        var icon = Sprite.Load("brand/icon");
        return new BakeRequest(icon, icon.Size, 128 / icon.Size.X).Bake();
    }

    public void SetIcon(SKBitmap icon)
    {
        using (icon)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows the frame, and waits out the rest of it where the driver does not.</summary>
    public void Present(Runtime runtime, long frameStart)
    {
        Mirror(runtime);
        SDL_GL_SwapWindow(_window);

        // A little short of the period, so that a driver that does wait for the display stays in charge.
        var rest = FrameLength(runtime.Display) * 0.96 - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    /// <summary>Shows the frame without waiting for the display, and returns when it is there: for measuring.</summary>
    public void PresentAtOnce()
    {
        SDL_PumpEvents();
        SDL_GL_SetSwapInterval(0);
        SDL_GL_SwapWindow(_window);
        Gl.Finish();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void Require(bool hasWorked, string problem)
    {
        if (!hasWorked)
            throw new DisplayException($"{problem} ({SDL_GetError()}).");
    }

    // Asked with no place to look for its socket, the Wayland library prints a complaint of its own.
    private static string LinuxVideoDrivers() =>
        (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            is { Length: > 0 }
            ? "x11,wayland"
            : "x11";

    private static DesktopArea? UsableDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) && desktop is { w: > 0, h: > 0 }
            ? new DesktopArea(desktop.x, desktop.y, desktop.w, desktop.h)
            : null;
    }

    private static WindowSize FitToDesktop(DesktopArea? desktop)
    {
        var height = desktop is { } area ? area.Height * ShareOfDesktopHeight : 960;
        return new WindowSize((int)(height * Display.ReferenceSize.X / Display.ReferenceSize.Y), (int)height);
    }

    /// <summary>Passes on what the game wants of the window: its cursor, text entry, and a screen that stays awake.</summary>
    private void Mirror(Runtime runtime)
    {
        if (_cursor != runtime.Ui.Cursor)
        {
            _cursor = runtime.Ui.Cursor;
            SDL_SetCursor(_cursors[(int)_cursor]);
        }
        if (_takesText != runtime.Ui.Focus is not null)
        {
            _takesText = !_takesText;
            _ = _takesText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
        if (_keepsAwake != (runtime.Display.KeepAwake && runtime.HasFocus))
        {
            _keepsAwake = !_keepsAwake;
            _ = _keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
