using Kelparo.Game;

namespace GameCore;

public sealed partial class GameController
{
    /// <summary>The preference that holds the selected pack's key: its commentator's name in lower case.</summary>
    public const string CommentatorKey = "commentator";

    public CommentatorsPack defaultCommentator = null!;

    /// <summary>The packs that can be selected by name without a download.</summary>
    public CommentatorsPack[] CommentatorList = [];

    /// <summary>Keys of the packs that everybody owns.</summary>
    public string[] freeCommentators = [];

    /// <summary>The voice of the next match. A downloaded pack is let go of as soon as it is no longer this one.</summary>
    public CommentatorsPack? commentatorPack
    {
        get;
        set
        {
            if (field is { IsAlive: true } former && former != value && !CommentatorList.Contains(former))
            {
                former.SceneObject.Destroy();
            }

            field = value;
        }
    }

    /// <summary>The preference that is true once the pack is owned.</summary>
    public static string PurchaseKey(string packKey) => packKey + "_purchase";

    public CommentatorsPack CheckSelectedCommentor() =>
        Array.Find(CommentatorList, pack => KeyOf(pack) == Prefs.GetString(CommentatorKey)) ?? defaultCommentator;

    public void SetSelectedCommentor(CommentatorsPack? pack) => commentatorPack = pack;

    /// <summary>Adopts a freshly loaded pack, and keeps it across scenes.</summary>
    public void SetCommentatorPack(CommentatorsPack? pack)
    {
        commentatorPack = pack;
        if (pack is not null && pack != defaultCommentator)
        {
            pack.Transform.SetParent(Transform);
        }
    }

    /// <summary>Has the pack with that key fetched, unless it is the active one.</summary>
    public void LoadCommentator(string key)
    {
        if (commentatorPack is null || key != KeyOf(commentatorPack))
        {
            MNetworkController.backend.LoadCommentator(key);
        }
    }

    private static string KeyOf(CommentatorsPack pack) => pack.commentatorName.ToLowerInvariant();

    /// <summary>Every run begins with the built-in voice, as no other is loaded yet.</summary>
    private void ResetCommentators()
    {
        Prefs.SetString(CommentatorKey, KeyOf(defaultCommentator));
        foreach (string key in freeCommentators.Prepend(KeyOf(defaultCommentator)))
        {
            Prefs.SetBool(PurchaseKey(key), true);
        }

        commentatorPack = defaultCommentator;
    }
}
