/*
 * Checks that the packaged sounds are complete: the named clips, the crowd passages and the
 * commentators' voices. The default voice and each voice pack are loaded in their own ways but end
 * in the same check, which demands a distinct recording for each id and a length that suits play.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Kelparo.Game.Tests;

public class SoundContentTests
{
    /// <summary>A longer line would lag behind play and shut out the next.</summary>
    private const float LongestLine = 4.5f;

    [Fact]
    public void EveryNamedSoundIsPackaged()
    {
        // Reflection picks up clips added later without a change here, and a missing one is
        // reported by its property name.
        var sounds = typeof(Sounds).GetProperties().Where(property => property.PropertyType == typeof(AudioClip));

        Assert.All(sounds, sound => Assert.True(sound.GetValue(null) is AudioClip, sound.Name));
        Assert.Equal(CrowdPassages.RecordingSeconds, Sounds.CrowdReactions!.Length, 0.01f);
        // Sorting the distinct types and comparing them with the enum shows that each reaction has
        // at least one passage.
        Assert.Equal(Enum.GetValues<CrowdReactionType>(), CrowdPassages.All.Select(passage => passage.type).Distinct().Order());
    }

    [Fact]
    public void ANameCannotLeadOutOfTheSoundsFolder() => Assert.Null(AudioClip.Find("../sounds/click"));

    [Fact]
    public void TheDefaultCommentatorHasALineOfItsOwnForEveryId()
    {
        using var host = new HeadlessHost();

        AssertIsAFullVoice(CommentatorsPack.CreateDefault(null).clips);
    }

    [Theory]
    [InlineData("orsiba")]
    [InlineData("arabic")]
    public void SoDoesEachVoicePack(string key)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(App.ContentFolder, "voicepacks", key + ".zip"));
        byte[] Read(string name) => new BinaryReader(zip.GetEntry(name)!.Open()).ReadBytes((int)zip.GetEntry(name)!.Length);
        var names = JsonNode.Parse(Read("manifest.json"))!["clips"]!.AsArray().GetValues<string>();

        AssertIsAFullVoice([.. names.Select(name => AudioClip.FromOgg(name, Read(name)))]);
    }

    private static void AssertIsAFullVoice(AudioClip[] clips)
    {
        Assert.All(clips, clip => Assert.InRange(clip.Length, 0.4f, LongestLine));
        // Clips are told apart by their bytes, so a recording used for two ids counts once and
        // leaves the total short.
        Assert.Equal(CommentatorsPack.ClipCount, clips.DistinctBy(clip => Convert.ToBase64String(clip.ReadOgg())).Count());
    }
}
