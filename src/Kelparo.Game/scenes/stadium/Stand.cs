using static Kelparo.Game.Ground;

namespace Kelparo.Game;

/// <summary>
/// One of the eight sides of the bowl, counted clockwise from the far touch line. Everything in it faces the pitch only, so
/// a camera behind a stand looks straight through it.
/// </summary>
public sealed class Stand(int side)
{
    public const int Count = 8;

    /// <summary>Metres cut off each corner of the bowl.</summary>
    private const float Chamfer = 4;

    private const float RowDepth = 0.8f, SeatsBetweenAisles = 22, AisleWidth = 1.1f;

    private static readonly Color Concrete = Color.Hex(0x56627A), Terrace = Color.Hex(0x141C2E), Night = Color.Hex(0x101A2E);

    private static readonly Tier Lower = new(Back: 0.3f, Height: 0.9f, Rows: 12, Rise: 0.44f, Light: 1);
    private static readonly Tier Upper = new(
        Back: Lower.EndBack, Height: Lower.EndHeight + 2.2f, Rows: 11, Rise: 0.56f, Light: 0.66f);

    /// <summary>Behind the camera's usual place: the near side and its two corners.</summary>
    public bool IsNear => side is 3 or 4 or 5;

    private bool IsEnd => side is 2 or 6;

    /// <summary>The ends have one tier and are open to the sky.</summary>
    private Tier[] Tiers => IsEnd ? [Lower] : [Lower, Upper];

    public void Build(SceneObject parent, Material crowd)
    {
        var stand = parent.AddChild("Stand");
        stand.AddMesh("Crowd", crowd, mesh => Array.ForEach(Tiers, tier => Seat(mesh, tier)));
        stand.AddMesh("Terraces", new Material(Shader.Unlit), Structure);
        stand.AddMesh("Fascia", new Material(Shader.Unlit) { MainTexture = Hoardings.Adverts }, Fascia);
    }

    /// <summary>A corner of the bowl, some metres back from its front.</summary>
    private static Vector2 Corner(int index, float back)
    {
        var (full, cut) = (Stands + new Vector2(back), Stands + new Vector2(back * MathF.Tan(MathF.PI / 8) - Chamfer));
        Vector2[] half = [new(-cut.X, full.Y), new(cut.X, full.Y), new(full.X, cut.Y), new(full.X, -cut.Y)];
        return half[index % 4] * (index % Count < 4 ? 1 : -1);
    }

    private Vector2 LeftEnd(float back) => Corner(side, back);

    private Vector2 RightEnd(float back) => Corner(side + 1, back);

    /// <summary>A spot some metres to the right of the stand's middle.</summary>
    private Vector2 Along(float metres, float back) =>
        (LeftEnd(back) + RightEnd(back)) / 2 + Vector2.Normalize(RightEnd(0) - LeftEnd(0)) * metres;

    /// <summary>The stretches of a row between its aisles, in metres from its middle.</summary>
    private IEnumerable<(float From, float To)> Blocks(float back)
    {
        var (half, block) = (Vector2.Distance(LeftEnd(back), RightEnd(back)) / 2, SeatsBetweenAisles * CrowdTexture.SeatWidth);
        var reach = (int)MathF.Round(half / (block + AisleWidth));
        return Enumerable.Range(-reach, 2 * reach + 1)
            .Select(index => index * (block + AisleWidth))
            .Select(middle => (From: MathF.Max(-half, middle - block / 2), To: MathF.Min(half, middle + block / 2)))
            .Where(stretch => stretch.From < stretch.To);
    }

    private void Seat(MeshBuilder mesh, Tier tier)
    {
        var chance = new PseodoRnd(side + tier.Rows);
        Rect People(float metres) => new(
            (float)chance.Next(0, CrowdTexture.Seats) / CrowdTexture.Seats,
            (float)chance.Next(0, CrowdTexture.Rows) / CrowdTexture.Rows,
            MathF.Round(metres / CrowdTexture.SeatWidth) / CrowdTexture.Seats, 1f / CrowdTexture.Rows);

        for (var row = 0; row < tier.Rows; row++)
        {
            var (back, floor) = (tier.Back + row * RowDepth, tier.Height + row * tier.Rise);
            mesh.Color = Color.White.Shaded(tier.Light * (1 - 0.025f * row));
            foreach (var (from, to) in Blocks(back))
            {
                mesh.Wall(Along(from, back), Along(to, back), floor, floor + CrowdTexture.RowHeight, People(to - from));

                // The camera that follows play sees an end's rows edge on, so there each spectator also has a card facing it.
                for (var seat = from; IsEnd && seat < to; seat += 2 * CrowdTexture.SeatWidth)
                {
                    var (middle, half) = (Along(seat + row % 2 * CrowdTexture.SeatWidth, back + 0.35f), new Vector2(0.33f, 0));
                    mesh.Wall(
                        middle - half, middle + half, floor, floor + CrowdTexture.RowHeight, People(CrowdTexture.SeatWidth));
                }
            }
        }
    }

    private void Structure(MeshBuilder mesh)
    {
        Face(mesh, Concrete.Shaded(0.62f), (0, 0), (0, Lower.Height));
        Face(mesh, Concrete.Shaded(1.3f), (0, Lower.Height), (Lower.Back, Lower.Height + 0.2f));
        foreach (var tier in Tiers)
        {
            Steps(mesh, tier);
            Face(mesh, Terrace, (tier.Back, tier.Height), (tier.EndBack, tier.EndHeight));
            Face(mesh, Night, (tier.EndBack, tier.EndHeight), (tier.EndBack, tier.EndHeight + 2.2f));
        }

        if (!IsEnd)
        {
            Roof(mesh);
        }
    }

    /// <summary>The ribbon of advertisements above the lower tier.</summary>
    private void Fascia(MeshBuilder mesh)
    {
        var back = Lower.EndBack - 0.1f;
        mesh.Color = Color.White.Shaded(0.85f);
        Hoardings.Advertise(mesh, LeftEnd(back), RightEnd(back), Upper.Height - 1.1f, Upper.Height);
    }

    private void Steps(MeshBuilder mesh, Tier tier)
    {
        var aisles = Blocks(tier.Back).SkipLast(1).Select(block => block.To).ToArray();
        for (var step = 0; step < 2 * tier.Rows; step++)
        {
            var (back, floor) = (tier.Back + step * RowDepth / 2, tier.Height + step * tier.Rise / 2);
            mesh.Color = Concrete.Shaded(tier.Light * (step % 2 == 0 ? 0.95f : 0.75f));
            foreach (var aisle in aisles)
            {
                mesh.Wall(Along(aisle, back), Along(aisle + AisleWidth, back), floor, floor + tier.Rise * 0.75f);
            }
        }
    }

    private void Roof(MeshBuilder mesh)
    {
        const float Front = 9, LampSpacing = 4;
        var (eaves, lip) = (Upper.EndHeight + 2.2f, Upper.EndHeight + 3.6f);
        Face(mesh, Night.Shaded(1.35f), (Upper.EndBack, eaves), (Front, lip));
        Face(mesh, Concrete.Shaded(1.2f), (Front, lip), (Front, lip + 0.9f));

        mesh.Color = Color.Hex(0xFFFBE8);
        var lamps = (int)(Vector2.Distance(LeftEnd(Front), RightEnd(Front)) / 2 / LampSpacing - 0.3f);
        for (var lamp = -lamps; lamp <= lamps; lamp++)
        {
            mesh.Wall(Along(lamp * LampSpacing - 0.8f, Front - 0.2f),
                Along(lamp * LampSpacing + 0.8f, Front - 0.2f), lip - 0.3f, lip + 0.4f);
        }
    }

    /// <summary>A strip the length of the stand, between two points of its cross-section.</summary>
    private void Face(MeshBuilder mesh, Color color, (float Back, float Height) bottom, (float Back, float Height) top)
    {
        mesh.Color = color;
        mesh.Quad(
            At(LeftEnd(top.Back), top.Height), At(RightEnd(top.Back), top.Height),
            At(RightEnd(bottom.Back), bottom.Height), At(LeftEnd(bottom.Back), bottom.Height));
    }

    /// <summary>A bank of seats that begins some metres back and up, and climbs by <paramref name="Rise"/> a row.</summary>
    private sealed record Tier(float Back, float Height, int Rows, float Rise, float Light)
    {
        public float EndBack => Back + Rows * RowDepth;

        public float EndHeight => Height + Rows * Rise;
    }
}
