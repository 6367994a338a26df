/*
 * Pairs each output path with a function that makes its bytes, runs those functions in parallel
 * and saves the results under the content folder. The commentary lines follow one by one, each
 * under the file name that its id gives.
 */
namespace Kelparo.Dev;

/// <summary>Makes every sound of the game from its recipe. All chance is seeded, so a second run changes no file.</summary>
public static class SoundContent
{
    public static void Write(string contentFolder)
    {
        (string Path, Func<byte[]> Make)[] recipes =
        [
            ("sounds/crowd-reactions.ogg", () => CrowdRecording.Reactions().ToOgg()),
            ("sounds/crowd-bed.ogg", () => CrowdRecording.Bed().ToOgg()),
            ("sounds/menu-theme.ogg", () => Music.MenuTheme().ToOgg()),
            ("sounds/win-music.ogg", () => Music.WinMusic().ToOgg()),
            ("sounds/whistle.ogg", () => SoundEffects.Whistle().ToOgg()),
            ("sounds/kick.ogg", () => SoundEffects.Kick().ToOgg()),
            ("sounds/post.ogg", () => SoundEffects.Post().ToOgg()),
            ("sounds/grass.ogg", () => SoundEffects.Grass().ToOgg()),
            ("sounds/click.ogg", () => SoundEffects.Click().ToOgg()),
            ("sounds/award.ogg", () => SoundEffects.Award().ToOgg()),
            ("voicepacks/orsiba.zip", CommentaryVoices.OrsibaPack),
            ("voicepacks/arabic.zip", CommentaryVoices.ArabicPack),
        ];
        // Recipes may run on several threads at once, so they must not share a Random or a Signal
        // that one of them changes. If one throws, no commentary is written.
        Parallel.ForEach(recipes, recipe => Save(recipe.Path, recipe.Make()));

        foreach (var (id, line) in CommentaryVoices.Default().Index())
        {
            Save("sounds/commentary/" + CommentaryVoices.FileName(id), line);
        }

        void Save(string path, byte[] bytes)
        {
            var file = new FileInfo(Path.Combine(contentFolder, path));
            // WriteAllBytes makes no folders, so this must come first.
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
