/*
 * Checks the squad's three uses of followers: seating them in a formation, laying them as bridge
 * planks and throwing them at an enemy. The seating test builds a bare grid through Load, while
 * the other two start the stage and call or position things around the leader. Followers leave the
 * leader's list when they are laid or thrown, so the length of that list is the main measure of
 * progress.
 */
using OneFinger.Games.Puzzles.Squad;

namespace OneFinger.Tests.Games.Puzzles;

public sealed class SquadTests : StageTest
{
    private static SquadPlayer Leader => SquadPlayer.Instance;

    [Fact]
    public void GeneratedSeatsStandInRowsOfThreeBehindTheGridAndAFullGridSeatsNoOne()
    {
        (Formation grid, Follower first) = (null!, null!);
        Load(() => (grid, first) = (new SceneObject("Grid").Add(new Formation()), SquadModels.Member(Hat.Cap).Get<Follower>()));
        Frames(1);

        Assert.Equal(40, grid.seats.Count);
        // Seat i stands in row i / 3, at z = -0.5 * (row + 1). Seat 39 is in row 13, hence z = -7.
        foreach (var (seat, at) in (ReadOnlySpan<(int, Vector3)>)[(0, new(0, 0.5f, -0.5f)), (1, new(-0.5f, 0.5f, -0.5f)), (2, new(0.5f, 0.5f, -0.5f)), (3, new(0, 0.5f, -1)), (39, new(0, 0.5f, -7))])
            Near(at, grid.seats[seat].LocalPosition);

        Assert.Same(grid.seats[0], grid.TakeSeat(first));
        // One follower takes all forty seats, since a repeat is not refused; only running out of
        // seats yields null.
        for (var i = 1; i < 40; i++) Assert.NotNull(grid.TakeSeat(first));
        Assert.Null(grid.TakeSeat(first));
        Assert.Equal((0, first), (grid.seatLeft, grid.leader));
    }

    [Fact]
    public void ABridgeLaysTwoFollowersFlatARowUntilItsRowsAreLaidOrTheSquadIsGone()
    {
        Start("squad");
        Assert.Equal(10, Leader.followers.Count);
        var start = Leader.Position + new Vector3(0, -0.2f, 3);

        // Three rows of two use six of the ten followers, which leaves four.
        Leader.BuildBridge(start, 3, isVertical: true);
        Seconds(1);
        Assert.Equal(4, Leader.followers.Count);
        var planks = Planks();
        Assert.Equal(6, planks.Count);
        Assert.All(planks, plank => Assert.True(MathF.Abs(plank.Owner.Up.Y) < 0.05f && plank.Owner.Layer == Follower.PlankLayer));
        Near(start.Z + 1, planks[2].Position.Z, 0.05f);

        // This bridge also has room for six, but only four remain, so it stops short with ten
        // planks in total.
        Leader.BuildBridge(start + Vector3.Right * 3, 3, isVertical: false);
        Seconds(1);
        Assert.Empty(Leader.followers);
        Assert.Equal(10, Planks().Count);
    }

    [Fact]
    public void FollowersAreThrownAtAnEnemyAheadAtMostEveryIntervalAndThoseSeatedOnItCarryItToItsPen()
    {
        Start("squad");
        var enemy = Scene.Every<SquadEnemy>()[0];
        enemy.SetState(SquadEnemy.State.Attack);
        // With its agent off, the enemy stays where the test puts it, ahead of the leader.
        enemy.navMeshAgent.Enabled = false;
        enemy.Position = Leader.Position + Leader.Forward * 4.5f;
        var pen = enemy.poses[^1];
        pen.Position = Leader.Position + new Vector3(-2, 0, 1);

        var thrown = new List<double>();
        for (var frame = 0; frame < 180 && enemy.state != SquadEnemy.State.Die; frame++)
        {
            // A throw shows up as a shorter list after a single frame, so the clock is read once
            // per frame.
            var before = Leader.followers.Count;
            Frames(1);
            if (Leader.followers.Count < before) thrown.Add(Clock.Now);
        }
        Assert.Equal((SquadEnemy.State.Die, 0), (enemy.state, enemy.hp));
        Assert.InRange(thrown.Count, 4, 10);
        Assert.All(thrown.Zip(thrown.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Leader.attackInterval - 1e-4));

        RunUntil(() => (enemy.Position - pen.Position).Flat.Length() < 1, seconds: 20);
        Assert.Contains(Scene.Every<Follower>(), follower => follower.IsLeader && follower.state == Follower.State.Carry);
    }

    private static List<Follower> Planks() => [.. Scene.Every<Follower>().Where(follower => follower.state == Follower.State.Bridge)];
}
