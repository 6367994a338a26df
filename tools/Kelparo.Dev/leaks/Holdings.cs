namespace Kelparo.Dev;

/// <summary>What the game holds on the home screen after a match.</summary>
/// <param name="Match">How many have been played.</param>
/// <param name="Ghosts">Objects destroyed by now that something still keeps in memory.</param>
/// <param name="Textures">In the graphics driver's keeping, as are the meshes and the buffers.</param>
/// <param name="Voices">Sounds being mixed.</param>
/// <param name="DecodedSeconds">Sound kept ready to play.</param>
/// <param name="HeapMB">What survives a full collection.</param>
/// <param name="NativeMB">In use outside the collected heap.</param>
/// <param name="ResidentMB">The whole process, with the driver and the embedded service.</param>
public sealed record Holdings(
    int Match, int SceneObjects, int Ghosts, int Textures, int Meshes, int Buffers, int Voices, int DecodedSeconds,
    double HeapMB, double NativeMB, long ResidentMB);
