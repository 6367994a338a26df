using System.Runtime.InteropServices;

namespace Kelparo.Game;

public abstract partial class TSColliderAgent
{
    /// <summary>More wishes than a footballer ever holds at once.</summary>
    private const int WishCapacity = 16;

    /// <summary>A wish that weighs no more than this has no say.</summary>
    private static readonly Fixed NegligibleWeight = 0.01;

    /// <summary>Metres that a wish keeps from the goal lines (x) and the touch lines (y).</summary>
    private static readonly FixedVector2 PitchMargin = new(1, 3);

    protected FixedVector2 _goalPosition;

    /// <summary>The latest blended wish, toward which <see cref="goalPosition"/> eases.</summary>
    protected FixedVector2 _lastGoalPosition;

    protected Fixed _goalRotation;

    private readonly List<GoalInfo> cachedGoalsInfo = new(WishCapacity);
    private readonly List<GoalInfo> normilizedGoalsInfo = new(WishCapacity);

    /// <summary>Where the team AI steers him.</summary>
    public FixedVector2 goalPosition => _goalPosition;

    /// <summary>Where he should face, in degrees from 0 up to 360.</summary>
    public Fixed goalRotation => _goalRotation;

    /// <summary>The sum of the position weights at the last blend.</summary>
    public Fixed totalWeight { get; private set; }

    /// <summary>What a target wished when it was last asked; null when it has not been asked since he took it up.</summary>
    public GoalInfo? CachedWishOf(IBehaviourTarget target) =>
        cachedGoalsInfo.Where(wish => wish.taget == target).Cast<GoalInfo?>().FirstOrDefault();

    /// <summary>Asks every focused target for its wish.</summary>
    public void UpdateTargets()
    {
        cachedGoalsInfo.Clear();
        foreach ((IBehaviourGoal goal, OrderedSet<IBehaviourTarget> targets) in focusList)
        {
            foreach (IBehaviourTarget target in targets)
            {
                cachedGoalsInfo.Add(target.GetWeight(this, goal));
            }
        }
    }

    /// <summary>Blends the wishes. Without any, he keeps to what he was doing.</summary>
    public void NormilizeTargets(NormalizedAlgorithm algorithm)
    {
        NormaliseWeights();
        if (normilizedGoalsInfo.Count == 0)
        {
            return;
        }

        _lastGoalPosition = KeptInsideTheLines(BlendPositions());
        _goalRotation = TSMathHelper.Normalise(BlendRotations(), 0, 360);
        if (!TSMatch.isActiveGameState)
        {
            _goalPosition = _lastGoalPosition;
        }
    }

    public void LerpGoalPos(Fixed lerp) =>
        _goalPosition = FixedVector2.Lerp(_goalPosition, _lastGoalPosition, Fixed.Clamp01(lerp));

    private static Fixed Share(Fixed weight, Fixed total) => weight > NegligibleWeight ? weight / total : Fixed.Zero;

    private static FixedVector2 KeptInsideTheLines(FixedVector2 point)
    {
        FixedVector2 limit = TSMatch.fieldBorderSize * Fixed.Half - PitchMargin;
        return new(Fixed.Clamp(point.x, -limit.x, limit.x), Fixed.Clamp(point.y, -limit.y, limit.y));
    }

    // The wishes are read in place, through spans over the lists, rather than copied out one by one.
    private void NormaliseWeights()
    {
        ReadOnlySpan<GoalInfo> wishes = CollectionsMarshal.AsSpan(cachedGoalsInfo);
        Fixed totalRotationWeight = 0;
        totalWeight = 0;
        foreach (ref readonly GoalInfo wish in wishes)
        {
            totalWeight += wish.positionWeight;
            totalRotationWeight += wish.rotationWeight;
        }

        CollectionsMarshal.SetCount(normilizedGoalsInfo, wishes.Length);
        Span<GoalInfo> shares = CollectionsMarshal.AsSpan(normilizedGoalsInfo);
        for (int index = 0; index < wishes.Length; index++)
        {
            shares[index] = wishes[index] with
            {
                positionWeight = Share(wishes[index].positionWeight, totalWeight),
                rotationWeight = Share(wishes[index].rotationWeight, totalRotationWeight),
            };
        }
    }

    /// <summary>Folds the wishes in order. Of two neighbours the higher-ranking target blends, the later on a tie.</summary>
    private FixedVector2 BlendPositions()
    {
        ReadOnlySpan<GoalInfo> wishes = CollectionsMarshal.AsSpan(normilizedGoalsInfo);
        GoalInfo first = wishes[0];
        GoalInfo soFar = first with { position = first.taget!.AddNormilizePos(default, first) };
        for (int index = 1; index < wishes.Length; index++)
        {
            ref readonly GoalInfo next = ref wishes[index];
            IBehaviourTarget blender = next.taget!.normilizePriority >= soFar.taget!.normilizePriority ? next.taget : soFar.taget;
            soFar = next with
            {
                position = blender.AddNormilizePos(soFar, next),
                positionWeight = soFar.positionWeight + next.positionWeight,
            };
        }

        return soFar.position;
    }

    /// <summary>The weighted mean of the facings, each taken the shorter way round from the mean so far.</summary>
    private Fixed BlendRotations()
    {
        ReadOnlySpan<GoalInfo> wishes = CollectionsMarshal.AsSpan(normilizedGoalsInfo);
        ref readonly GoalInfo first = ref wishes[0];
        bool isStarted = first.rotationWeight > NegligibleWeight;
        Fixed rotation = isStarted ? first.rotation : _goalRotation;
        Fixed weight = first.rotationWeight;
        for (int index = 1; index < wishes.Length; index++)
        {
            ref readonly GoalInfo next = ref wishes[index];
            if (next.rotationWeight > NegligibleWeight)
            {
                weight += next.rotationWeight;
                Fixed share = next.rotationWeight / weight;
                rotation = isStarted
                    ? rotation * (1 - share) + TSMathHelper.WrapAround(next.rotation, rotation) * share
                    : next.rotation;
                isStarted = true;
            }
        }

        return rotation;
    }
}
