namespace Kelparo.Game;

/// <summary>One commentator's voice: a clip for every line, indexed by the line's id.</summary>
public sealed class CommentatorsPack : Component
{
    public const int ClipCount = 151;
    public const string DefaultName = "Default";

    private static readonly Template<CommentatorsPack> Default = new("DefaultCommentator", root =>
    {
        var pack = root.Add<CommentatorsPack>();
        pack.commentatorName = DefaultName;
        pack.clips = [.. Enumerable.Range(0, ClipCount).Select(id => AudioClip.Find($"commentary/{id:000}")!)];
        return pack;
    });

    public AudioClip[] clips = [];
    public AudioClip[] clips2 = [];

    /// <summary>In lower case, this is the key by which the pack is chosen and downloaded.</summary>
    public string commentatorName = "";

    /// <summary>The voice that ships with the game.</summary>
    public static CommentatorsPack CreateDefault(Transform? parent) => Default.Instantiate(parent);
}
