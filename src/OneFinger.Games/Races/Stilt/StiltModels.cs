/*
 * Assembles the walkers and the course pieces for the stilt race. Walker puts the body at the
 * height where two leaning poles meet, builds both stilts through Stilt, then joints them to the
 * body and hands the parts to StiltAnim and StiltControl. Part and Finish make the ground, traps
 * and finish trigger, whose tags and layers are what Stilt, LevelGround and GroundChecker test
 * for. The ground's top lies at height 0 throughout, which is also where StiltControl plants a
 * tip.
 */
namespace OneFinger.Games.Races.Stilt;

/// <summary>How the walkers, their stilts and the course look.</summary>
public static class StiltModels
{
    public const float LaneWidth = 3.2f;

    /// <summary>Fallen walkers, which lie on the ground and trouble nobody.</summary>
    public const int FallenLayer = 11;

    private const float GripAbove = 0.72f, PegOut = 0.2f;

    /// <summary>How far apart the two tips stand at the start: the poles must lean, or the body would topple off their tops.</summary>
    private const float Stance = 0.6f;

    /// <summary>
    /// Half the stance and this height are the short sides of a right triangle with the pole as its
    /// long side: the root of 1.9² - 0.3² is about 1.88.
    /// </summary>
    private static readonly float StanceHeight = MathF.Sqrt(StiltControl.PoleLength * StiltControl.PoleLength - Stance * Stance / 4);

    private static readonly Moves Walking = new Moves(Clips.Idle).While(StiltAnim.CrashedFlag, Clips.Fall).On(StiltAnim.DanceTrigger, Clips.Cheer);

    /// <summary>
    /// The mesh starts at the tip and runs upward, so that turning a stilt pivots it about the tip.
    /// The cylinder is 2.7 long and centred at 1.35 for that reason.
    /// </summary>
    private static readonly Mesh Pole = new Model()
        .Add(Shapes.Cylinder(0.05f, StiltControl.PoleLength + GripAbove + 0.08f), Palette.Wood, new(0, (StiltControl.PoleLength + GripAbove + 0.08f) / 2, 0))
        .Add(Shapes.Ball(0.08f), Palette.Ink, new(0, 0.04f, 0))
        .Add(Shapes.Box(0.16f, 0.06f, 0.22f, 0.02f), Palette.Bark, new(0, StiltControl.PoleLength - 0.03f, 0))
        .Add(Shapes.Capsule(0.065f, 0.22f), Palette.Danger, new(0, StiltControl.PoleLength + GripAbove, 0));

    /// <summary>
    /// The base is one unit square so that Part can scale it straight to the width and length of a
    /// bed.
    /// </summary>
    private static readonly Mesh Spikes = new Model()
        .Add(Shapes.Box(1, 0.08f, 1, 0.02f), Palette.Steel)
        .Add(Shapes.Cone(0.13f, 0.3f), Palette.Mist, new(-0.25f, 0.19f, -0.25f))
        .Add(Shapes.Cone(0.13f, 0.3f), Palette.Mist, new(0.25f, 0.19f, -0.25f))
        .Add(Shapes.Cone(0.13f, 0.3f), Palette.Mist, new(-0.25f, 0.19f, 0.25f))
        .Add(Shapes.Cone(0.13f, 0.3f), Palette.Mist, new(0.25f, 0.19f, 0.25f))
        .Add(Shapes.Cone(0.13f, 0.3f), Palette.Mist, new(0, 0.19f, 0));

    /// <summary>A walker in a lane, both stilts side by side under it.</summary>
    public static StiltControl Walker(float x, Color color, Hat hat, bool isRival)
    {
        var root = new SceneObject(isRival ? "Rival" : "Player").At(x, 0, 0);
        // With X and rotation frozen the body only rises, sinks and moves along the lane, so it
        // stays upright on its two joints.
        var body = root.Child("Body").At(0, StanceHeight, 0).OnLayer(isRival ? 0 : Layers.Player)
            .With(new Body { Mass = 2, Frozen = Axes.X | Axes.Rotation }, new CapsuleCollider(0.3f, 1.7f) { Centre = new(0, 0.9f, 0) }, new GroundChecker());
        if (!isRival) body.Tagged(Tags.Player);
        var figure = Figure.Create(body, color, Walking, hat);
        figure.AddRagdoll(layer: FallenLayer);
        // Left comes first, and the hips and the grip and peg targets below rely on that order.
        // StiltControl moves index 0 at step 0, which is the left stilt, the one that starts
        // behind.
        var stilts = new[] { -1, 1 }.Select(side => Stilt(root, side, isRival)).ToArray();
        // The anchor is the peg end of the pole, which Stilt has already leaned to end at the
        // body's height and position along the lane. The joints therefore start without a pull in
        // that plane.
        var hips = stilts.Select(stilt => stilt.Owner.Add(new BallJoint { Connected = body.Get<Body>(), HoldsToWorld = false, Anchor = Vector3.Up * StiltControl.PoleLength })).ToArray();
        var anim = body.Add(new StiltAnim
        {
            figure = figure,
            IK_leftHandTarget = stilts[0].Owner.FindChild("Grip"),
            IK_rightHandTarget = stilts[1].Owner.FindChild("Grip"),
            IK_leftLegTarget = stilts[0].Owner.FindChild("Peg"),
            IK_rightLegTarget = stilts[1].Owner.FindChild("Peg"),
        });
        var label = body.Sign(new Label(isRival ? "" : "YOU", 0.34f) { Color = isRival ? Palette.White : Palette.Player.Lighter(0.55f) }, new(0, 2.35f, 0));
        label.Owner.With(new CameraFacingCtrl());
        if (isRival) label.Text = RandomNames.GetName();
        var steps = root.Add(new SoundSource { Clip = Sounds.Knock, Volume = isRival ? 0.3f : 0.6f });
        return root.Add(new StiltControl { stilts = stilts, hips = hips, stiltAnim = anim, body = body, IsAI = isRival, audioSource = steps });
    }

    /// <summary>A stilt on one side, its tip half the stance behind or ahead of the body and its peg under the body.</summary>
    private static Body Stilt(SceneObject walker, int side, bool isRival)
    {
        var x = side * PegOut;
        // The left tip stands at z -0.3 and the right one at 0.3, with the body midway at 0.
        var tip = new Vector3(x, 0, side * Stance / 2);
        var stilt = walker.Child("Stilt").At(tip).OnLayer(FallenLayer).Showing(Pole, Material.Glossy(Color.White));
        // From the left tip to its peg the offset is 1.88 up and 0.3 forward, which is the pole's
        // 1.9 length, so the lean matches the joint's anchor.
        stilt.Rotation = Quaternion.Between(Vector3.Up, new Vector3(x, StanceHeight, 0) - tip);
        // The sign flips the shift towards the middle: a stilt at x -0.2 gets its foot target 0.09
        // to the right.
        stilt.Child("Peg").At(-MathF.Sign(x) * 0.09f, StiltControl.PoleLength + 0.05f, 0);
        stilt.Child("Grip").At(0, StiltControl.PoleLength + GripAbove, 0);
        // A ball of radius 0.1 centred 0.08 up reaches 0.02 below the tip, so it overlaps the tile
        // a planted stilt stands on.
        var probe = stilt.Child("Tip").At(0, 0.08f, 0).OnLayer(FallenLayer).Add(new SphereCollider(0.1f) { IsTrigger = true });
        // LevelGround lights up only for this tag, so the rival's steps leave the tiles unlit.
        // Traps are told by their own tag and catch both walkers.
        if (!isRival) probe.Owner.Tagged(Tags.Player);

        // The pole stays clear of the ground it is pinned to until a fall lets it go.
        stilt.Add(new CapsuleCollider(0.06f, StiltControl.PoleLength) { Centre = Vector3.Up * StiltControl.PoleLength / 2 }).Enabled = false;
        stilt.Add(new Stilt());
        // What stays free is moving up and along the lane and turning about X, which is the lean
        // of a stride.
        return stilt.Add(new Body { Mass = 0.5f, Frozen = Axes.X | Axes.TurnY | Axes.TurnZ });
    }

    /// <summary>A stretch of lane: a row of tiles, with spike beds where the part has them.</summary>
    public static LevelPart Part(float length, params (float At, float Length)[] beds) => new(() =>
    {
        var part = new SceneObject("Part");
        // A length of 6 lays tiles centred from 0.5 to 5.5. Lengths should be whole numbers, as
        // 6.5 would lay a seventh tile half over the next part.
        for (var z = 0f; z < length; z += 1)
        {
            var shade = (int)z % 2 == 0 ? Palette.Track : Palette.Mist;
            var tile = part.Child("Tile").At(0, -0.2f, z + 0.5f).OnLayer(Layers.Ground)
                .With(new BoxCollider(LaneWidth, 0.4f, 1), new LevelGround { materials = [Material.Glossy(Palette.Gain.Lighter(0.35f))] });
            tile.Child("Top").Showing(Shapes.Box(LaneWidth - 0.06f, 0.4f, 0.96f, 0.08f), Material.Matte(shade));
        }
        foreach (var (at, bed) in beds)
        {
            // A bed of (2.5, 1.2) is centred at 3.1 and covers 2.5 to 3.7. Its box rises from 0 to
            // 0.12, within the reach of a planted tip's probe.
            var trap = part.Child("Spikes").At(0, 0.06f, at + bed / 2).Tagged(Tags.Trap).With(new BoxCollider(LaneWidth, 0.12f, bed));
            trap.Child("Bed").Scaled(LaneWidth - 0.2f, 1, bed).Showing(Spikes, Material.Glossy(Color.White));
            trap.Child("Warning").At(0, -0.02f, -bed / 2 - 0.2f).Showing(Shapes.Box(LaneWidth - 0.1f, 0.06f, 0.2f), Patterns.Hazard(0.4f), castsShadow: false);
        }
        return part;
    }, length);

    /// <summary>The arch, the finish trigger and the tiles after it.</summary>
    public static SceneObject Finish()
    {
        var finish = new SceneObject("Finish Part");
        Props.FinishArch(LaneWidth + 0.4f, 4.6f).Under(finish).At(0, 0, 1);
        // The box spans heights -1 to 5, so it takes in a body riding at about 1.88 or sunk well
        // below that.
        finish.Child("Line").At(0, 2, 1.5f).Tagged(Tags.Finish).OnLayer(Layers.UnseenByCasts).With(new BoxCollider(LaneWidth, 6, 1) { IsTrigger = true });
        // Centred at 6 and 12 long, the floor begins at the start of this piece and carries a
        // walker on beyond the line.
        finish.Child("Runout").At(0, -0.2f, 6).OnLayer(Layers.Ground).With(new BoxCollider(LaneWidth, 0.4f, 12))
            .Child("Top").Showing(Shapes.Box(LaneWidth - 0.06f, 0.4f, 12, 0.08f), Patterns.Chequered(1));
        return finish;
    }
}
