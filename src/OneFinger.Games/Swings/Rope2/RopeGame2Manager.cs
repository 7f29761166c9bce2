using OneFinger.Games.Swings.Shared;

namespace OneFinger.Games.Swings.Rope2;

/// <summary>Lays the tunnel out ahead of the swinger, section by section, with a ring or a gate at every second one. The run pays its score.</summary>
public sealed class RopeGame2Manager : RunManager<RopeGame2Manager>
{
    private const int Blocks = 0, Rings = 1, Gates = 2;
    private const int GateOdds = 3, FirstGateValue = 10;
    private const float RingPassed = 0.5f, GatePassed = 1;
    private const string Miss = "Miss";

    public required SceneObject player;

    /// <summary>The tunnel's end, placed when a section passes <see cref="levelLength"/>.</summary>
    public required SceneObject levelEnd;

    /// <summary>The ranges of the ceiling's and the floor's height about the centre line.</summary>
    public Vector2 upRange = new(6, 7), downRange = new(-7, -6);

    /// <summary>The most that the centre line climbs in a section.</summary>
    public float range = 1;

    /// <summary>The spacing of block pairs, and a section's length.</summary>
    public float gap = 2, dist = 10;

    /// <summary>How far ahead the tunnel is laid, and how far behind it is taken up.</summary>
    public float dist2 = 10;

    public float levelLength = 200;

    public readonly List<RopeTrigger> ropeTriggers = [];
    public readonly List<RopeRing> ropeRings = [];
    public readonly List<SceneObject> blocks = [];

    private Vector3 curPos, nextPos;
    private bool addRing, bLevelEnd;

    public RopeMan3 RopeMan3 { get; private set; } = null!;

    /// <summary>The height midway between the first ceiling and floor block; -1000 until it is known.</summary>
    public float centerY { get; private set; } = -1000;

    protected override float? Payout => GameManager.Score;
    protected override WinRoutine OnWin => WinRoutine.Plain;
    protected override FailRoutine OnFail => FailRoutine.Haptic;
    protected override bool ResetsClassScore => false;
    protected override bool ResetsRunScore => false;
    protected override bool ShowsMenuHint => false;

    /// <summary>Lays one section: block pairs every <see cref="gap"/> along a centre line that climbs, then the end, a ring or a gate.</summary>
    public void GenerateNext()
    {
        curPos = nextPos;
        nextPos = new(0, curPos.Y + Rng.Play.Range(0, range), curPos.Z + dist);
        SceneObject ceiling, floor;
        for (var d = 0; ; d++)
        {
            var z = curPos.Z + gap * d;
            var y = curPos.Y + (z - curPos.Z) * (nextPos.Y - curPos.Y) / dist;
            ceiling = Place(y + Rng.Play.Range(upRange.X, upRange.Y), z);
            floor = Place(y + Rng.Play.Range(downRange.X, downRange.Y), z);
            if (centerY <= -1000) centerY = (ceiling.Position.Y + floor.Position.Y) / 2;
            if (z >= nextPos.Z) break;
        }
        var middle = (ceiling.Position + floor.Position) / 2;
        if (floor.Position.Z > levelLength)
        {
            bLevelEnd = true;
            levelEnd.Show();
            levelEnd.Position = middle;
            return;
        }
        if (addRing)
        {
            var piece = GoPool.Instance.GetGO(Rng.Play.Range(0, GateOdds) == 0 ? Gates : Rings);
            piece.Position = middle;
            if (piece.Find<RopeRing>() is { } ring) Relist(ropeRings, ring);
            if (piece.Find<RopeTrigger>() is { } gate)
            {
                gate.SetValue(FirstGateValue);
                gate.SetWindow();
                Relist(ropeTriggers, gate);
            }
        }
        addRing = !addRing;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextPos = Position;

        // The bins are the show at the end.
        screenConfetti = null;
    }

    protected override void GenerateLevel()
    {
        ProgressBar.UpdateLevelValue((int)levelLength);
        GenerateNext();
        GenerateNext();
        player.Position = player.Position with { Y = centerY };
        RopeMan3 = player.Get<RopeMan3>();
        RopeMan3.GameBegin();
    }

    protected override void GameEnd()
    {
        InGameUI.Instance.SetHint("");
        base.GameEnd();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsPlaying || Pointer.IsOverInterface) return;
        var z = player.Position.Z;
        for (var i = blocks.Count - 1; i >= 0; i--)
        {
            if (blocks[i].Position.Z + dist2 > z) continue;
            blocks[i].Hide();
            blocks.RemoveAt(i);
        }
        for (var i = ropeRings.Count - 1; i >= 0; i--)
        {
            var ring = ropeRings[i];
            if (ring.Position.Z + RingPassed > z) continue;
            ropeRings.RemoveAt(i);
            if (ring.Owner.IsShown)
            {
                InGameUI.Instance.ShowAddScore(Miss);
                combo = 0;
            }
            ring.Owner.Hide();
        }
        var half = MarchBalls.Instance.curBalls.Count / 2;
        for (var i = ropeTriggers.Count - 1; i >= 0; i--)
        {
            var gate = ropeTriggers[i];
            gate.UpdateValue(half);
            if (gate.Position.Z + GatePassed > z) continue;
            gate.Owner.Hide();
            ropeTriggers.RemoveAt(i);
        }
        if (!bLevelEnd && nextPos.Z <= z + dist2) GenerateNext();
    }

    private SceneObject Place(float y, float z)
    {
        var block = GoPool.Instance.GetGO(Blocks);
        block.SetParent(levelHolder);
        block.Position = new(0, y, z);
        blocks.Add(block);
        return block;
    }

    private static void Relist<T>(List<T> list, T item)
    {
        list.Remove(item);
        list.Add(item);
    }
}
