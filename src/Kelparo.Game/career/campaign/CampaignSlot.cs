namespace Kelparo.Game;

/// <summary>One competition of the career. <paramref name="OnBuildCampaign"/> must call one of the season builders.</summary>
public readonly record struct CampaignSlot(string slotName, Action OnBuildCampaign, Season? season = null);
