using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Kelparo.Desktop;

/// <summary>
/// The window. The game calls <see cref="RunFrame"/> in a loop; tools that tick the application on a clock of their own
/// call <see cref="ReadInput"/> and <see cref="Draw"/> around it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Kelparo";

    private const int FallbackFrameRate = 60;

    private static readonly Raylib_cs.Color Night = new(0x0B, 0x15, 0x26);

    private readonly Stopwatch sinceFrameBegan = new();
    private readonly WindowInput input;
    private readonly DisplayWaker waker = new();
    private readonly TextureCache textures = new();
    private readonly SceneRenderer scene;
    private readonly CanvasRenderer canvas;
    private readonly SmoothedTarget smoothed;
    private string shownScene = "";
    private bool hasUnshownFrame;

    /// <param name="waitsForDisplay">Whether a finished frame waits for the display's next refresh.</param>
    /// <param name="isHidden">Until <see cref="Show"/> puts it in its place.</param>
    public GameWindow(
        int width = WindowPlace.UsualWidth, int height = WindowPlace.UsualHeight, bool waitsForDisplay = true,
        bool isHidden = false)
    {
        Display.Require();
        NativeHeap.KeepFreedMemory();
        RendererThreads.LeaveOneCoreToTheGame();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0) | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException("Kelparo could not open its window: it needs OpenGL 3.3.");
        }

        Raylib.SetWindowMinSize(WindowPlace.SmallestWidth, WindowPlace.SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        scene = new SceneRenderer(textures);
        input = new WindowInput();
        canvas = new CanvasRenderer(textures);
        smoothed = new SmoothedTarget();
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>The desktop's screens.</summary>
    public static IReadOnlyList<WindowPlace> Screens => [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(ScreenPlace)];

    /// <summary>The screen that the window is on.</summary>
    public static WindowPlace CurrentScreen => ScreenPlace(Raylib.GetCurrentMonitor());

    /// <summary>Where the window is; null while it is minimised, when it stands nowhere.</summary>
    public WindowPlace? Place => Raylib.IsWindowMinimized()
        ? null
        : new((int)Raylib.GetWindowPosition().X, (int)Raylib.GetWindowPosition().Y, (int)Size.X, (int)Size.Y);

    /// <summary>Takes in what the window was told since the last frame, such as a new size given just before it closed.</summary>
    public static void TakeEvents() => Raylib.PollInputEvents();

    /// <summary>Moves and sizes the window, and shows it if it was hidden.</summary>
    public void Show(WindowPlace place)
    {
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Sizes the window, and waits a moment for its picture to take the new size.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        var waiting = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height) && waiting.Elapsed.TotalSeconds < 2)
        {
            Raylib.PollInputEvents();
            Thread.Sleep(5);
        }
    }

    /// <summary>One whole frame on the real clock.</summary>
    public void RunFrame()
    {
        var seconds = sinceFrameBegan.Elapsed.TotalSeconds;
        sinceFrameBegan.Restart();
        ReadInput();
        App.Tick(seconds);
        waker.Update();
        Draw();
    }

    /// <summary>Rests for what is left of the frame, listening all the while so that no short click is missed.</summary>
    public void WaitForNextFrame()
    {
        var frameLength = 1.0 / (App.TargetFrameRate > 0 ? App.TargetFrameRate : FallbackFrameRate);

        // A frame drawn in time is shown at once; a late one waits for the next to be under way.
        if (sinceFrameBegan.Elapsed.TotalSeconds < frameLength)
        {
            ShowDrawnFrame();
        }

        while (sinceFrameBegan.Elapsed.TotalSeconds < frameLength - 0.0005)
        {
            input.Poll();
            Thread.Sleep(1);
        }
    }

    /// <summary>Hands the keyboard, the mouse and the window's size to the engine.</summary>
    public void ReadInput()
    {
        input.Poll();
        Screen.Size = Size;
        Stage.IsWatched = true;
    }

    /// <summary>
    /// Draws the frame and hands it to the renderer, which fills it in while the caller goes on. It reaches the screen
    /// when the scene of the next frame has been handed on too, or at <see cref="WaitForNextFrame"/> if there is time to
    /// spare, so that a software renderer fills one frame's picture while the next is being worked out.
    /// </summary>
    public void Draw()
    {
        Paint();
        GraphicsCalls.Flush();
        hasUnshownFrame = true;
    }

    /// <summary>
    /// Shows the frame drawn last, once the files handed over until now have landed: the writer flushes them while the
    /// frame is drawn, and nothing reaches the screen that a kill could take back.
    /// </summary>
    public void ShowDrawnFrame()
    {
        if (!hasUnshownFrame)
        {
            return;
        }

        hasUnshownFrame = false;
        DiskWriter.WaitForAll();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the frame and returns its pixels. The caller disposes of the bitmap.</summary>
    public unsafe SKBitmap Capture()
    {
        Paint();
        var shot = Raylib.LoadImageFromScreen();
        var bitmap = new SKBitmap(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(shot.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(shot);
        hasUnshownFrame = true;
        ShowDrawnFrame();
        return bitmap;
    }

    public void SaveScreenshot(string path)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        scene.Dispose();
        canvas.Dispose();
        smoothed.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }

    private static WindowPlace ScreenPlace(int monitor)
    {
        var corner = Raylib.GetMonitorPosition(monitor);
        return new((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    /// <summary>A pause is not felt while the picture changes anyway, and it leaves a match nothing old to collect.</summary>
    private void TidyMemoryBetweenScenes()
    {
        if (shownScene == Scenes.Active.Name)
        {
            return;
        }

        shownScene = Scenes.Active.Name;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReleaseFreedMemory();
    }

    /// <summary>
    /// The scene is drawn into a picture of its own, which the window does not show, so it is handed to the renderer before
    /// the last frame is shown; what goes into the window waits for that.
    /// </summary>
    private void Paint()
    {
        TidyMemoryBetweenScenes();
        Raylib.BeginDrawing();
        var hasScenery = Camera.Main is not null && Stage.Renderers.Count > 0;
        if (hasScenery)
        {
            smoothed.Begin((int)Size.X, (int)Size.Y);
            GraphicsCalls.ClearAll(Night);
            scene.Draw();
            GraphicsCalls.Flush();
            canvas.Gather();
            ShowDrawnFrame();
            smoothed.End();
        }
        else
        {
            canvas.Gather();
            ShowDrawnFrame();
            GraphicsCalls.ClearAll(Night);
            scene.Draw();
        }

        canvas.Draw();
        textures.EndFrame();
    }
}
