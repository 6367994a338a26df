namespace Kelparo.Game;

/// <summary>How the store presents a voice pack; <paramref name="code2"/> is the country whose flag it wears.</summary>
public readonly record struct CommentatorInfo(string name, string bundle, string code2, int commentatorID);
