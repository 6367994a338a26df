using System.Runtime.InteropServices;

namespace Kelparo.Game;

/// <summary>
/// The circle world. Every second step it files the circles into a grid of square zones and reports the overlapping pairs
/// near the ball. What a contact means is up to the circles.
/// </summary>
public sealed class TSSimplePhysics : SimComponent
{
    /// <summary>The walled area, set by the match; building the grid adds a margin to it.</summary>
    public FixedVector2 fieldSize;

    public VectorInt2 zoneArraySize;
    public VectorInt2 zoneCenter;

    /// <summary>The circles that a zone keeps in a step; a constant, so that each zone holds its places in itself.</summary>
    public const int zoneCapacity = 25;

    /// <summary>The side of a zone in metres; a constant, so that finding a circle's zone costs no division.</summary>
    public const int singleZoneSize = 5;

    /// <summary>
    /// Each circle with the object that it is filed for, so that the benched footballers' are passed over without reading the
    /// circles themselves from memory. An object is kept once a circle names one; a circle's object never changes after.
    /// </summary>
    private readonly List<RegisteredCircle> registerColliders = [];

    /// <summary>
    /// The zones that hold a circle, as a bit for each column in each row, so that the sweep and the emptying of the grid
    /// visit only them.
    /// </summary>
    private ulong[] occupiedColumns = [];

    public PhysSlot[,] physicZone { get; private set; } = null!;

    public void RegisterCollider(ISimpleCircleCollider collider) => registerColliders.Add(new RegisteredCircle(collider));

    public void UnRegisterCollider(ISimpleCircleCollider collider)
    {
        for (int index = 0; index < registerColliders.Count; index++)
        {
            if (EqualityComparer<ISimpleCircleCollider>.Default.Equals(registerColliders[index].circle, collider))
            {
                registerColliders.RemoveAt(index);
                return;
            }
        }
    }

    /// <summary>Does nothing: a circle leaves its zone when the grid is emptied at the end of the step.</summary>
    public void RemoveFromZone(ISimpleCircleCollider collider)
    {
    }

    /// <summary>The zone of a position; outside the grid, the nearest edge zone.</summary>
    public VectorInt2 GenerateZoneIndex(FixedVector3 p) =>
        new(ZoneAlong(p.x, zoneCenter.x, zoneArraySize.x), ZoneAlong(p.y, zoneCenter.y, zoneArraySize.y));

    public void AddToZone(ISimpleCircleCollider collider, FixedVector3 pos)
    {
        VectorInt2 index = GenerateZoneIndex(pos);
        physicZone[index.x, index.y].Add(collider);
        occupiedColumns[index.y] |= 1UL << index.x;
        collider.zoneID = index;
    }

    /// <summary>The collision pass, which also empties the grid.</summary>
    public void UpdateCirclePhysics(Fixed totalTime, Fixed deltaTime)
    {
        if (IsSweepStep)
        {
            CollideNear(TSMatch.ball.position3D);
        }

        for (int y = 0; y < occupiedColumns.Length; y++)
        {
            for (ulong occupied = occupiedColumns[y]; occupied != 0; occupied &= occupied - 1)
            {
                physicZone[BitOperations.TrailingZeroCount(occupied), y].pointer = 0;
            }

            occupiedColumns[y] = 0;
        }
    }

    public void CollideWithZone(int i, int j, ISimpleCircleCollider collider) =>
        CollideWithAll(collider, physicZone[i, j].Circles);

    public static void Collide(ISimpleCircleCollider collider, ISimpleCircleCollider other)
    {
        Fixed distanceSquared = FixedVector2.DistanceSquared(collider.center, other.center);
        if (distanceSquared < TSMathHelper.Sqr(collider.radius + other.radius))
        {
            collider.OnCollide(other, distanceSquared);
        }
    }

    protected override void OnStart() => BuildGrid();

    /// <summary>The sweep runs every second step; in the others nothing reads the grid between filing and emptying it.</summary>
    private static bool IsSweepStep => TSMatch.totalFrames % 2 == 0;

    protected override void OnStep()
    {
        BuildGrid();
        if (IsSweepStep)
        {
            FileRegistered();
        }

        UpdateCirclePhysics(Simulation.Time, Simulation.StepLength);
    }

    private void FileRegistered()
    {
        foreach (ref RegisteredCircle registered in CollectionsMarshal.AsSpan(registerColliders))
        {
            if ((registered.sceneObject ??= registered.circle.gameObject) is { IsActive: true })
            {
                registered.circle.UpdatePhysic();
            }
        }
    }

    /// <summary>Runs once, at the first frame or the first step, whichever comes first.</summary>
    private void BuildGrid()
    {
        if (physicZone is not null)
        {
            return;
        }

        fieldSize += new FixedVector2(4 * singleZoneSize, 3 * singleZoneSize);
        zoneArraySize = new VectorInt2((fieldSize.x / singleZoneSize).ToInt(), (fieldSize.y / singleZoneSize).ToInt());
        zoneCenter = zoneArraySize / 2;
        if (zoneArraySize.x > 64)
        {
            throw new InvalidOperationException($"A row of the zone grid holds at most 64 zones, not {zoneArraySize.x}.");
        }

        physicZone = new PhysSlot[zoneArraySize.x, zoneArraySize.y];
        occupiedColumns = new ulong[zoneArraySize.y];
    }

    private int ZoneAlong(Fixed coordinate, int centreZone, int zoneCount)
    {
        int metresFromEdge = Fixed.Floor(coordinate).ToInt() + centreZone * singleZoneSize;
        return Math.Clamp(metresFromEdge / singleZoneSize, 0, zoneCount - 1);
    }

    /// <summary>
    /// Sweeps the occupied zones of the columns around the ball row by row, from the lowest column up. The outer zones take
    /// part only as neighbours.
    /// </summary>
    private void CollideNear(FixedVector3 ballPosition)
    {
        int ballColumn = GenerateZoneIndex(ballPosition).x;
        int reach = Fixed.Ceiling(TSSoccerPlayerAnimator.animationHotZone / singleZoneSize).ToInt();
        int firstColumn = Math.Max(1, ballColumn - reach);
        int lastColumn = Math.Min(zoneArraySize.x - 3, ballColumn + reach);
        if (firstColumn > lastColumn)
        {
            return;
        }

        ulong window = (ulong.MaxValue >> (63 - (lastColumn - firstColumn))) << firstColumn;
        for (int y = 1; y <= zoneArraySize.y - 3; y++)
        {
            // The row is read again after each zone, as a contact may file a circle into a zone further along it.
            for (ulong ahead = window; (occupiedColumns[y] & ahead) != 0;)
            {
                int x = BitOperations.TrailingZeroCount(occupiedColumns[y] & ahead);
                CollideZone(x, y);
                ahead &= ~((2UL << x) - 1);
            }
        }
    }

    /// <summary>A zone meets only the four neighbours still to be swept; the other four have met it already.</summary>
    private void CollideZone(int x, int y)
    {
        ReadOnlySpan<FiledCircle> circles = physicZone[x, y].Circles;
        for (int i = 0; i < circles.Length; i++)
        {
            ISimpleCircleCollider circle = circles[i].circle;
            CollideWithAll(circle, circles[(i + 1)..]);
            CollideWithNeighbour(x + 1, y, circle);
            CollideWithNeighbour(x + 1, y + 1, circle);
            CollideWithNeighbour(x, y + 1, circle);
            CollideWithNeighbour(x - 1, y + 1, circle);
        }
    }

    /// <summary>
    /// Most neighbours are empty, and their bit says so without reading the zone itself from memory. The bits are kept with
    /// the zones' counts, so a circle filed by a contact is met as before.
    /// </summary>
    private void CollideWithNeighbour(int x, int y, ISimpleCircleCollider circle)
    {
        if ((occupiedColumns[y] & (1UL << x)) != 0)
        {
            CollideWithAll(circle, physicZone[x, y].Circles);
        }
    }

    /// <summary>
    /// As <see cref="Collide"/> with each of the others in turn. The circle's own centre and radius are read once, and again
    /// only after a contact, which may have moved it.
    /// </summary>
    private static void CollideWithAll(ISimpleCircleCollider circle, ReadOnlySpan<FiledCircle> others)
    {
        FixedVector2 center = circle.center;
        Fixed radius = circle.radius;
        foreach (FiledCircle filed in others)
        {
            ISimpleCircleCollider other = filed.circle;
            Fixed distanceSquared = FixedVector2.DistanceSquared(center, other.center);
            if (distanceSquared < TSMathHelper.Sqr(radius + other.radius))
            {
                circle.OnCollide(other, distanceSquared);
                (center, radius) = (circle.center, circle.radius);
            }
        }
    }

    private struct RegisteredCircle(ISimpleCircleCollider circle)
    {
        public readonly ISimpleCircleCollider circle = circle;
        public SceneObject? sceneObject;
    }
}
