/*
 * Runs small scenes through the physics step and checks what bodies, colliders, triggers, joints,
 * casts and character controllers do in them. A test loads a scene, adds things with the helpers
 * Floor, Ball and Make, lets time pass with Frames or Seconds, and then reads positions,
 * velocities or the events a Witness wrote down. Expected numbers follow from the helpers' sizes:
 * the floor's top is at y = 0 and a default ball has radius 0.5, so it rests at y = 0.5. Frames
 * come 60 to the second while the physics step is 0.02 s unless a test changes it, so the two do
 * not line up.
 */
namespace OneFinger.Tests.Engine;

public sealed class PhysicsTests : StageTest
{
    /// <summary>
    /// The ways a thing can take part in physics, which Make turns into components: a bare
    /// collider, a body moved by hand, a body moved by forces, or a character controller.
    /// </summary>
    public enum Kind { Static, Kinematic, Dynamic, Controller }

    [Fact]
    public void ABodyFrozenAlongXAndInEveryTurnPushingABallOverAWallStaysFinite()
    {
        Gravity.Down = 20;
        Load(() =>
        {
            new SceneObject("Ground").At(0, -0.5f, 0).With(new BoxCollider(4, 1, 60));
            new SceneObject("Wall").At(0, 0.4f, 10).With(new BoxCollider(3, 0.8f, 0.5f));
            var ball = new SceneObject("Ball").At(0, 0.35f, 2).With(new Body { Frozen = Axes.X, Mass = 0.4f }, new SphereCollider(0.35f) { Surface = new(0.8f, 0.3f) });
            // The capsule is 1.8 tall and centred at 0.9, which puts the object's origin at its
            // feet, on the ground.
            new SceneObject("Pusher").With(
                new Body { Frozen = Axes.X | Axes.Rotation },
                new CapsuleCollider(0.35f, 1.8f) { Centre = new(0, 0.9f, 0), Surface = Surface.Slippery },
                new Dribbler { ball = ball });
        });
        var pusher = Scene.Find("Pusher")!;
        for (var i = 0; i < 300; i++)
        {
            Frames(1);
            // Checked on every frame, so a failure names the first frame at which the number broke
            // rather than only the end result.
            Assert.True(float.IsFinite(pusher.Position.Z), $"Frame {i}: {pusher.Position}.");
        }
        // The wall's near face is at z = 9.75 and the capsule's radius is 0.35, so a pusher held
        // up by the wall stands near 9.4. Unhindered, 300 frames at speed 5 would take it to 25.
        Assert.InRange(pusher.Position.Z, 8.5f, 10);
    }

    /// <summary>Walks on and keeps shoving the ball ahead of it.</summary>
    private sealed class Dribbler : Component
    {
        public required SceneObject ball;

        /// <summary>
        /// The forward speed is written again on every step, so whatever a contact took away is
        /// restored, while the sideways and vertical speeds stay as the physics left them.
        /// </summary>
        protected override void OnPhysicsStep() => Get<Body>().Velocity = Get<Body>().Velocity with { Z = 5 };

        protected override void OnContactStay(Contact contact)
        {
            // The ground touches the pusher as well, hence the check. The ball leaves at 7.5,
            // faster than the pusher's 5, and with a little lift.
            if (contact.Other == ball) ball.Get<Body>().Velocity = new(0, 1.5f, 7.5f);
        }
    }

    /// <summary>
    /// Of the pairs listed, only two static things stay silent. A controller counts as able to move
    /// although Make gives it no body.
    /// </summary>
    [Theory]
    [InlineData(Kind.Static, Kind.Static, false)]
    [InlineData(Kind.Static, Kind.Kinematic, true)]
    [InlineData(Kind.Static, Kind.Dynamic, true)]
    [InlineData(Kind.Static, Kind.Controller, true)]
    [InlineData(Kind.Kinematic, Kind.Static, true)]
    [InlineData(Kind.Kinematic, Kind.Kinematic, true)]
    [InlineData(Kind.Dynamic, Kind.Static, true)]
    [InlineData(Kind.Dynamic, Kind.Dynamic, true)]
    [InlineData(Kind.Kinematic, Kind.Dynamic, true)]
    [InlineData(Kind.Dynamic, Kind.Kinematic, true)]
    [InlineData(Kind.Kinematic, Kind.Controller, true)]
    [InlineData(Kind.Dynamic, Kind.Controller, true)]
    public void TriggersReportWhenEitherSideCanMove(Kind trigger, Kind visitor, bool reports)
    {
        Load(() => { });
        // Both stand at the origin and so overlap from the start. Moving the guest 9 units away
        // later is what brings about the end event.
        var (zone, guest) = (Make(trigger, isTrigger: true), Make(visitor));
        Frames(6);
        guest.Position = new(9, 0, 0);
        Frames(6);
        // Distinct drops the repeated stays but keeps the order of first hearing, so this checks
        // begin, stay, end on both sides however many steps passed.
        foreach (var side in new[] { zone, guest }) Assert.Equal(reports ? ["trigger begin", "trigger stay", "trigger end"] : [], side.Get<Witness>().Heard.Distinct());
    }

    /// <summary>
    /// Unlike triggers, collisions need a dynamic body on at least one side; a kinematic body
    /// against a static or kinematic one reports nothing.
    /// </summary>
    [Theory]
    [InlineData(Kind.Static, Kind.Dynamic, true)]
    [InlineData(Kind.Kinematic, Kind.Dynamic, true)]
    [InlineData(Kind.Dynamic, Kind.Dynamic, true)]
    [InlineData(Kind.Dynamic, Kind.Static, true)]
    [InlineData(Kind.Dynamic, Kind.Kinematic, true)]
    [InlineData(Kind.Static, Kind.Kinematic, false)]
    [InlineData(Kind.Kinematic, Kind.Kinematic, false)]
    [InlineData(Kind.Static, Kind.Static, false)]
    public void CollisionsReportWhenEitherSideIsDynamicWithNormalsFacingEachSide(Kind below, Kind above, bool reports)
    {
        Load(() => { });
        // Unit boxes 0.95 apart overlap by 0.05: the lower one's top is at 0.5 and the upper one's
        // bottom at 0.45, so the contact point lies near 0.47.
        var (lower, upper) = (Make(below), Make(above).At(0, 0.95f));
        Frames(6);
        upper.Position = new(0, 9, 0);
        Frames(6);
        Assert.Equal(reports ? ["contact begin", "contact stay", "contact end"] : [], upper.Get<Witness>().Heard.Distinct());
        // A silent pair has no first contact whose normal could be compared.
        if (!reports) return;
        // The normal points towards the side that hears it, so the two witnesses of one contact
        // get opposite directions.
        Near(Vector3.Up, upper.Get<Witness>().First.Normal);
        Near(Vector3.Down, lower.Get<Witness>().First.Normal);
        Near(0.47f, upper.Get<Witness>().First.Point.Y, 0.06f);
    }

    [Fact]
    public void AChildColliderBelongsToTheBodyAboveAndBothObjectsHearItsContacts()
    {
        Load(() => Floor());
        // The cart has no collider of its own and is held up by the wheel alone. The wheel sits
        // off to one side, so without frozen rotation the cart would tip over.
        var cart = new SceneObject("Cart").At(0, 3).With(new Body { Frozen = Axes.Rotation }, new Witness());
        var wheel = cart.Child("Wheel").At(1, -1).With(new SphereCollider(0.5f), new Witness());
        Seconds(2);
        // The wheel's centre comes to rest at its radius, 0.5, and the cart is one unit above it.
        Near(new(0, 1.5f, 0), cart.Position, 0.03f);
        Assert.All(new[] { cart, wheel }, side => Assert.Contains("contact begin", side.Get<Witness>().Heard));
    }

    [Fact]
    public void ContactsThatBeginTogetherAreHeardInTheOrderTheirShapesWereMade()
    {
        Load(() => { });
        var floor = Floor().With(new Witness());
        // At 0.49 the balls are sunk 0.01 into the floor, so their contacts with it begin in the
        // same step.
        var balls = Enumerable.Range(0, 12).Select(i => Ball(new(i - 6, 0.49f, 0)).Owner.Named($"Ball {i}")).ToList();
        Frames(2);
        Assert.Equal(balls, floor.Get<Witness>().Met);
    }

    [Fact]
    public void AColliderParentedToABodyMovesWithItAndStaysWhereItIsLeft()
    {
        Load(() => Floor());
        var crate = new SceneObject("Crate").At(0, 0.5f, 5).With(new BoxCollider(Vector3.One));
        var cart = new SceneObject("Cart").At(0, 0.5f).With(new Body { Frozen = Axes.Rotation | Axes.Y }, new BoxCollider(Vector3.One));
        Frames(2);
        // By now two frames have run, so the crate turns from a collider standing alone into a
        // part of the cart's body in mid-run.
        crate.SetParent(cart);
        cart.Get<Body>().Velocity = Vector3.Right * 2;
        Seconds(1);
        Near(new(1.9f, 0.5f, 5), crate.Position, 0.15f);
        // The ray asks the physics world rather than the scene object, and so shows that the
        // collider itself has moved along.
        Assert.True(Cast.Ray(new(crate.Position.X, 5, 5), Vector3.Down, out var hit) && hit.Object == crate);

        crate.Detach();
        var left = crate.Position;
        Seconds(1);
        Near(left, crate.Position, 0.001f);
        Assert.True(Cast.Ray(left + Vector3.Up * 5, Vector3.Down, out hit) && hit.Object == crate);
    }

    [Fact]
    public void ABlastPushesAwayFromItsCentreAndFadesToNothingAtItsRadius()
    {
        Load(() => { });
        // The surface of the last ball, 5 - 0.5 = 4.5 from the centre, is exactly at the blast's
        // radius.
        var balls = new[] { 1f, 2.5f, 5 }.Select(x => Ball(new(x, 0, 0))).ToList();
        foreach (var ball in balls)
        {
            ball.UsesGravity = false;
            ball.Blast(4, default, radius: 4.5f, lift: 1, PushMode.VelocityChange);
        }
        Frames(2);
        // The balls lie level with the centre and have no gravity, so an upward speed can only
        // come from the lift.
        Assert.All(balls[..2], ball => Assert.True(ball.Velocity.X > 0 && ball.Velocity.Y > 0));
        Assert.True(balls[0].Velocity.Length() > balls[1].Velocity.Length() * 1.5f);
        Assert.Equal(Vector3.Zero, balls[2].Velocity);
    }

    /// <summary>
    /// The floor's top starts at 0. Moved down by 1 it leaves the ball at -1 + 0.5 = -0.5; scaled
    /// by 3 about its centre at -0.5 it rises to 1 and the ball rests at 1.5. A null rest means
    /// that the floor no longer holds the ball.
    /// </summary>
    [Theory]
    [InlineData("move", -0.5f)]
    [InlineData("scale", 1.5f)]
    [InlineData("disable", null)]
    [InlineData("destroy", null)]
    [InlineData("layer", null)]
    [InlineData("trigger", null)]
    public void AFloorCanBeChangedInItsOwnHookOrUnderASleeper(string change, float? rest)
    {
        foreach (var isInHook in new[] { true, false })
        {
            // Layers 0 and 5 ignore each other here, so the "layer" case lets the ball through by
            // moving the floor to layer 5.
            Load(() => LayerMatrix.Ignore(0, 5));
            var (floor, ball) = (Floor(), Ball(new(0, 1, 0)));
            // In the hook, the change comes while the physics is still reporting the contact.
            // Otherwise it waits for the ball to fall asleep, and the ball must then wake of its
            // own accord.
            if (isInHook) floor.Add(new Witness { Began = Change });
            else RunUntil(() => ball.IsAsleep);
            if (!isInHook) Change();
            Seconds(3);
            if (rest is { } height) Near(height, ball.Position.Y, 0.05f);
            else Assert.True(ball.Position.Y < -10);

            void Change()
            {
                if (change == "move") floor.At(0, -1.5f);
                if (change == "scale") floor.Scaled(3);
                if (change == "disable") floor.Get<Collider>().Enabled = false;
                if (change == "destroy") floor.Destroy();
                if (change == "layer") floor.Layer = 5;
                if (change == "trigger") floor.Get<Collider>().IsTrigger = true;
            }
        }
    }

    /// <summary>
    /// The pushes sum to 10 on a mass of 2. A force gives 10 / 2 × 0.02 = 0.1, an acceleration 10 ×
    /// 0.02 = 0.2, an impulse 10 / 2 = 5, and a velocity change the full 10.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.1f)]
    [InlineData(PushMode.Acceleration, 0.2f)]
    [InlineData(PushMode.Impulse, 5)]
    [InlineData(PushMode.VelocityChange, 10)]
    public void PushesAddUpUntilTheNextStepAndActOnce(PushMode mode, float speed)
    {
        Load(() => { });
        var ball = Ball(default);
        (ball.Mass, ball.UsesGravity) = (2, false);
        ball.Push(Vector3.Right * 4, mode);
        ball.Push(Vector3.Right * 6, mode);
        // Ten frames hold several steps, so a push that was not cleared after the first would give
        // a higher speed.
        Frames(10);
        Near(Vector3.Right * speed, ball.Velocity, 0.001f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.005f)]
    [InlineData(1 / 60f)]
    public void DragSlowsABodyAlikeWhateverTheStepLength(float step)
    {
        Load(() => Clock.Step = step);
        var ball = Ball(default);
        (ball.UsesGravity, ball.Drag, ball.Velocity) = (false, 2, Vector3.Forward * 10);
        Seconds(1);
        // Drag 2 over one second leaves 10 × e^-2, about 1.35. The tolerance allows for finite
        // steps: taking off 4% fifty times, for instance, leaves about 1.30.
        Near(10 * MathF.Exp(-2), ball.Velocity.Z, 0.08f);
    }

    [Fact]
    public void SlowMotionGivesNoKickAndAFallingBodyIsDrawnEvenly()
    {
        Load(() => { });
        var ball = Ball(default);
        Seconds(0.5f);
        var speed = ball.Velocity.Y;
        TimeManager.SetTimeScale(0.05f);
        Frames(6);
        // Six frames at a scale of 0.05 are 0.005 s of game time and add about 0.05 to the fall. A
        // full step of 0.02 s would add about 0.2 and fail.
        Near(speed - Gravity.Standard * 0.005f, ball.Velocity.Y, 0.015f);

        TimeManager.ResetTimeScale();
        (ball.UsesGravity, ball.Velocity) = (false, Vector3.Right * 6);
        Frames(3);
        for (var i = 0; i < 12; i++)
        {
            var before = ball.Owner.DrawnPosition;
            Frames(1);
            // Speed 6 at 60 frames a second is 0.1 a frame. Some frames contain no physics step,
            // so the drawn position has to be smoothed between steps to advance evenly.
            Near(0.1f, ball.Owner.DrawnPosition.X - before.X, 0.001f);
        }
    }

    [Fact]
    public void FastBallsBounceOffThinWallsAndSetOffThinTriggers()
    {
        Load(() => new SceneObject("Wall").At(0, 0, 10).With(new BoxCollider(200, 9, 0.1f)));
        var gate = new SceneObject("Gate").At(0, 0, 5).With(new BoxCollider(200, 9, 0.05f) { IsTrigger = true }, new Witness());
        // At speed 60 a ball covers 1.2 in a step, far more than the wall's 0.1 or the gate's
        // 0.05. The offsets of 0.037 spread the balls over nearly a whole step's travel, so they
        // reach the thin shapes at different points within it.
        var balls = Enumerable.Range(0, 30).Select(i => Ball(new(i, 0, i * 0.037f), radius: 0.1f, bounce: 1)).ToList();
        foreach (var ball in balls) (ball.UsesGravity, ball.Velocity) = (false, Vector3.Forward * 60);
        Seconds(0.6f);
        Assert.All(balls, ball => Near(-60, ball.Velocity.Z, 3));
        // Each of the 30 balls crosses the gate twice, on the way out and after the bounce.
        Assert.Equal(60, gate.Get<Witness>().Heard.Count(heard => heard == "trigger begin"));
    }

    [Theory]
    [InlineData(Kind.Static)]
    [InlineData(Kind.Kinematic)]
    [InlineData(Kind.Dynamic)]
    public void FastBallsDoNotFallThroughAThinFloorOfAnyKind(Kind kind)
    {
        var road = new BezierPath([.. Enumerable.Range(0, 20).Select(i => Vector3.Forward * (i - 10))]);
        Load(() => { });
        var floor = new SceneObject("Floor").At(0, -0.05f);
        // The static floor is a road mesh whose surface lies at the object's own height, so it is
        // raised to 0 to match the top of the boxes. The dynamic one is frozen in place, or it
        // would fall.
        if (kind == Kind.Static) floor.At(0, 0).Add(new MeshCollider(RoadMesh.Along(road, 30, 0.05f)));
        else floor.With(new Body { IsKinematic = kind == Kind.Kinematic, Mass = 1000, Frozen = Axes.Position | Axes.Rotation }, new BoxCollider(30, 0.1f, 20));
        var balls = Enumerable.Range(0, 20).Select(i => Ball(new(i - 10, 3 + i * 0.037f, 0), radius: 0.1f)).ToList();
        foreach (var ball in balls) ball.Velocity = Vector3.Down * 60;
        Seconds(1);
        Assert.All(balls, ball => Near(0.1f, ball.Position.Y, 0.05f));
    }

    [Fact]
    public void AKinematicPlatformCarriesItsRiderAndAFrozenBodyIsNotFlungByASidewaysPush()
    {
        Load(() => { });
        var platform = Floor().With(new Body { IsKinematic = true });
        var rider = new SceneObject("Rider").At(0, 0.5f).With(new Body(), new BoxCollider(Vector3.One));
        // Four units in four seconds at an even pace is slow enough for friction alone to carry
        // the rider.
        platform.MoveXTo(4, 4).Eased(Ease.Linear);
        Seconds(4);
        Near(4, rider.Position.X, 0.25f);

        var post = Ball(new(0, 0.5f, 5));
        post.Frozen = Axes.X | Axes.Z | Axes.Rotation;
        // The ram ends with its side near x = -0.1, deep inside the post, whose edge is at -0.5.
        // The post cannot yield sideways, and the half-degree tilt gives the push a slight
        // vertical part, which must not throw it up or down.
        new SceneObject("Ram").At(-2, 2, 5).Turned(0, 0, 0.5f).With(new Body { IsKinematic = true }, new BoxCollider(1, 9, 1)).MoveXTo(-0.6f, 0.5f);
        Seconds(1);
        Near(0.5f, post.Position.Y, 0.05f);
    }

    [Fact]
    public void CastsSeeTriggersButNotLayerTwoNorWhatTheyStartInside()
    {
        Load(() => { });
        // This box surrounds the origin, where the casts begin, and must not be reported by them.
        Make(Kind.Static);
        Make(Kind.Static).At(0, 0, 3).OnLayer(2);
        var zone = Make(Kind.Static, isTrigger: true).At(0, 0, 6);
        // The quarter turn lays the doubled side along z, so the box reaches from 8 to 10.
        var far = Make(Kind.Static).At(0, 0, 9).Turned(0, 90, 0).Scaled(2, 1, 1);

        Assert.True(Cast.Ray(default, Vector3.Forward, out var hit));
        Assert.Equal((zone, 5.5f, Vector3.Back), (hit.Object, hit.Distance, hit.Normal));
        Assert.True(Cast.Sphere(default, 0.25f, Vector3.Forward, out hit, triggers: false));
        // The sphere stops when its front touches the face at 8, so its centre has gone 8 - 0.25 =
        // 7.75.
        Near(new(0, 0, 7.75f), Vector3.Forward * hit.Distance);
        Near(Vector3.Back, hit.Normal);
        Assert.Equal([zone, far], Cast.SphereAll(default, 0.25f, Vector3.Forward, []).Select(each => each.Object));
        // The sphere spans z from 3.3 to 5.7 and touches the box on layer 2, which ends at 3.5,
        // and the trigger, which begins at 5.5. With every layer asked for, layer 2 counts again.
        Assert.Equal(2, Cast.Overlap(new(0, 0, 4.5f), 1.2f, [], LayerMask.All).Count);
        // The range ends at 5, short of the trigger at 5.5.
        Assert.False(Cast.Ray(default, Vector3.Forward, out _, distance: 5));
    }

    [Fact]
    public void ABallRollsAlongAMeshRoadWithoutHoppingAndAConvexBodyRestsOnIt()
    {
        var path = new BezierPath([.. Enumerable.Range(0, 60).Select(i => Vector3.Forward * (i - 2))]);
        Load(() => new SceneObject("Road").With(new MeshCollider(RoadMesh.Along(path, 3, 0.2f))));
        var gem = new SceneObject("Box").At(2, 2, 3).With(new Body(), new ConvexCollider(Shapes.Box(1, 0.6f, 1)));
        var ball = Ball(new(0.3f, 0.5f, 0));
        for (var i = 0; i < 120; i++)
        {
            // Only the forward speed is renewed, so a bump at a seam between triangles would still
            // show in the ball's height.
            ball.Velocity = ball.Velocity with { Z = 25 };
            Frames(1);
            Near(0.5f, ball.Position.Y, 0.04f);
        }
        Near(0.3f, gem.Position.Y, 0.04f);
        Assert.True(Cast.Ray(new(-1, 5, 7.3f), Vector3.Down, out var hit) && hit.Normal == Vector3.Up);
    }

    [Fact]
    public void AControllerStandsOnSlopesSlidesAlongWallsAndTellsWhatItMet()
    {
        Load(() => Floor().Turned(-15, 0, 0));
        new SceneObject("Wall").At(2, 0, 0).With(new BoxCollider(1, 20, 40));
        var walker = new SceneObject("Walker").At(0, 0.5f).With(new Witness()).Add(new CharacterController(0.5f, 2));
        // Being pressed straight down onto the 15 degree slope 60 times must not make the walker
        // creep downhill, so z stays 0.
        for (var i = 0; i < 60; i++) walker.Move(new(0, -0.1f, 0));
        Assert.True(walker.IsGrounded);
        Near(0, walker.Position.Z);

        for (var i = 0; i < 40; i++) walker.Move(new(0.1f, -0.05f, 0.1f));
        // The wall's face is at 1.5 and the walker's radius is 0.5, so x stops at 1 while z makes
        // its full 40 × 0.1 = 4. The slope lifts the feet to 1.11 there.
        Near(new(1, 1.11f, 4), walker.Position, 0.05f);
        Assert.Contains("hit Wall", walker.Get<Witness>().Heard);
        walker.Move(Vector3.Up * 0.1f);
        Assert.False(walker.IsGrounded);
    }

    [Fact]
    public void JointsHoldWithinTheirLimitsUntilRemoved()
    {
        Load(() => { });
        var welded = Ball(new(0, 5, 0));
        // With no other body named, the weld holds the ball to its place in the world.
        var weld = welded.Owner.Add(new FixedJoint());
        var door = Ball(new(5, 5, 0));
        door.Owner.Add(new HingeJoint { Anchor = Vector3.Back, MinAngle = -10, MaxAngle = 30 });
        var hanging = Ball(new(10, 5, 0));
        hanging.Owner.Add(new SpringJoint { ConnectedAnchor = new(10, 6, 0), MaxDistance = 2, Stiffness = 98, Damping = 10 });
        var arm = Ball(new(15, 5, 0));
        arm.Owner.Add(new BallJoint { Anchor = Vector3.Back, Axis = Vector3.Forward, Target = Quaternion.Euler(-40, 0, 0), Strength = 200 });
        Seconds(4);

        Near(5, welded.Position.Y, 0.03f);
        // Gravity swings the ball down about an anchor one unit behind it until the upper limit
        // stops it.
        Near(30, door.Owner.EulerAngles.X, 2);
        // The spring is slack down to 6 - 2 = 4. Below that, the pull of 9.8 against a stiffness
        // of 98 stretches it by 0.1, which gives 3.9.
        Near(3.9f, hanging.Position.Y, 0.03f);
        // The target of -40 reads back as 320, and the tolerance leaves room for the arm to sag
        // under its weight.
        Near(320, arm.Owner.EulerAngles.X, 3);
        weld.Remove();
        Seconds(1);
        Assert.True(welded.Position.Y < 1);
    }

    private static SceneObject Floor() => new SceneObject("Floor").At(0, -0.5f).With(new BoxCollider(30, 1, 30));

    /// <summary>
    /// Returns the body rather than the object, since callers mostly set velocities; they reach the
    /// object through Owner.
    /// </summary>
    private static Body Ball(Vector3 at, float radius = 0.5f, float bounce = 0) =>
        new SceneObject("Ball").At(at).With(new SphereCollider(radius) { Surface = new(0.6f, bounce) }).Add(new Body());

    /// <summary>
    /// Builds a unit-sized thing of the given kind at the origin, with a Witness. Gravity is off so
    /// that bodies stay where a test puts them, and a controller ignores isTrigger.
    /// </summary>
    private static SceneObject Make(Kind kind, bool isTrigger = false)
    {
        var thing = new SceneObject(kind.ToString()).With(new Witness());
        if (kind is Kind.Kinematic or Kind.Dynamic) thing.Add(new Body { IsKinematic = kind == Kind.Kinematic, UsesGravity = false });
        return thing.With(kind == Kind.Controller ? new CharacterController(0.5f, 1) : new BoxCollider(Vector3.One) { IsTrigger = isTrigger });
    }

    /// <summary>
    /// Writes down the events its object receives, in order, for a test to compare once time has
    /// passed.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public List<SceneObject> Met { get; } = [];
        public Contact First { get; private set; }
        public Action? Began { get; init; }

        protected override void OnTriggerBegin(Collider other) => Heard.Add("trigger begin");

        protected override void OnTriggerStay(Collider other) => Heard.Add("trigger stay");

        protected override void OnTriggerEnd(Collider other) => Heard.Add("trigger end");

        protected override void OnContactStay(Contact contact) => Heard.Add("contact stay");

        protected override void OnContactEnd(Contact contact) => Heard.Add("contact end");

        protected override void OnControllerHit(Contact contact) => Heard.Add("hit " + contact.Other.Name);

        protected override void OnContactBegin(Contact contact)
        {
            // Only a contact that comes before any other event is kept, so First still describes
            // the initial touch after later ones.
            if (Heard.Count == 0) First = contact;
            Heard.Add("contact begin");
            Met.Add(contact.Other);
            // Runs last, so the event is already on record when the callback changes or destroys
            // the object.
            Began?.Invoke();
        }
    }
}
