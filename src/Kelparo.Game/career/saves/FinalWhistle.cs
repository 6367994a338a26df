namespace Kelparo.Game;

/// <summary>
/// The player knows the result from the final whistle on, some seconds before the match hands it on and the end popup pays
/// for it. What is owed is noted at the whistle, and the next start settles whatever this run did not live to.
/// </summary>
public sealed class FinalWhistle : Component
{
    private const string ResultOwedKey = "isResultOwed";
    private const string CoinsOwedKey = "coinOwed";

    public static void NoteHandedOn() => Prefs.Delete(ResultOwedKey);

    public static void NotePaid() => Prefs.Delete(CoinsOwedKey);

    internal static void Note(MatchResult result)
    {
        result.Store();
        GameController.campaign.KeepPreview();
        Prefs.SetBool(ResultOwedKey, true);
        if (!GameController.isAllowBackendConnect)
        {
            ServerProp economy = MNetworkController.serverController.Economy();
            Prefs.SetInt(CoinsOwedKey, economy.CoinsForMatch(result.HostGoals, result.InvitedGoals));
        }
    }

    protected override void OnCreate()
    {
        if (Prefs.Has(ResultOwedKey) || Prefs.Has(CoinsOwedKey))
        {
            using SaveBatch together = SaveBatch.Begin();
            SettleResult();
            MNetworkController.backend.AddOfflineCoins(Prefs.GetInt(CoinsOwedKey));
            NoteHandedOn();
            NotePaid();
        }
    }

    private static void SettleResult()
    {
        if (!Prefs.Has(ResultOwedKey) || GameController.campaign.GetNextEnemy() is null)
        {
            return;
        }

        if (GameController.isAllowBackendConnect)
        {
            // The login sends it, as it does any result that waits.
            Prefs.SetBool(MBackendServerController.ResultPendingKey, true);
        }
        else
        {
            GameController.campaign.MoveToNextEnemy(MatchResult.Stored.HostGoals, MatchResult.Stored.InvitedGoals);
        }
    }
}
