/*
 * Tests the jetpack course: its two arms, the corner between them, energy, hanging chains and
 * missiles. Tests clear away what would interfere, such as obstacles or apples, or spawn the
 * pieces they need into a started game, then let time pass and inspect the scene.
 */
using OneFinger.Games.Courses.Jetpack;

namespace OneFinger.Tests.Games.Courses;

public sealed class JetpackTests : StageTest
{
    private static JetpackPlayer Player => Scene.Find<JetpackPlayer>()!;

    [Fact]
    public void ALevelNumberAlwaysBuildsTheSameLOfTwoParts()
    {
        // Level 7 is built twice and 8 once, and each course becomes a text of names and positions
        // to one decimal. It is taken straight after Start, before anything has moved.
        var courses = new[] { 7, 7, 8 }.Select(level =>
        {
            Start("jetpack", level);
            var manager = (JetpackManager)Game;
            Assert.Equal((new Vector3(-JetpackManager.PartOffset, 0, 0), -90f), (manager.levelPart2!.LocalPosition, Maths.DeltaAngle(0, manager.levelPart2.LocalEulerAngles.Y)));
            return string.Join(";", manager.levelPart1!.Tree().Concat(manager.levelPart2.Tree()).Select(o => $"{o.Name}{o.Position:0.0}"));
        }).ToList();
        Assert.Equal(courses[0], courses[1]);
        Assert.NotEqual(courses[0], courses[2]);
    }

    [Fact]
    public void TheCornerTurnsOnceAndTheNextArmLiesAhead()
    {
        Start("jetpack");
        foreach (var o in Scene.Current.Objects.Where(o => o.Name is "Wall" or "Crates" or "Gantry").ToList()) o.Destroy();
        Tap();
        var corner = Scene.Find<Corner>()!;
        RunUntil(() => Player.Position.Z > 10, 40);
        Seconds(1);
        Assert.True(corner.isTurned);
        // The second arm was built at -90 degrees, so a corner turn of 90 brings it straight
        // ahead. Checking a second later would also catch a turn that went on.
        Near(90, corner.Owner.EulerAngles.Y, 0.1f);
        Near(0, Player.Position.Y, 0.05f);
    }

    [Fact]
    public void AnAppleIsOneUnitAndHoldingLiftsOnlyWithEnergy()
    {
        Start("jetpack");
        foreach (var apple in Scene.FindTagged("apple")) apple.Hide();
        Press();
        // Without energy half a second of holding must not lift the player; the finger stays down
        // for the rest of the test.
        Seconds(0.5f);
        Assert.Equal((0f, false), (MathF.Round(Player.Position.Y, 1), Player.fire.IsShown));

        Player.AddEnergy(1);
        // Just past one tick of about 0.1 seconds, so the unit has arrived and can still be seen
        // in the tank.
        Seconds(0.12f);
        Assert.Equal(1, Player.tank.energy);
        Frames(2);
        Assert.True(Player.fire.IsShown && Player.Get<Body>().Velocity.Y > 4);
    }

    /// <summary>
    /// A chain has one joint fewer than pieces and never less than none, so 0 and 1 both give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    public void AChainHangsFromAFixedFirstPieceWithEachPieceJointedToTheOneBefore(int count, int joined)
    {
        Start("jetpack");
        var stick = new SceneObject("Chain").At(0, 20, 0).Turned(90, 0, 0).Add(new Stick { partPrefab = JetpackModels.ChainLink, count = count, partLength = 0.5f });
        Seconds(1);
        Assert.Equal(count, stick.Parts.Count);
        // Skipping the first piece shifts the index, so Parts[i] is the piece before part.
        Assert.Equal(joined, stick.Parts.Skip(1).Where((part, i) => part.Get<Joint>().Connected == stick.Parts[i].Get<Body>()).Count());
        if (count > 0) Assert.True(stick.Parts[0].Get<Body>().IsKinematic);
        // With 4 pieces of 0.5 hung from 20, the last must settle between 17.7 and 18.8.
        if (count > 1) Assert.InRange(stick.Parts[^1].Position.Y, 20 - 0.5f * count - 0.3f, 20 - 0.5f * (count - 1) + 0.3f);
    }

    [Fact]
    public void AMissileBlowsUpACratePillar()
    {
        Start("jetpack");
        var pillar = Scene.Spawn(JetpackModels.CratePillar, new Vector3(0, 0, 30));
        // Fetched while the pillar is whole, because the explosion leaves it on impact and must
        // outlast it.
        var explosion = pillar.Get<Blocks>().explosion;
        var missile = Scene.Spawn(JetpackModels.Missile, new Vector3(0, 1.3f, 28));
        missile.Get<Body>().Velocity = Vector3.Forward * 20;
        // At 20 a second the missile covers the 2 units in about 0.1 seconds. The pillar must
        // still exist here, and be gone a second later.
        Seconds(0.3f);
        Assert.True(explosion.IsShown && explosion.Parent is null && !pillar.IsDestroyed);
        Seconds(1);
        Assert.True(pillar.IsDestroyed && !explosion.IsDestroyed);
    }
}
