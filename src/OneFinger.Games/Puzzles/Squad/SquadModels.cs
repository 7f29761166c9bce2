/*
 * Builds the squad game's scene objects in code: each method assembles figure, colliders and
 * components and returns the root for its caller to place. Leader, Member and Enemy hand one and
 * the same animator, body, agent or formation to the components that must share it, so a second
 * instance would break the link. Their looks follow shared move tables, which read animator
 * parameters or the owner's state as play goes on. Roots have their origin at ground level, except
 * the ground slab, whose origin is its middle.
 */
namespace OneFinger.Games.Puzzles.Squad;

/// <summary>The leader, the followers, the enemies, the ground, the pens and the finish.</summary>
public static class SquadModels
{
    /// <summary>A follower is drawn at this share of a full figure.</summary>
    public const float FollowerScale = 0.55f;

    /// <summary>
    /// The follower's collider sits on the unscaled root, so its height needs the scale worked in.
    /// The seats' ring clears the enemy's 0.48 collider by 0.3, room for a follower's radius of
    /// 0.22.
    /// </summary>
    private const float FollowerHeight = Figure.Height * FollowerScale, EnemyScale = 1.15f, SeatRing = 0.78f;

    /// <summary>
    /// An entry here is all it takes to add a kind of follower: Followers turns each into a
    /// template, and the scene and the leader pick from that array.
    /// </summary>
    private static readonly Hat[] FollowerHats = [Hat.Cap, Hat.Beanie, Hat.Headband];

    /// <summary>
    /// The pose itself stands upright; the leader's bridge routine lays it flat by turning the
    /// whole follower 90 degrees about x.
    /// </summary>
    private static readonly Pose Plank = FigurePoses.Stand.Arms(178, 4, 0).Nod(-10);

    private static readonly Moves LeaderMoves = new Moves(Clips.Idle)
        .While(_ => GameManager.Instance.IsWin(), Clips.Dance)
        .While("walk", Clips.Run)
        .On(SquadPlayer.PickTrigger, Clips.Jump)
        .On(SquadPlayer.WinTrigger, Clips.Cheer);

    /// <summary>
    /// One table serves all followers, so a row can't hold a follower and must look it up from the
    /// animator it is given. If none is found, the comparison with null is false and the state rows
    /// don't apply.
    /// </summary>
    private static readonly Moves FollowerMoves = new Moves(Clips.Idle)
        .While(animator => Of(animator)?.state == Follower.State.Bridge, Clip.Loop(1, Plank, Plank.Lean(4)))
        .While(animator => Of(animator)?.state == Follower.State.Shoot, Clips.Fall)
        .While(animator => Of(animator)?.state == Follower.State.Carry, Clips.Carry)
        .While(Follower.WaveFlag, Clips.Wave)
        .While(animator => animator.Number(Follower.MoveSpeed) > 0.5f, Clips.Run);

    /// <summary>
    /// The number is the one SquadEnemy.SetState writes. Standing has no row, so it falls back to
    /// the idle clip.
    /// </summary>
    private static readonly Moves EnemyMoves = new Moves(Clips.Idle)
        .While(animator => animator.Number(SquadEnemy.AnimationParameter) == SquadEnemy.Beaten, Clips.Hang)
        .While(animator => animator.Number(SquadEnemy.AnimationParameter) == SquadEnemy.Fighting, Clips.Aim)
        .While(animator => animator.Number(SquadEnemy.AnimationParameter) == SquadEnemy.Walking, Clips.Walk);

    /// <summary>
    /// Builds the leader with its seats and steering. The player gets the same SlideMove that is
    /// added here, because Pick switches it off for a moment. The starting squad isn't made here:
    /// SquadPlayer spawns it from the templates on its first frame.
    /// </summary>
    public static SceneObject Leader(Template[] followers)
    {
        var leader = new SceneObject("Leader").Tagged(Tags.Player).OnLayer(Follower.SquadLayer);
        var figure = Figure.Create(leader, Palette.Player, LeaderMoves, Hat.Crown);
        // No seats are given, so the formation makes its own rows: seat 0 at x 0, z -0.55, seats 1
        // and 2 at x -0.55 and 0.55 beside it, seat 3 at z -1.1.
        var seats = new SceneObject("Seats", leader).Add(new Formation { xGap = 0.55f, zGap = 0.55f });
        var slide = new SlideMove { dashSpeed = 3.4f, animator = figure.Animator };
        leader.Effect(Fx.Confetti, new(0, 2.2f, 0));
        // With both bridge gaps at 1, two planks lie 0.5 either side of the middle and rows are 1
        // apart, so a crossing of three rows uses up to six followers.
        return leader.With(
            new Body { Mass = 3, Frozen = Axes.Rotation },
            new CapsuleCollider(0.36f, Figure.Height) { Centre = new(0, Figure.Height / 2, 0), Surface = Surface.Slippery },
            slide,
            new SquadPlayer
            {
                formation = seats,
                slideMove = slide,
                animator = figure.Animator,
                followerPrefabs = followers,
                bridgeXGap = 1,
                bridgeYGap = 1,
                attackRange = 2.6f,
                pickSFX = Sounds.Pop,
            });
    }

    /// <summary>The follower templates, one for each hat.</summary>
    public static Template[] Followers() => [.. FollowerHats.Select(hat => (Template)(() => Member(hat)))];

    /// <summary>A small figure standing wild: its collider a trigger and its body held, until the leader fetches it.</summary>
    public static SceneObject Member(Hat hat)
    {
        // An enemy loses a hit point only to this tag, read from the object that owns the body, so
        // tag and body must stay together on the root.
        var follower = new SceneObject("Follower").Tagged(Tags.Missile);
        // Only the look is scaled, which leaves the root's collider and agent sizes in world
        // units. This extra level is also what Of climbs through.
        var figure = Figure.Create(new SceneObject("Look", follower).Scaled(FollowerScale), Palette.Player.Lighter(0.25f), FollowerMoves, hat);
        figure.Animator.Set(Follower.WaveFlag, true);
        var body = new Body { Mass = 0.5f, Frozen = Axes.Rotation, IsKinematic = true };
        var collider = new CapsuleCollider(0.22f, FollowerHeight) { IsTrigger = true, Centre = new(0, FollowerHeight / 2, 0) };
        return follower.With(
            body, collider,
            new NavigationAgent { Radius = 0.24f, Speed = 3.5f, StoppingDistance = 0.1f },
            new Follower { animator = figure.Animator, rb = body, collid = collider, hitFx = Fx.Puff.Once });
    }

    /// <summary>A big red figure with a ring of seats round it.</summary>
    public static SceneObject Enemy(SceneObject[] poses)
    {
        // The leader's scan sees this layer alone, so an enemy off it would not be targeted.
        var enemy = new SceneObject("Enemy").OnLayer(SquadEnemy.Layer);
        var figure = Figure.Create(new SceneObject("Look", enemy).Scaled(EnemyScale), Palette.Danger, EnemyMoves, Hat.Helmet);
        // The limit must match the number of seats added below: the formation sizes its record of
        // sitters from it, so a seventh seat would not be given out.
        var ring = new SceneObject("Seats", enemy).Add(new Formation { maxSeats = 6 });
        // Seats stand at 30, 90 and so on to 330 degrees. They must be listed before the
        // formation's OnCreate runs, or it would fill the empty list with rows.
        for (var i = 0; i < 6; i++) ring.seats.Add(new SceneObject(i.ToText(), ring.Owner).At(Vector3.OnCircle(i * 60 + 30, SeatRing, 0.5f)));
        var agent = new NavigationAgent { Speed = 1.6f, Radius = 0.45f };
        return enemy.With(
            new Body { IsKinematic = true },
            new CapsuleCollider(0.48f, Figure.Height * EnemyScale) { Centre = new(0, Figure.Height * EnemyScale / 2, 0) },
            agent,
            new SquadEnemy { poses = poses, animator = figure.Animator, navMeshAgent = agent, formation = ring, hitSFX = Sounds.Knock });
    }

    /// <summary>A slab of ground with a cliff below it.</summary>
    public static SceneObject Ground(Slab slab)
    {
        // A slab from (-3, -12) to (3, -1) becomes 6 by 3 by 11, centred at (0, -1.5, -6.5), which
        // puts its top at 0.
        var size = new Vector3(slab.MaxX - slab.MinX, 3, slab.MaxZ - slab.MinZ);
        var ground = new SceneObject("Ground").At((slab.MinX + slab.MaxX) / 2, -1.5f, (slab.MinZ + slab.MaxZ) / 2).OnLayer(Layers.Ground);
        ground.With(new BoxCollider(size)).Showing(Shapes.Box(size, 0.12f), Palette.Stone.Lighter(0.2f));
        // The turf's top is 0.02 above the slab's, so it covers the stone without lying in the
        // same plane.
        ground.Child("Turf").At(0, 1.47f).Showing(Shapes.Box(size.X - 0.1f, 0.1f, size.Z - 0.1f, 0.04f), Patterns.Checker(Palette.Grass, 2), castsShadow: false);
        return ground;
    }

    /// <summary>A yellow strip on the ground where a bridge will be laid.</summary>
    public static SceneObject Band(Vector2 size) =>
        new SceneObject("Bridge Band").Showing(Shapes.Box(size.X - 0.3f, 0.04f, size.Y - 0.3f, 0.02f), Patterns.Diagonals(Palette.Coin, 0.8f), castsShadow: false);

    /// <summary>A low pen of posts where beaten enemies are taken.</summary>
    public static SceneObject Pen()
    {
        var pen = new SceneObject("Pen");
        // Ten posts at 36 degrees close the circle. They get no colliders, so the carriers can
        // walk in between them.
        for (var i = 0; i < 10; i++) pen.Child("Post").At(Vector3.OnCircle(i * 36, 1.1f, 0.4f)).Showing(Shapes.Cylinder(0.08f, 0.8f, 0.03f), Palette.Danger.Lighter(0.2f));
        pen.Child("Floor").At(0, 0.02f).Showing(Shapes.Cylinder(1.15f, 0.04f), Palette.Danger.Lighter(0.5f), castsShadow: false);
        return pen;
    }

    public static SceneObject Finish()
    {
        // The leader checks the tag of the collider's own object, so tag and trigger belong on the
        // same one.
        var finish = new SceneObject("Finish").Tagged(Tags.Finish).With(new CylinderCollider(1.3f, 2) { IsTrigger = true, Centre = new(0, 1, 0) });
        finish.Child("Pad").At(0, 0.03f).Showing(Shapes.Cylinder(1.4f, 0.06f), Patterns.Chequered(0.7f), castsShadow: false);
        finish.Child("Flag").At(1.1f, 0, 0.6f).Showing(Props.Flag(Palette.Gain));
        return finish;
    }

    /// <summary>
    /// Climbs from the animator's object past the scaled look to the follower's root. Changing the
    /// depth at which Member hangs the figure would make this miss the follower.
    /// </summary>
    private static Follower? Of(Animator animator) => animator.Owner.Parent?.Parent?.Find<Follower>();
}
