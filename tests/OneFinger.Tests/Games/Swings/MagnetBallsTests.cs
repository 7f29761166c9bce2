/*
 * Checks that the first press shows ten balls and frees them in turn, that free balls gather at
 * the magnet, and that the dead zone returns pickups. The constructor starts the stage and keeps
 * its ball set. Shown and Free count that set afresh on each read, so a change between two frames
 * can be seen.
 */
using OneFinger.Games.Swings.MagnetBall;

namespace OneFinger.Tests.Games.Swings;

public sealed class MagnetBallsTests : StageTest
{
    private readonly MagnetBalls set;

    public MagnetBallsTests()
    {
        Start("magnet-balls");
        set = Scene.Find<MagnetBalls>()!;
    }

    private int Shown => set.balls.Count(ball => ball.Owner.IsShown);
    private int Free => set.balls.Count(ball => ball.Owner.IsShown && !ball.IsKinematic);

    [Fact]
    public void TheFirstPressShowsTheTenBallsAndLetsThemGoInTurnAndALaterPressShowsNoMore()
    {
        Seconds(2);
        Assert.Equal(0, Shown);

        Press();
        Assert.Equal((10, 0), (Shown, Free));
        var letGoAt = new List<float>();
        for (var frame = 1; frame < 120; frame++)
        {
            var before = Free;
            Frames(1);
            // Frames are turned into seconds at 60 a second, and a time is noted whenever one more
            // ball has become free.
            if (Free > before) letGoAt.Add(frame / 60f);
            Assert.InRange(Free - before, 0, 1);
        }
        Release();
        Assert.Equal(10, letGoAt.Count);
        // Pairing the list with itself shifted by one turns ten times into nine gaps. The 0.02
        // tolerance is a little over one frame (1/60 = 0.0167), since a release can be seen only
        // on a whole frame.
        Assert.All(letGoAt.Zip(letGoAt.Skip(1)), pair => Near(set.timeInterval, pair.Second - pair.First, 0.02f));

        Tap();
        Seconds(1);
        Assert.Equal((10, 10), (Shown, Free));
        Assert.Empty(set.curBalls);
    }

    [Fact]
    public void FreeBallsGatherAtTheMagnet()
    {
        Tap(OnScreen(set.target.Position with { Y = 0 }));
        Seconds(6);
        var nearest = set.balls.Min(ball => Vector3.Distance(ball.Position.Flat, set.target.Position.Flat));
        Assert.InRange(nearest, 0, 0.6f);
    }

    [Theory]
    [InlineData(Tags.Pickup, true)]
    [InlineData("", false)]
    public void TheDeadZonePutsPickupsBackAndLetsAllElseFall(string tag, bool isPutBack)
    {
        var zone = Scene.Find<DeadZone>()!;
        var thing = new SceneObject("Thing").At(4, -1, 8).Tagged(tag).With(new Body(), new SphereCollider(0.2f));
        Frames(3);
        // Three frames give a returned pickup too little time to fall far, so 0.1 is enough to
        // tell it from a thing still dropping.
        Assert.Equal(isPutBack, Vector3.Distance(zone.pos, thing.Position) < 0.1f);
    }

}
