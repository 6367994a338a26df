namespace Kelparo.Game;

/// <summary>Makes a footballer look like himself, once he knows who he is and both sides have come out.</summary>
public sealed class KitMan : Component
{
    public TSSoccerPlayer footballer = null!;

    /// <summary>He was sent out in a keeper's strip.</summary>
    public bool isKeeper;

    protected override void OnStart()
    {
        if (!TSMatch.Exist || !footballer.HasTeam)
        {
            return;
        }

        var localID = footballer.baseData.localID;
        var player = GameController.clubManagment.GetPlayersDataByLocalID(localID);
        var lookSeed = player is null ? localID : PlayerLook.SeedOf(player);
        FootballerModel.Personalise(footballer.skinedMesh, lookSeed, player?.number ?? footballer.slotID + 1, isKeeper);

        var kit = footballer.skinedMesh.Materials[BodyMesh.KitPart];
        var (home, away) = Kits.ShirtsOf(TSMatch.HostTeam.clubGameData.data.colors, TSMatch.InvitedTeam.clubGameData.data.colors);
        var isHome = footballer.team == TSMatch.HostTeam;
        if (!isKeeper)
        {
            Kits.Dress(kit, isHome ? null : home);
            return;
        }

        // The home keeper chooses first.
        Kits.DressKeeper(kit, home, away);
        if (!isHome)
        {
            Kits.DressKeeper(kit, home, away, Kits.ShirtOf(kit));
        }
    }
}
