/*
 * Hooks into a game's frames so that the real window and the mixer run with it, then takes stock
 * on request. Every scene load adds the transforms present to a list of weak references, and Count
 * later finds among them those that are destroyed yet still in memory. Build it before the first
 * scene loads, since an object absent at every load is not looked for.
 */
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>Shows a game in the real window, mixes its sound on the virtual clock, and counts what it holds.</summary>
public sealed class Stocktaker : IDisposable
{
    /// <summary>Drawn frames after which the caches have let go of every picture that is no longer shown.</summary>
    private const int FramesToForget = 280;

    private readonly HeadlessGame game;
    private readonly GameWindow window;
    private readonly VoiceMixer mixer = new();
    private readonly Vector2[] sound = new Vector2[VoiceMixer.SampleRate / HeadlessHost.FramesPerSecond];
    private readonly List<WeakReference<Transform>> met = [];

    /// <param name="framesPerPicture">Only one frame in so many is drawn.</param>
    public Stocktaker(HeadlessGame game, GameWindow window, int framesPerPicture)
    {
        (this.game, this.window) = (game, window);
        AudioSource.Device = mixer;
        // Weak references keep the list itself from holding anything alive. A transform that
        // outlives several loads is listed once for each.
        Scenes.Loaded += _ => met.AddRange(Everything().Select(transform => new WeakReference<Transform>(transform)));
        game.BeforeFrame += () =>
        {
            window.ReadInput();
            mixer.Mix(sound);
            if (Time.FrameCount % framesPerPicture == 0)
            {
                window.Draw();
            }
        };
    }

    public Holdings Count(int match)
    {
        game.Settle();
        for (var frame = 0; frame < FramesToForget; frame++)
        {
            window.Draw();
        }

        // Finalizers run between the two collections, so that what they release is gone before the
        // heap is measured.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        met.RemoveAll(reference => !reference.TryGetTarget(out _));
        return new Holdings(
            match, Everything().Count, Ghosts(), DriverObjects.Textures, DriverObjects.Meshes, DriverObjects.Buffers,
            mixer.VoiceCount, (int)mixer.DecodedSeconds, Megabytes(heap), Megabytes(NativeHeap.BytesInUse),
            Environment.WorkingSet >> 20);
    }

    public void Dispose() => AudioSource.Device = null;

    private static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);

    /// <summary>
    /// Climbs from each component to its root and back down, which also takes in transforms that
    /// carry no component found by the search.
    /// </summary>
    private static List<Transform> Everything() =>
    [
        .. Scenes.FindAll<Component>(includeInactive: true)
            .Select(component => RootOf(component.Transform)).Distinct().SelectMany(Family),
    ];

    private static Transform RootOf(Transform transform) => transform.Parent is { } parent ? RootOf(parent) : transform;

    private static IEnumerable<Transform> Family(Transform head) => head.Children.SelectMany(Family).Append(head);

    /// <summary>
    /// A transform may be listed more than once, so duplicates are dropped before counting.
    /// </summary>
    private int Ghosts() => met.Select(reference => reference.TryGetTarget(out var kept) ? kept : null)
        .Where(kept => kept is { SceneObject.IsAlive: false }).Distinct().Count();
}
