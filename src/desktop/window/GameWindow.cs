using Silk.NET.OpenGL;
using SkiaSharp;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Zephrad.Desktop;

/// <summary>Shows a running game, plays its sound and feeds it the keyboard and the mouse. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Zephrad";
    const int SmallestWidth = 640, SmallestHeight = 360;

    readonly Runtime runtime;
    readonly WindowOptions options;
    readonly GL gl;
    readonly WorldRenderer world;
    readonly InterfaceRenderer overlay;
    readonly Housekeeper housekeeper;
    readonly InputReader input;
    readonly FramePacer pacer;
    readonly SoundOutput? sound;
    readonly DrawingLimit limit;
    bool hasAttention = true, wasEverAttended;

    /// <summary>Whether a frame has been drawn and handed to software GL's painting threads, and is not yet shown.</summary>
    bool isFrameUnshown;

    /// <summary>The window's size when it was last found past the limit, so that the news is logged once.</summary>
    (int Width, int Height) stretchedTo;

    /// <summary>Opens the window. Ask <see cref="DisplayCheck"/> first: without a display this ends the process.</summary>
    public GameWindow(Runtime runtime, WindowOptions options)
    {
        (this.runtime, this.options) = (runtime, options);
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);

        // Hidden until it has its size, so that it does not first show at the wrong one.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(options.Width, options.Height, Title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        WindowIcon.Apply();
        IsPaced = options.IsPaced;

        gl = OpenGl.Load();
        Screen.RendererName = gl.GetStringS(StringName.Renderer);
        Log.Info($"Drawing with {Screen.RendererName}");
        limit = new DrawingLimit(gl);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetWindowMaxSize(limit.Side, limit.Side);
        if (options.FitsScreen)
            FitToScreen();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        var batch = new SpriteBatch(gl);
        Timer = new PassTimer(gl);
        world = new WorldRenderer(gl, batch, OpenGl.IsSoftware(Screen.RendererName), Timer);
        overlay = new InterfaceRenderer(gl, batch);
        housekeeper = new Housekeeper(world, overlay);
        runtime.Graphics.PreparesSight = true;
        input = new InputReader(runtime.Input);
        pacer = new FramePacer(Poll, ShowDrawnFrame);
        sound = options.PlaysSound ? new SoundOutput(runtime) : null;
        ReadSize();
    }

    /// <summary>False once the player has asked to close the window.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <inheritdoc cref="WindowOptions.IsPaced"/>
    public bool IsPaced
    {
        get;
        set
        {
            if (field = value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>Times the passes of each frame drawn, when it is switched on.</summary>
    public PassTimer Timer { get; }

    public int MeshCount => world.MeshCount;
    public int TextureCount => world.TextureCount + overlay.TextureCount;

    /// <summary>Plays in real time until the window is closed.</summary>
    public void Run()
    {
        while (IsOpen)
            RunFrame();
    }

    /// <summary>Ends <see cref="Run"/> after the present frame. Safe from any thread.</summary>
    public void Close() => IsOpen = false;

    /// <summary>Waits for the frame's turn, runs it for the time that has really passed, and shows it.</summary>
    public void RunFrame()
    {
        float seconds = pacer.NextFrame(IsPaced ? Screen.TargetFrameRate : 0);
        FollowFocus();
        runtime.Tick(seconds);
        Present();
    }

    /// <summary>
    /// Shows the frame drawn last, then draws the game as it stands, for a caller that runs the frames itself. Software GL
    /// paints a frame on its own threads, and showing it waits until they are done, so the new frame is only started here: it
    /// is shown by the next call, or by <see cref="ShowDrawnFrame"/>, and the main thread gets on with the next frame's tick
    /// while it is painted, which shows it that tick later. When the passes are timed, each frame is shown at once, since every
    /// pass then waits for its painting anyway.
    /// </summary>
    public void Present()
    {
        ShowDrawnFrame();
        if (!Raylib.IsWindowMinimized() && MakeReadyToDraw())
        {
            Draw();
            gl.Flush();
            isFrameUnshown = true;
            if (Timer.IsOn)
            {
                ShowDrawnFrame();
                Timer.End("swap");
            }
        }

        Poll();
    }

    /// <summary>
    /// Shows the frame drawn last, if it is not shown yet, once its painting is done. A caller that paces its frames calls this
    /// at the end of the wait for the next when <see cref="FrameShowing"/> says so.
    /// </summary>
    public void ShowDrawnFrame()
    {
        if (!isFrameUnshown)
            return;
        isFrameUnshown = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Whether the window is full screen rather than in a frame on the desktop.</summary>
    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Goes full screen, or back into the window that it was in. The screen's own resolution stays as it is.</summary>
    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();
        Log.Info(IsFullScreen ? "Full screen" : "Back in a window");
    }

    /// <summary>Saves a PNG of the game as it stands.</summary>
    public void SaveScreenshot(string path)
    {
        ShowDrawnFrame();
        Draw(isWhole: true);
        using var upsideDown = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)upsideDown.GetPixels());

        using var upright = new SKBitmap(upsideDown.Info);
        int stride = upright.RowBytes;
        for (int row = 0; row < upright.Height; row++)
            upsideDown.GetPixelSpan().Slice(row * stride, stride).CopyTo(upright.GetPixelSpan()[((upright.Height - 1 - row) * stride)..]);

        using var file = File.Create(path);
        upright.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        ShowDrawnFrame();
        sound?.Dispose();
        Raylib.CloseWindow();
    }

    void Draw(bool isWhole = false)
    {
        Timer.Start();
        housekeeper.BeforeDrawing();
        world.Draw();
        var list = Interface.Draw();
        Timer.End("interfaceList");
        overlay.Draw(list, isWhole);
        Timer.End("interface");
        housekeeper.AfterDrawing();
        Timer.End("housekeeping");
    }

    void Poll()
    {
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
            IsOpen = false;
        ReadSize();
        if (!options.TakesInput)
            return;

        input.Read();
        if (input.TakeFullScreenRequest())
            ToggleFullScreen();
    }

    /// <summary>
    /// A minimised window may report no size at all, and one stretched past the limit is not drawn; the game then keeps the
    /// last size.
    /// </summary>
    void ReadSize()
    {
        if (Raylib.GetRenderWidth() is > 0 and int width && Raylib.GetRenderHeight() is > 0 and int height
            && limit.Admits(width, height))
        {
            (Screen.Width, Screen.Height) = (width, height);
        }
    }

    /// <summary>
    /// Whether the window can be drawn this frame. The driver sizes its picture by the window once a frame, as it starts to
    /// draw, so a window stretched past the limit is not drawn at all: it is asked back to the last size that was, and the
    /// game goes on meanwhile. The server is asked, because the stretch may not have reached the game's events yet.
    /// </summary>
    bool MakeReadyToDraw()
    {
        var (width, height) = WindowExtent.Now() ?? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (limit.Admits(width, height))
        {
            stretchedTo = default;
            SettleDriverSize();
            return true;
        }

        if (stretchedTo != (width, height))
        {
            stretchedTo = (width, height);
            Log.Info($"The window was stretched to {width}x{height}, past the {limit.Side} pixels a side that can be drawn");
        }

        // The system may count in points larger than pixels.
        float pixelsAPoint = Math.Max(1, Raylib.GetRenderWidth()) / (float)Math.Max(1, Raylib.GetScreenWidth());
        Raylib.SetWindowSize((int)(Screen.Width / pixelsAPoint), (int)(Screen.Height / pixelsAPoint));
        return false;
    }

    /// <summary>
    /// Has the driver size its picture for the frame at once, while the window is known to fit, rather than at the first
    /// drawing into it, which a stretch could come before. One pixel is cleared, and the frame covers it.
    /// </summary>
    void SettleDriverSize()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Takes the size that suits the screen it opens on, in the middle of it.</summary>
    static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screenWidth <= 0 || screenHeight <= 0)
            return;

        var (width, height) = WindowFit.For(screenWidth, screenHeight);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + (screenWidth - width) / 2, (int)corner.Y + (screenHeight - height) / 2);
    }

    void FollowFocus()
    {
        bool isAttended = !options.TakesInput || (Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());

        // A window that opens in the background has not been left, and gets on with starting the game.
        wasEverAttended |= isAttended;
        Clock.IsPlayerAway = wasEverAttended && !isAttended;
        if (isAttended == hasAttention)
            return;

        hasAttention = isAttended;
        runtime.SetPaused(!isAttended);
    }
}
