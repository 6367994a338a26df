namespace Kelparo.Game;

// His side, his slot in its formation, and what he brings from the club's records.
public sealed partial class TSSoccerPlayer
{
    /// <summary>The rates, per second, at which the point he is steered to follows the AI's wish.</summary>
    private static readonly Fixed OutfieldGoalRate = 1.5, KeeperGoalRate = 45;

    private Fixed _goalLerpFactor = OutfieldGoalRate;
    private int _teamID = -1;
    private int _slotID = -1;
    private State _state = State.ActiveAndOnField;

    /// <summary>0 for the host side, 1 for the invited one, −1 for none.</summary>
    public int teamID => _teamID;

    /// <summary>−1 while he is off the pitch.</summary>
    public int slotID => _slotID;

    public bool isGoalKeeper { get; set; }

    /// <summary>Null only before he has joined a side: see <see cref="HasTeam"/>.</summary>
    public TSTeam team => TSMatch.GetTeam(teamID)!;

    public bool HasTeam => TSMatch.GetTeam(teamID) is not null;

    public TSTactic tactic => team?.tactic!;

    /// <summary>He is the one his side's input controls.</summary>
    public bool isActivePlayer => teamID < 0 || team.activePlayerID == playerID;

    public override bool isAwailable => !isActivePlayer;

    public State state
    {
        get => _state;
        set
        {
            _state = value;
            if (isSyncStarted && HasTeam)
            {
                team.OnPlayerStateChange(this);
            }
        }
    }

    public void SetTeam(int nextTeamID)
    {
        if (teamID >= 0)
        {
            SetSlot(-1);
        }

        ApplyPlayerBySkills();
        _teamID = nextTeamID;
    }

    /// <summary>Takes a slot of the formation; with a negative one he leaves the pitch.</summary>
    public void SetSlot(int nextSlot)
    {
        if (!HasTeam)
        {
            return;
        }

        if (slotID >= 0)
        {
            LeaveSlot(tactic.GetSlot(slotID));
            if (nextSlot < 0)
            {
                SceneObject.SetActive(false);
            }
        }

        _goalLerpFactor = OutfieldGoalRate;
        _slotID = nextSlot;
        if (nextSlot >= 0 && tactic.GetSlot(nextSlot) is { } slot)
        {
            TakeSlot(slot);
        }
    }

    /// <summary>Loads his skills. Top speed is 5.5 to 7.7 m/s by skill, less 1 cm/s for each missing point of energy.</summary>
    public void ApplyPlayerBySkills()
    {
        playerStats = ClubManagment.GetStats(Rooms.InRoom ? FindRecord() : PracticePlayer());
        _baseSpeed = Fixed.Lerp(5.5, 7.7, (playerStats.SPD - 20) / 80) - (100 - baseData.energy) / 100;
    }

    /// <summary>The energy he has left after the distance he has run.</summary>
    public Fixed GetInGameEnergy()
    {
        Fixed energyPerMetre = MNetworkController.serverController.Economy().EnergyPerMeter;
        Fixed stamina = Fixed.Lerp(0.05, 4, playerStats.VIT / 100);
        return Fixed.Max(baseData.energy - energyPerMetre * playerAnalytic.distance / stamina, Fixed.Zero);
    }

    public string? GetInGameName() =>
        string.IsNullOrEmpty(baseData.playerName) ? FindRecord()?.player_nameingame ?? baseData.playerName : baseData.playerName;

    /// <summary>Every target that the AI has him focused on, for the debug overlay.</summary>
    public List<(IBehaviourGoal Goal, IBehaviourTarget Target)> GetAllTargets()
    {
        List<(IBehaviourGoal, IBehaviourTarget)> all = [];
        foreach ((IBehaviourGoal goal, _) in focusList)
        {
            all.AddRange(GetAllGoalFocus(goal).Select(target => (goal, target)));
        }

        return all;
    }

    private static PlayersData PracticePlayer() =>
        new() { overallranking = 100, mainposition = "FW", genericData = new PlayerGenericData() };

    private PlayersData? FindRecord() => GameController.clubManagment?.GetPlayersDataByLocalID(baseData.localID);

    private void LeaveSlot(TSTacticSlot? slot)
    {
        if (slot is null || slot.player != this)
        {
            return;
        }

        slot.player = null;
        state = State.Active;
        isGoalKeeper = false;
        RemoveAllFocus();
        team.enemyTeam?.teamAI.defendGoal?.RemoveTarget(this);
    }

    private void TakeSlot(TSTacticSlot slot)
    {
        if (slot.player is { } occupant && occupant != this)
        {
            Log.Error("Failed to set the slot. Slot is occupied");
            occupant.SetSlot(-1);
        }

        slot.player = this;
        RemoveAllFocus();
        team.enemyTeam?.teamAI.defendGoal?.AtatchTarget(this);

        TSTeamAI teamAI = team.teamAI;
        foreach ((IBehaviourTarget target, _) in teamAI.slotsGoal.targets)
        {
            if (target.actor == slot)
            {
                AddFocus(teamAI.slotsGoal, target);
                break;
            }
        }

        if (slot == tactic.GetFirstSlot(SlotTarget.Keeper))
        {
            isGoalKeeper = true;
            _goalLerpFactor = KeeperGoalRate;
            AddFocus(teamAI.goalKepperGoal, teamAI.goalKepperGoal.targets[0].target);
        }

        state = State.ActiveAndOnField;
    }
}
